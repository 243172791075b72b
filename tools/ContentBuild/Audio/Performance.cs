/*
 * Turns a score into a flat list of timed notes. The constructor does all the work: lines that
 * belong to a track are played once from the start, then the sections follow in the order of the
 * form, each moving _sectionStart on by its length. Play is the common end of both paths; it
 * resolves instrument and pitch, converts beats to seconds and adds small random shifts. Mixdown
 * then reads Notes and Length.
 */
using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>One note as it is played. Times are in seconds, and the velocity runs up to 1.</summary>
internal sealed record Note(ScoreTrack Track, Instrument Instrument, int Pitch, double Start, double Length, double Velocity);

/// <summary>A score played through: its form unrolled, its chords spelled out, and a player's touch on every note.</summary>
internal sealed class Performance
{
    private const string ChordsKey = "chords";
    private const double StrumDelay = 0.014;

    private readonly Score _score;
    private readonly Dictionary<string, Instrument> _instruments;
    /// <summary>
    /// The fixed seed makes a score come out the same each time. Draws are taken in playing order,
    /// so an added note changes the touch of those after it.
    /// </summary>
    private readonly Random _touch = new(1);
    /// <summary>
    /// Counted in beats, not seconds. After the constructor it holds the length of the whole form.
    /// </summary>
    private double _sectionStart;

    public Performance(Score score, Dictionary<string, Instrument> instruments)
    {
        _score = score;
        _instruments = instruments;
        foreach (var track in score.tracks.Values)
        {
            // No section is being played yet, so there are no bars, and a chord number in such a
            // line is an error.
            if (track.notes is { } line)
                Notation.ReadLine(line, score.beatsPerBar).ForEach(stroke => Play(track, stroke, line, bars: []));
        }

        foreach (var name in score.form)
            PlaySection(name);

        // Length covers only the form. A loop without one would have length 0, and Mixdown folds
        // the sound by that length.
        if (Notes.Count == 0 || (score.loop && score.form.Count == 0))
            throw new ContentException(1, "a score needs notes, and a loop needs a form");
    }

    public List<Note> Notes { get; } = [];

    /// <summary>The length of the form in seconds.</summary>
    public double Length => Seconds(_sectionStart);

    private void PlaySection(YamlNode name)
    {
        var section = _score.sections.GetValueOrDefault(name.AsText()) ?? throw name.Mistake($"there is no section '{name}'");
        var chords = section.GetValueOrDefault(ChordsKey) ?? throw name.Mistake($"the section '{name}' has no chords");
        // The indexes are bar, chord within the bar, and note within the chord: "Am | F G" gives
        // one chord in the first bar and two in the second.
        int[][][] bars = [.. chords.AsText().Split('|').Select(bar => ReadBar(bar, chords))];
        int length = bars.Length * _score.beatsPerBar;
        foreach (var (trackName, line) in section.Where(entry => entry.Key != ChordsKey))
        {
            var track = _score.tracks.GetValueOrDefault(trackName) ?? throw line.Mistake($"there is no track '{trackName}'");
            var strokes = Notation.ReadLine(line, _score.beatsPerBar);
            double lineLength = strokes[^1].Start + strokes[^1].Length;
            // A line must fit the section a whole number of times. In a section of 16 beats a line
            // of 8 is played twice, while one of 6 is refused.
            if (Math.Abs(Math.IEEERemainder(length, lineLength)) > 1e-6)
                throw line.Mistake($"a line of {lineLength} beats does not fit a section of {length}");

            for (int repeat = 0; repeat < Math.Round(length / lineLength); repeat++)
                strokes.ForEach(stroke => Play(track, stroke with { Start = stroke.Start + repeat * lineLength }, line, bars));
        }

        // Moved only after the last line, because the lines of a section all start together.
        _sectionStart += length;
    }

    private int[][] ReadBar(string bar, YamlNode chords) => Notation.Words(bar) is [_, ..] names
        ? Array.ConvertAll(names, name => _score.voicings.TryGetValue(name, out var voicing)
            ? Array.ConvertAll(Notation.Words(voicing.AsText()), note => Notation.Pitch(note, voicing))
            : throw chords.Mistake($"the chord '{name}' has no voicing"))
        : throw chords.Mistake("a bar has no chord");

    private void Play(ScoreTrack track, Stroke stroke, YamlNode line, int[][][] bars)
    {
        var instrument = _instruments.GetValueOrDefault(track.instrument?.AsText() ?? "")
            ?? throw (track.instrument ?? line).Mistake($"there is no instrument '{track.instrument}'");

        double beat = _sectionStart + stroke.Start;
        // The shift goes up to looseness seconds either way, and the floor keeps an opening note
        // from starting before 0. The length below comes from the unshifted beats, so it is not
        // affected.
        double start = Math.Max(0, Seconds(beat) + (_touch.NextDouble() * 2 - 1) * _score.looseness);
        double length = Seconds(beat + stroke.Length) - Seconds(beat);
        // The first beat of a bar gets 1, other whole beats 0.9 and anything between 0.8. Each
        // note then loses up to 0.12 at random.
        double accent = beat % _score.beatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.9 : 0.8;
        foreach (string name in stroke.Names)
        {
            // A plain number picks a note of the current chord, counted from 1; anything else must
            // be a note name.
            int pitch = int.TryParse(name, out int place) ? ChordNote(place, stroke.Start, bars, line) : Notation.Pitch(name, line);
            Notes.Add(new Note(track, instrument, pitch + track.transpose, start, length, accent - _touch.NextDouble() * 0.12));
            // The notes of a chord follow one another by 14 ms in the order written, like a strum.
            start += StrumDelay;
        }
    }

    private int ChordNote(int place, double beat, int[][][] bars, YamlNode line)
    {
        // The chords of a bar share it evenly. With 4 beats to a bar, beat 6 is position 1.5: the
        // second bar, and with two chords there, index 0.5 * 2 = 1, the second chord.
        double position = beat / _score.beatsPerBar;
        int[] voicing = bars.ElementAtOrDefault((int)position) is { } bar ? bar[(int)(position % 1 * bar.Length)] : [];
        return place >= 1 && place <= voicing.Length ? voicing[place - 1] : throw line.Mistake($"the chord has no note {place}");
    }

    // Swing stretches the first half of each beat at the cost of the second.
    private double Seconds(double beat)
    {
        // Swing is the share of the beat that its first half takes, so 0.5 is even. With swing 0.6
        // and tempo 120, beat 2.5 becomes 2.6 and falls at 1.3 seconds; beat 2.75 lies halfway
        // between 0.6 and 1, becomes 2.8 and falls at 1.4. Whole beats do not move.
        double halves = beat % 1 * 2;
        double swung = halves <= 1 ? halves * _score.swing : double.Lerp(_score.swing, 1, halves - 1);
        return (Math.Floor(beat) + swung) * 60 / _score.tempo;
    }
}
