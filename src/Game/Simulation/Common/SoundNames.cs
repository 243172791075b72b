namespace OddsAndEnds.Simulation;

/// <summary>The music and the effects that the game plays. Those of the widgets are in <see cref="UISound"/>.</summary>
public static class SoundNames
{
    public const string OpenMusic = "BGM_Main_Loop";
    public const string ClosedMusic = "BGM_close";

    public const string DoorBell = "InGame_Customer";
    public const string Typing = "InGame_Type";
    public const string Counting = "InGame_Count";
    public const string Coins = "InGame_Coin_Positive";
}
