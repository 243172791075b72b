namespace OddsAndEnds.Login;

/// <summary>Opens the game scene with the health notice.</summary>
public sealed class StartGameLogic : Behaviour
{
    private const string MainCamera = "Main Camera";

    protected override void Start()
    {
        Scenes.Roots.FirstOrDefault(root => root.Name == MainCamera)?.SetActive(true);
        UIManager.Instance.Show<HealthNoticePanel>();
    }
}
