using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>A piece of music or a sound effect, as it is written; docs/audio.md explains the fields.</summary>
internal sealed class Score
{
    public float tempo { get; init; } = 60;
    public int beatsPerBar { get; init; } = 4;
    public float swing { get; init; } = 0.5f;
    public float looseness { get; init; }
    public bool loop { get; init; }
    public float room { get; init; }
    public float peak { get; init; } = -6;
    public Dictionary<string, ScoreTrack> tracks { get; init; } = [];
    public Dictionary<string, YamlNode> voicings { get; init; } = [];
    public Dictionary<string, Dictionary<string, YamlNode>> sections { get; init; } = [];
    public IReadOnlyList<YamlNode> form { get; init; } = [];
}

/// <summary>One player: an instrument and its place in the mix.</summary>
internal sealed class ScoreTrack
{
    public YamlNode? instrument { get; init; }
    public float gain { get; init; } = 1;
    public float pan { get; init; }
    public int transpose { get; init; }
    public YamlNode? notes { get; init; }
}
