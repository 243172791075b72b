namespace OddsAndEnds.Screens;

/// <summary>Shows a scripted scene from <see cref="DialogData"/>, page by page.</summary>
public sealed class DialogPanel : BasePanel
{
    public override int order => UIOrderDefine.DialogPanel;

    public void Next() { }

    public void HideWithAnim(Action? hideOverCall) => hideOverCall?.Invoke();

    public void AddLog(string name, string info, bool isMain) { }
}
