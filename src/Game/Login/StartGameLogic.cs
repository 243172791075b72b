namespace OddsAndEnds.Login;

/// <summary>Opens the title screen when the game scene starts.</summary>
public sealed class StartGameLogic : Behaviour
{
    protected override void Start() => GameManager.Instance.ShowMainPanel();
}
