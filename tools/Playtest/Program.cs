namespace OddsAndEnds.Playtest;

/// <summary>The developers' tool: runs the real game without a window, for the verb that is named first.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        ProcessState.Capture();
        var verbs = Implementations.Of<IVerb>().OrderBy(verb => verb.Name).ToList();

        try
        {
            var chosen = verbs.Find(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a verb.");
            return chosen.Run(new Options(args[1..], chosen.Usage));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\n\nusage: Playtest <verb> [options]");
            foreach (var verb in verbs)
                Console.Error.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Summary}");
            return 2;
        }
    }
}
