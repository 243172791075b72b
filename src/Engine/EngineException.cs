namespace OddsAndEnds.Engine;

/// <summary>A failure of the engine or its host whose message can be shown to the player as it is.</summary>
public sealed class EngineException(string message, Exception? inner = null) : Exception(message, inner);
