namespace OddsAndEnds.Login;

/// <summary>Accounts and the age check, as far as the game relies on them.</summary>
public interface ILoginService
{
    /// <summary>Called once, before anything else.</summary>
    void Init(LoginOptions options, ComplianceOptions compliance);

    /// <summary>The handler is given a <see cref="StartUpResult"/> code and a message, on the main thread.</summary>
    void RegisterComplianceCallback(Action<int, string> handler);

    /// <summary>Starts the age check of an account. Its outcome arrives later, through the handler.</summary>
    void Startup(string userIdentifier);

    /// <summary>The account that is logged in, if there is one.</summary>
    Task<LoginAccount?> GetCurrentTapAccount();

    /// <summary>Fails when the player cancels.</summary>
    Task<LoginAccount?> LoginWithScopes(IReadOnlyList<string> scopes);

    /// <summary>Forgets the current account.</summary>
    void Logout();
}

public sealed record LoginAccount(string unionId);
