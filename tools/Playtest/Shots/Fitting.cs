namespace OddsAndEnds.Playtest;

/// <summary>
/// A screen shows one item or one line at a time. Whenever one of the <see cref="TextBoxes"/> comes up, this tries in it
/// every other text that it could have held.
/// </summary>
internal sealed class Fitting
{
    private readonly HashSet<(string Box, Vector2 Size)> _tried = [];

    /// <summary>The boxes that no picture has shown, and whose texts have therefore not been checked.</summary>
    public IEnumerable<string> MissedBoxes =>
        TextBoxes.All.SelectMany(kind => kind.Boxes).Except(_tried.Select(tried => tried.Box));

    public List<string> FindFaults()
    {
        var faults = new List<string>();
        foreach (var text in ScreenAudit.ReadableTexts().ToList())
        {
            // Where two boxes match, the one that is named more fully is meant.
            var (box, texts) = TextBoxes.All
                .SelectMany(kind => kind.Boxes, (kind, name) => (Name: name, kind.Texts))
                .Where(box => Matches(text.Owner.Path, box.Name))
                .OrderByDescending(box => box.Name.Length)
                .FirstOrDefault();
            if (box is not null && _tried.Add((box, text.Owner.Size)))
                faults.AddRange(Try(text, texts()));
        }
        return faults;
    }

    private static bool Matches(string path, string box)
    {
        var (within, name) = (box[..box.LastIndexOf('/')], box[box.LastIndexOf('/')..]);
        return path.EndsWith(name, StringComparison.Ordinal) && within.Split('/').All(path.Split('/').Contains);
    }

    private static List<string> Try(Text box, IEnumerable<string> texts)
    {
        var (value, revealed) = (box.Value, box.VisibleCharacters);
        var faults = new List<string>();
        foreach (var text in texts.Where(text => text.Length > 0).Distinct())
        {
            box.Value = text;
            if (ScreenAudit.FindFault(box) is { } fault)
                faults.Add(fault);
        }
        (box.Value, box.VisibleCharacters) = (value, revealed);
        Layouts.Flush();
        return faults;
    }
}
