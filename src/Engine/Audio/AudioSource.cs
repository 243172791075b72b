namespace OddsAndEnds.Engine;

/// <summary>Plays one long clip and any number of overlapping short ones. It never starts by itself.</summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; also applies to what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Starts <see cref="Clip"/> from its beginning, while what played before fades out.</summary>
    public void Play()
    {
        Mixer.Stop(this, fade: true);
        if (Clip is not null)
            Mixer.Start(new Voice(this, Clip, scale: 1, isOneShot: false));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        Mixer.Start(new Voice(this, clip, volumeScale, isOneShot: true));

    protected override void OnDisable() => Mixer.Stop(this, fade: false);
}
