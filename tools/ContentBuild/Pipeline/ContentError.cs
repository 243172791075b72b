namespace OddsAndEnds.ContentBuild;

/// <summary>A mistake in the content, printed in the form that build tools and editors link to its line.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error: {Message.ReplaceLineEndings(" ")}";
}

/// <summary>Gives up on a source file. <see cref="BuildContext.Guard"/> turns it into an error and goes on.</summary>
public sealed class ContentException(int line, string message) : Exception(message)
{
    public int Line => line;
}
