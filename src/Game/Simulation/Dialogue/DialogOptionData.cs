namespace OddsAndEnds.Simulation;

/// <summary>One answer the player can choose, in a deal or a scene.</summary>
public sealed record DialogOptionData(string? content, Action? onClicked);
