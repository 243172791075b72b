namespace OddsAndEnds.Engine;

/// <summary>The player's ear: sources are heard only while a listener is enabled.</summary>
public sealed class AudioListener : Behaviour
{
    private static int _enabledCount;

    internal static bool IsPresent => _enabledCount > 0;

    protected override void OnEnable() => _enabledCount++;

    protected override void OnDisable() => _enabledCount--;
}
