/*
 * Parses the text notation of the scores. ReadLine turns a line into strokes with running start
 * times and checks the bar lines on the way, leaving note names as text; Pitch turns one such name
 * into a number when the caller needs it. Mistakes are raised on the YAML node, so they point into
 * the score.
 */
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>Notes that begin together, or a rest when there are none. Times are in beats.</summary>
internal sealed record Stroke(double Start, double Length, string[] Names);

/// <summary>Reads lines of notes such as "A4:1.5 C#5:0.5 r | F3+A3:2".</summary>
internal static partial class Notation
{
    public static List<Stroke> ReadLine(YamlNode line, int beatsPerBar)
    {
        var strokes = new List<Stroke>();
        // The length carries over to later words until another is given: in "C#5:0.5 r" the rest
        // also lasts 0.5. The first word defaults to one beat.
        double time = 0, length = 1;
        int bars = 0;
        foreach (string word in Words(line.AsText()))
        {
            if (word == "|")
            {
                // Time runs on from the start of the line, so the second bar line in 4/4 must fall
                // on 8, and no note can be held across it. The tolerance absorbs rounding from
                // lengths such as a third. A last bar without a closing mark is not checked here.
                if (Math.Abs(time - ++bars * beatsPerBar) > 1e-6)
                    throw line.Mistake($"bar {bars} does not have {beatsPerBar} beats");
                continue;
            }

            string[] parts = word.Split(':', 2);
            if (parts is [_, var beats] && !(double.TryParse(beats, out length) && length > 0))
                throw line.Mistake($"'{word}' has no proper length");
            // A rest is kept as a stroke without names, so that it still counts towards the length
            // of the line.
            strokes.Add(new Stroke(time, length, parts[0] == "r" ? [] : parts[0].Split('+')));
            time += length;
        }

        return strokes.Count > 0 ? strokes : throw line.Mistake("the line is empty");
    }

    /// <summary>The note's number, with 60 for "C4".</summary>
    public static int Pitch(string name, YamlNode line)
    {
        if (NoteName().Match(name) is not { Success: true, Groups: var parts })
            throw line.Mistake($"'{name}' is not a note");

        int accidental = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The position in the string is the number of semitones above C, with blanks for the black
        // keys. A4 gives 9 + 0 + 12 * (4 + 1) = 69.
        return "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (int.Parse(parts[3].Value) + 1);
    }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex NoteName();
}
