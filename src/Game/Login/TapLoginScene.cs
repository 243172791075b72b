namespace OddsAndEnds.Login;

/// <summary>The gate between start-up and the game scene.</summary>
public sealed class TapLoginScene : Behaviour
{
    protected override void Start() => Scenes.Load(SceneNames.Game);
}
