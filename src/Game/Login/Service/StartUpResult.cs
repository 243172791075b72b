namespace OddsAndEnds.Login;

/// <summary>The known outcomes of an age check. Only the first lets the player in.</summary>
public static class StartUpResult
{
    public const int LOGIN_SUCCESS = 500;
    public const int EXITED = 1000;
    public const int SWITCH_ACCOUNT = 1001;
    public const int PERIOD_RESTRICT = 1030;
    public const int DURATION_LIMIT = 1050;
    public const int AGE_LIMIT = 1100;
    public const int INVALID_CLIENT_OR_NETWORK_ERROR = 1200;
    public const int REAL_NAME_STOP = 9002;
}
