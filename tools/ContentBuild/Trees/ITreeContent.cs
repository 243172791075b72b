namespace OddsAndEnds.ContentBuild;

/// <summary>The kinds of tree on which the day waits.</summary>
public enum TreeKind
{
    /// <summary>An event, a talent, or a tree that another runs once: something waits for its end node.</summary>
    Event,

    Customer,
}

/// <summary>What something runs a tree as.</summary>
/// <param name="ActorId">For a customer, his actor.</param>
public sealed record TreeUse(string Name, TreeKind Kind, int ActorId = 0);

/// <summary>The rest of the content, as far as trees refer to it and it to them.</summary>
public interface ITreeContent
{
    IEnumerable<TreeUse> Uses { get; }

    bool HasRow(string table, int id);

    bool HasSound(string name);

    /// <summary>The pages or choices of "Group.key", with their ids, in the language they were written in.</summary>
    IReadOnlyList<(int Id, string Text)>? FindText(string key);
}
