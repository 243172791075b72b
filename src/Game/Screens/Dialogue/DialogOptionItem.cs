/*
 * Holds the option last given to Refresh, and on a click logs its text as the main actor's line
 * before running its callback.
 */
namespace OddsAndEnds.Screens;

/// <summary>One answer button, in a scene or in the deal box.</summary>
public sealed class DialogOptionItem : BaseUIComponent<UI_DialogOption>
{
    private DialogOptionData? _optionData;

    public override void OnAwake() => view.gameObject.Get<Button>()!.OnClick += Choose;

    public void Refresh(DialogOptionData optionData)
    {
        _optionData = optionData;
        view.txt_content.Value = optionData.content ?? "";
    }

    private void Choose()
    {
        if (_optionData is not { } option)
            return;
        string player = DialogData.Instance.mainActor?.name ?? "";
        // Logged before the callback, because AddLog drops the line if the panel is no longer
        // showing.
        UIManager.Instance.GetUI<DialogPanel>()?.AddLog(player, option.content ?? "", isMain: true);
        option.onClicked?.Invoke();
    }
}
