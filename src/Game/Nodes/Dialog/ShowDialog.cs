using System.Text.RegularExpressions;
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Shows pages in the open scene, the last with the choices, and waits for the player to get through them.</summary>
[CreateNodeMenu("Dialog/ShowDialog")]
public sealed partial class ShowDialog : Action
{
    public DialogContentListVar contents = new();
    public LocalizationStrListVar allChoices = new();
    public IntVar optionIndex = new();

    private int _contentIndex;

    /// <summary>Matches <c>{name}</c>, which stands for the tree's string variable of that name.</summary>
    [GeneratedRegex(@"\{([^}]*)\}")]
    public static partial Regex Placeholder { get; }

    public override void OnRunStart()
    {
        status = ENodeStatus.Running;
        _contentIndex = -1;
        ShowNext(0);
    }

    private void ShowNext(int index)
    {
        // The screen keeps this callback while it closes, and a second click must not change the choice.
        if (status != ENodeStatus.Running)
            return;

        var pages = contents.value;
        var choices = allChoices.value ?? [];
        _contentIndex = NextPage(pages.Count, choices.Count > 0);
        if (_contentIndex >= pages.Count)
        {
            optionIndex.value = index;
            Resume();
            return;
        }

        var page = pages[_contentIndex];
        var options = _contentIndex == pages.Count - 1 ? choices.ConvertAll(Fill) : [];
        DialogData.Instance.SetDialogData(page.actorId, Fill(page), options, ShowNext);
        if (UIManager.Instance.GetUI<DialogPanel>() is { activeSelf: true } panel)
            panel.Next();
        else
            CLogger.Log("dialogPanel is hided");
    }

    /// <summary>Skipping runs on through later nodes too, and stops only at a choice.</summary>
    private int NextPage(int pageCount, bool hasChoices)
    {
        if (!DialogData.Instance.autoRun)
            return _contentIndex + 1;
        if (!hasChoices || pageCount == 0)
            return pageCount;

        DialogData.Instance.autoRun = false;
        return pageCount - 1;
    }

    private string Fill(LocalizationStr text) =>
        Placeholder.Replace(text.GetStr(), match => _aiRunner.GetVarValue<string>(match.Groups[1].Value) ?? "");
}
