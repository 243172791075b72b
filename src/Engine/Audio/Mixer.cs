namespace OddsAndEnds.Engine;

/// <summary>Sums everything that is playing. A host with an audio device pulls from it; without one the game is silent.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Also bounds what piles up when no device ever pulls.
    private const int MaxEffects = 24;

    // Above this level the sum is bent towards full scale instead of clipping.
    private const float Knee = 0.8f;

    private static readonly System.Threading.Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly float[] Scratch = new float[2048];

    /// <summary>The clips that are playing, oldest first.</summary>
    public static IReadOnlyList<AudioClip> PlayingClips
    {
        get
        {
            lock (Gate)
                return [.. Voices.Where(voice => !voice.IsStopping).Select(voice => voice.Clip)];
        }
    }

    /// <summary>Fills the span with the next interleaved stereo samples. May be called from the device's thread.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (int start = 0; start < output.Length; start += Scratch.Length)
                MixBlock(output.Slice(start, Math.Min(Scratch.Length, output.Length - start)));
        }

        if (!AudioListener.IsPresent)
            output.Clear();
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static void Start(Voice voice)
    {
        lock (Gate)
        {
            int oldestEffect = Voices.Count >= MaxEffects ? Voices.FindIndex(other => other.IsOneShot) : -1;
            if (oldestEffect >= 0)
                Voices.RemoveAt(oldestEffect);
            Voices.Add(voice);
        }
    }

    /// <summary>Ends every voice of the source, with a short fade if asked and if it has been heard at all.</summary>
    internal static void Stop(AudioSource source, bool fade)
    {
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].Source != source)
                    continue;

                if (fade && Voices[i].HasSounded)
                    Voices[i].IsStopping = true;
                else
                    Voices.RemoveAt(i);
            }
        }
    }

    private static void MixBlock(Span<float> block)
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            try
            {
                if (Voices[i].MixInto(block, Scratch))
                    continue;
            }
            catch (Exception error)
            {
                // The decoder has no exception type of its own, and one that reached the device's thread would end the game.
                EngineLog.Error($"The sound '{Voices[i].Clip.Name}' cannot be decoded: {error.Message}");
            }

            Voices.RemoveAt(i);
        }
    }
}
