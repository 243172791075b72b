/*
 * Renders a note by summing every layer of its instrument into one buffer and then shaping the sum
 * with a single envelope. AddNoise and AddSine add to what the buffer already holds, and each
 * fades its layer by that layer's own decay; Play applies Envelope once, after the last layer.
 * Only noise draws from the random generator, so equal output needs the same seed and the same
 * order of notes and layers.
 */
using System.Numerics;

namespace OddsAndEnds.ContentBuild;

/// <summary>Makes the sound of one note.</summary>
internal static class Synth
{
    private const double Rate = Mixer.SampleRate;
    private const double HighestPartial = 15000;
    private const double Inaudible = 0.0003;
    private const double VibratoRate = 5;
    private const double VibratoOnset = 0.5;
    private const int VibratoBlock = 64;

    public static float[] Play(Note note, Random random)
    {
        var instrument = note.Instrument;
        // The buffer runs past the note's end by the release, so that the fade has room.
        var samples = new float[(int)((note.Length + instrument.release) * Rate)];
        foreach (var layer in instrument.layers)
        {
            if (layer.noise > 0)
                AddNoise(samples, layer, random);

            // Pitch 69 is 440 Hz and 12 steps double it, so 81 gives 880 Hz. Detune counts
            // hundredths of a step.
            double frequency = 440 * Math.Pow(2, (note.Pitch - 69 + layer.detune / 100.0) / 12);
            for (int i = 0; i < layer.partials.Count; i++)
            {
                // Partials without a ratio of their own fall on the harmonic series: index 0 is
                // the fundamental, index 1 its double. At velocity 0.5, a ratio of 4 is halved by
                // the level below, on top of the velocity factor that scales the whole note.
                double ratio = i < layer.ratios.Count ? layer.ratios[i] : i + 1;

                // A softer note is also a duller one.
                double level = layer.gain * layer.partials[i] * Math.Pow(note.Velocity, Math.Log2(ratio) / 2);
                if (frequency * ratio < HighestPartial)
                    AddSine(samples, frequency * ratio, level, layer.decay / Math.Pow(ratio, layer.damping), instrument.vibrato);
            }
        }

        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)(note.Velocity * Envelope(instrument, note.Length, i / Rate));
        return samples;
    }

    private static double Envelope(Instrument instrument, double length, double time)
    {
        // With no attack the first branch is never taken, so nothing is divided by zero.
        double rise = time < instrument.attack ? (1 - Math.Cos(Math.PI * time / instrument.attack)) / 2 : 1;
        // Cubed below: halfway through the release, 0.5 leaves 0.125 of the loudness.
        double left = time > length ? 1 - (time - length) / instrument.release : 1;
        return rise * left * left * left;
    }

    // A decaying sine is a point spiralling into the origin: one multiplication a sample.
    private static void AddSine(float[] samples, double frequency, double level, double decay, double vibrato)
    {
        // The imaginary part is what sounds, so starting on the real axis begins the sine at zero,
        // without a click.
        var point = new Complex(level, 0);
        double shrink = Math.Exp(-1 / (decay * Rate));
        for (int start = 0; start < samples.Length && point.Magnitude > Inaudible; start += VibratoBlock)
        {
            double time = start / Rate;
            // Vibrato grows to its full depth over the onset time. It is worked out once a block,
            // while the point carries over between blocks and keeps the phase unbroken.
            double cents = vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);
            var turn = Complex.FromPolarCoordinates(shrink, Math.Tau * frequency * Math.Pow(2, cents / 1200) / Rate);
            for (int i = start; i < Math.Min(samples.Length, start + VibratoBlock); i++)
            {
                samples[i] += (float)point.Imaginary;
                point *= turn;
            }
        }
    }

    // White noise through a state-variable band-pass filter, whose gentle upper slope is rolled off further against hiss.
    private static void AddNoise(float[] samples, InstrumentLayer layer, Random random)
    {
        double tuning = Math.Tan(Math.PI * layer.noise / Rate);
        double loss = 1 / layer.sharpness;
        double shrink = Math.Exp(-1 / (layer.decay * Rate));

        // A narrow band lets less through; this keeps the gain meaning the same for all of them.
        double level = layer.gain * Math.Sqrt(loss / tuning);
        double rollOff = Math.Min(1, 2 * tuning);
        double bandState = 0, lowState = 0, output = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= shrink)
        {
            double input = random.NextDouble() * 2 - 1;
            // Needs both states from the previous sample, so they may only be updated after it.
            double band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + loss));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            // Capped at 1, the roll-off follows the band exactly at most and cannot overshoot it.
            output += (band - output) * rollOff;
            samples[i] += (float)(output * level);
        }
    }
}
