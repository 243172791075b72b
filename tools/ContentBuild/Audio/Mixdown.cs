namespace OddsAndEnds.ContentBuild;

/// <summary>Plays a score's notes into a room and sets the level.</summary>
internal static class Mixdown
{
    // An effect ends where it has fallen this far below its peak.
    private const float SilenceRatio = 0.002f;
    private const int FadeLength = 400;

    /// <summary>The left and the right channel.</summary>
    public static float[][] Render(Score score, Performance performance)
    {
        double end = performance.Notes.Max(note => note.Start + note.Length + note.Instrument.release);
        int length = Samples(Math.Max(end, performance.Length) + Reverb.DecayTime * 1.5);
        float[] left = new float[length], right = new float[length];

        var random = new Random(1);
        foreach (var note in performance.Notes)
        {
            var (toRight, toLeft) = MathF.SinCos((note.Track.pan + 1) * MathF.PI / 4);
            int at = Samples(note.Start);
            foreach (float sample in Synth.Play(note, random))
            {
                left[at] += sample * note.Track.gain * toLeft;
                right[at++] += sample * note.Track.gain * toRight;
            }
        }

        Reverb.Apply(left, right, score.room);
        float[][] channels = score.loop
            ? [Fold(left, Samples(performance.Length)), Fold(right, Samples(performance.Length))]
            : TrimSilence([left, right]);

        float gain = MathF.Pow(10, score.peak / 20) / Peak(channels);
        return Array.ConvertAll(channels, samples => Array.ConvertAll(samples, sample => sample * gain));
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static float Peak(float[][] channels) => channels.Max(samples => MathF.Max(samples.Max(), -samples.Min()));

    /// <summary>Adds what rings on past the end to the beginning, which is where it is heard when the piece repeats.</summary>
    private static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static float[][] TrimSilence(float[][] channels)
    {
        float silence = Peak(channels) * SilenceRatio;
        int length = channels.Max(samples => Array.FindLastIndex(samples, sample => MathF.Abs(sample) > silence)) + FadeLength;
        return Array.ConvertAll(channels, samples =>
            samples.Take(length).Select((sample, i) => sample * MathF.Min(1, (float)(length - i) / FadeLength)).ToArray());
    }
}
