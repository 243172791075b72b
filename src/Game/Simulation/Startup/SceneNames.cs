namespace OddsAndEnds.Simulation;

/// <summary>The scenes that the game loads by name.</summary>
public static class SceneNames
{
    public const string Login = "LoginScene";
    public const string Game = "GameScene";
}
