namespace OddsAndEnds.ContentBuild;

/// <summary>One text of one language: where the game finds it, and where it is written.</summary>
/// <param name="Name">What messages call it.</param>
public sealed record SourceText(string Group, int Id, string Text, string Name, SourceFile File, int Line)
{
    /// <summary>Whether the text is a list joined with the separators of <see cref="ConfigField"/>.</summary>
    public bool IsList { get; init; }

    /// <summary>Its file's path within its language's folder.</summary>
    public string PathInLanguage => File.RelativePath.Split('/', 3)[2];
}
