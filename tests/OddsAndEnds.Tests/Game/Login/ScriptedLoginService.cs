/*
 * Keeps the options and an ordered log of the calls it receives, so a test can check both what was
 * asked and in what order. Asking for the current account and registering the callback leave no
 * entry in that log.
 */
using OddsAndEnds.Login;

namespace OddsAndEnds.Tests.Game.Login;

/// <summary>A login service whose answers the test gives.</summary>
internal sealed class ScriptedLoginService : ILoginService
{
    private Action<int, string>? _handler;

    public Func<Task<LoginAccount?>> Current { get; set; } = () => Task.FromResult<LoginAccount?>(new("ada"));
    public List<string> Calls { get; } = [];
    public LoginOptions? Options { get; private set; }

    /// <summary>
    /// The callback must be registered first: the null-forgiving operator only quiets the compiler,
    /// so a null handler still throws.
    /// </summary>
    public void Answer(int code) => _handler!(code, "");

    public void Init(LoginOptions options, ComplianceOptions compliance)
    {
        Options = options;
        Calls.Add("init");
    }

    public void RegisterComplianceCallback(Action<int, string> handler) => _handler = handler;

    public void Startup(string userIdentifier) => Calls.Add($"check {userIdentifier}");

    public Task<LoginAccount?> GetCurrentTapAccount() => Current();

    public Task<LoginAccount?> LoginWithScopes(IReadOnlyList<string> scopes)
    {
        Calls.Add($"login {string.Join(' ', scopes)}");
        return Task.FromResult<LoginAccount?>(null);
    }

    public void Logout() => Calls.Add("logout");
}
