namespace OddsAndEnds.Playtest;

/// <summary>The pictures of one group of screens. Every class that implements it is found, and gets a game of its own.</summary>
internal interface IShotGroup
{
    /// <summary>Starts the names of its files, and picks it with --only.</summary>
    string Name { get; }

    /// <summary>Brings each screen up and calls <see cref="Studio.Shot"/>.</summary>
    void Take(Studio studio);
}
