namespace OddsAndEnds.Screens;

/// <summary>The languages on offer, each under its own name, in the order of the settings' list.</summary>
public static class Languages
{
    public static IReadOnlyList<(string Code, string Name)> All { get; } =
    [
        ("zh", "简体中文"),
        ("en", "English"),
        ("tc", "繁體中文"),
        ("jp", "日本語"),
        ("de", "Deutsch"),
        ("kr", "한국어"),
        ("pt", "português"),
        ("Fr", "français"),
        ("es", "español"),
    ];

    /// <summary>The place of a code in <see cref="All"/>; 0 for an unknown one. Letter case matters.</summary>
    public static int IndexOf(string code) => All.Index().FirstOrDefault(entry => entry.Item.Code == code).Index;
}
