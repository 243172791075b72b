namespace com.framework.ui;

/// <summary>A radio group of the <see cref="ToggleMember"/>s below it, which should be exactly its children.</summary>
public sealed class ToggleControl : Behaviour
{
    public ToggleMember[] members { get; private set; } = [];

    /// <summary>The selected member; -1 for none.</summary>
    public int curIndex { get; private set; }

    public Action<int>? onChanged { get; set; }
    public bool allowNotSelect { get; set; }

    /// <summary>Collects the active members again and, <paramref name="withIndex"/>, applies and reports the selection.</summary>
    public void Refresh(bool withIndex = true)
    {
        members = [.. Owner.GetAllInChildren<ToggleMember>()];
        if (withIndex)
            Select(IsInRange(curIndex) ? curIndex : allowNotSelect ? -1 : 0);
    }

    /// <summary>Selects a member and reports it, also when it was selected already.</summary>
    public void ChangeIndex(int index)
    {
        if (allowNotSelect || IsInRange(index))
            Select(index);
    }

    protected override void Awake() => Refresh();

    // The member count itself is accepted, and selects nobody.
    private bool IsInRange(int index) => index >= 0 && index <= members.Length;

    private void Select(int index)
    {
        curIndex = index;
        for (var i = 0; i < members.Length; i++)
            members[i].ChangeStatus(i == curIndex);
        onChanged?.Invoke(curIndex);
    }
}
