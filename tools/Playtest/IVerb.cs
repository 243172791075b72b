namespace OddsAndEnds.Playtest;

/// <summary>One command of the tool. Every class that implements it is found and offered.</summary>
internal interface IVerb
{
    /// <summary>The word that picks it on the command line.</summary>
    string Name { get; }

    /// <summary>Its options, as in "--out DIR [--size WxH]". No option that is not named here is accepted.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Does the work and returns the exit code.</summary>
    int Run(Options options);
}
