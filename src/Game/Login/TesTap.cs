namespace OddsAndEnds.Login;

/// <summary>For a trial scene: shows in the log whether the login service starts. It cannot handle a check's outcome.</summary>
public sealed class TesTap : Behaviour
{
    protected override void Start()
    {
        CLogger.Log("[tap] Start Init");
        TapManager.Instance.InitService((_, _) => throw new NotImplementedException());
        CLogger.Log("[tap] InitOver");
    }
}
