namespace OddsAndEnds.Screens;

/// <summary>The play screen's motion and shortcut keys.</summary>
public sealed class OtherUiEffect : Behaviour
{
    public static OtherUiEffect? instance { get; set; }

    public int shopState { get; set; }
    public int padState { get; set; }
}
