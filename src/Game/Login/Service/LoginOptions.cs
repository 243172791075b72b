namespace OddsAndEnds.Login;

/// <summary>The build's credentials. Not a record, because a record would print its token.</summary>
public sealed class LoginOptions(string clientId, string clientToken)
{
    public string clientId { get; } = clientId;
    public string clientToken { get; } = clientToken;
}

public sealed record ComplianceOptions(bool showSwitchAccount, bool useAgeRange);
