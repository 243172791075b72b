namespace OddsAndEnds.Engine;

/// <summary>A sound as an Ogg Vorbis file at the mixer's rate. It is decoded once, when it is first heard.</summary>
public sealed class AudioClip(byte[] ogg) : Resource
{
    public const string Kind = "audio";

    private DecodedSound? _decoded;

    internal DecodedSound Decoded => _decoded ??= new DecodedSound(this);

    /// <summary>Drops the decoded samples; playing the clip again decodes it anew.</summary>
    public void UnloadAudioData() => _decoded = null;

    internal OggStream Open() => new(ogg);
}
