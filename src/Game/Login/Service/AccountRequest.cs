namespace OddsAndEnds.Login;

/// <summary>
/// A call to the login service that a routine can yield. Unlike an await, the routine goes on in the main thread, and
/// ends with its scene.
/// </summary>
internal sealed class AccountRequest : Wait
{
    private readonly Task<LoginAccount?> _task;

    public AccountRequest(Func<Task<LoginAccount?>> call)
    {
        try
        {
            _task = call();
        }
        catch (Exception error)
        {
            _task = Task.FromException<LoginAccount?>(error);
        }
    }

    public override bool IsOver => _task.IsCompleted;

    public LoginAccount? Account => _task.IsCompletedSuccessfully ? _task.Result : null;

    public Exception? Error => _task.IsCanceled ? new TaskCanceledException(_task) : _task.Exception?.InnerException;
}
