namespace OddsAndEnds.Simulation;

/// <summary>One answer the player can choose, in a deal or a scene.</summary>
public sealed record DialogOptionData(string? content, Action? onClicked)
{
    /// <summary>Picks the text again, after a change of language.</summary>
    public Func<string?>? reword { get; init; }
}
