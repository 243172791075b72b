namespace OddsAndEnds.Login;

/// <summary>Holds the place of a store client. The game connects to none.</summary>
public sealed class SteamManager : Behaviour
{
    public static bool Initialized => false;
}
