/*
 * Answers the login calls with a profile id kept on this machine. LoginWithScopes opens the age
 * dialog and hands out a task, which FinishLogin completes or cancels once the dialog answers. An
 * id for a player under 12 stays in a field, while an older player's id goes to Prefs. Startup
 * later compares the id it is given with both places and reports a code to the registered handler.
 */
using System.Collections;

namespace OddsAndEnds.Login;

/// <summary>
/// A login that never leaves the computer: a profile is a random id, and the age check takes the player's word. Only a
/// profile that is old enough is remembered.
/// </summary>
public sealed class LocalLoginService : ILoginService
{
    public const string ProfileStorageName = "LocalProfile";

    private Action<int, string>? _handler;
    private TaskCompletionSource<LoginAccount?>? _login;
    private LoginAccount? _tooYoung;

    private static LoginAccount? Remembered => Prefs.GetString(ProfileStorageName) is { Length: > 0 } id ? new(id) : null;

    // There is nobody to show credentials to.
    public void Init(LoginOptions options, ComplianceOptions compliance) { }

    public void RegisterComplianceCallback(Action<int, string> handler) => _handler = handler;

    public void Startup(string userIdentifier) => MonoHelper.Instance.StartRoutine(AnswerNextFrame(userIdentifier));

    public Task<LoginAccount?> GetCurrentTapAccount() => Task.FromResult(_tooYoung ?? Remembered);

    public Task<LoginAccount?> LoginWithScopes(IReadOnlyList<string> scopes)
    {
        // A call made while an earlier one is unanswered shares its task, so one answer ends both.
        var login = _login ??= new();
        UIManager.Instance.Show<LocalProfilePanel>(new Action<AgeRange?>(FinishLogin));
        return login.Task;
    }

    public void Logout()
    {
        _tooYoung = null;
        Prefs.Delete(ProfileStorageName);
    }

    private void FinishLogin(AgeRange? age)
    {
        // The field is emptied before the task ends, because code that continues from the task may
        // ask for a login again and needs a new one.
        var login = _login;
        _login = null;
        if (age is null)
        {
            login?.SetCanceled();
            return;
        }

        Logout();
        var account = new LoginAccount(Guid.NewGuid().ToString("N"));
        if (age == AgeRange.Under12)
            _tooYoung = account;
        else
            Prefs.SetString(ProfileStorageName, account.unionId);
        login?.SetResult(account);
    }

    private IEnumerator AnswerNextFrame(string userIdentifier)
    {
        // The wait lets Startup return before the handler runs.
        yield return null;
        var (code, message) =
            userIdentifier == Remembered?.unionId ? (StartUpResult.LOGIN_SUCCESS, "Old enough.")
            : userIdentifier == _tooYoung?.unionId ? (StartUpResult.AGE_LIMIT, "Younger than the game's rating.")
            : (StartUpResult.EXITED, "No such profile.");
        _handler?.Invoke(code, message);
    }
}
