namespace OddsAndEnds.Engine;

/// <summary>What the application asks of the system that it runs on.</summary>
public interface IPlatform
{
    void OpenUrl(string url);

    /// <summary>Tells the player of a failure that the game cannot go on from.</summary>
    void ShowError(string message);
}
