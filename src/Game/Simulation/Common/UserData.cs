namespace OddsAndEnds.Simulation;

/// <summary>A player profile.</summary>
public sealed class UserData
{
    public string name = "";
    public int level;
}
