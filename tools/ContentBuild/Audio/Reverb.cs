namespace OddsAndEnds.ContentBuild;

/// <summary>A small wooden room: delay lines that feed one another and lose their treble on each round.</summary>
internal static class Reverb
{
    /// <summary>Seconds in which the echoes fall by 60 dB.</summary>
    public const double DecayTime = 1.6;

    private const float Brightness = 0.5f;
    private const float Diffusion = 0.6f;

    // Primes, so that echoes never line up into a pitch.
    private static readonly int[] Delays = [1051, 1277, 1499, 1747, 1993, 2297, 2591, 2909];
    private static readonly int[] DiffuserDelays = [113, 241, 379];

    public static void Apply(float[] left, float[] right, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var diffusers = Array.ConvertAll(DiffuserDelays, delay => new float[delay]);
        var feedback = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (DecayTime * Mixer.SampleRate)));
        var echoes = new float[Delays.Length];
        float rumble = 0;
        for (int i = 0; i < left.Length; i++)
        {
            // The bass stays dry, or the room booms.
            float input = (left[i] + right[i]) / 2;
            rumble += (input - rumble) * 0.03f;
            input -= rumble;

            foreach (var diffuser in diffusers)
            {
                ref float delayed = ref diffuser[i % diffuser.Length];
                float stored = input + delayed * Diffusion;
                input = delayed - stored * Diffusion;
                delayed = stored;
            }

            float sum = 0;
            for (int k = 0; k < lines.Length; k++)
                sum += echoes[k] += (lines[k][i % Delays[k]] - echoes[k]) * Brightness;
            for (int k = 0; k < lines.Length; k++)
                lines[k][i % Delays[k]] = (k % 3 == 0 ? -input : input) + (echoes[k] - sum * 2 / lines.Length) * feedback[k];

            left[i] += (echoes[0] - echoes[2] + echoes[4] - echoes[6]) * amount / 2;
            right[i] += (echoes[1] - echoes[3] + echoes[5] - echoes[7]) * amount / 2;
        }
    }
}
