namespace OddsAndEnds.Screens;

/// <summary>Turns the top bar's money text white again when a button is clicked.</summary>
public sealed class UIDataRes : Behaviour
{
    public Button? btn_InitGame { get; set; }

    protected override void Awake() => btn_InitGame?.OnClick += () => MoneyUiEffect.instance?.InitColor();
}
