namespace OddsAndEnds.ContentBuild;

/// <summary>A line of a source file.</summary>
public sealed record TreePlace(string File, int Line)
{
    public override string ToString() => $"{Path.GetFileName(File)}({Line})";
}

/// <summary>A mistake in a tree. It carries its file too, since templates bring elements of other files into a tree.</summary>
public sealed class TreeException(TreePlace place, string message) : Exception(message)
{
    public TreePlace Place => place;
}
