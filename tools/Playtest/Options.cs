using System.Globalization;

namespace OddsAndEnds.Playtest;

/// <summary>A command line that makes no sense. The tool answers it with its usage.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>The "--name value" pairs and bare "--name" switches that follow the verb. Names are given without the dashes.</summary>
internal sealed class Options
{
    private const string Prefix = "--";

    private readonly Dictionary<string, string> _values = [];

    public Options(IReadOnlyList<string> args, string usage)
    {
        var known = usage.Split(' ', '[', ']').Where(IsName).ToHashSet();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (!known.Contains(name))
                throw new UsageException($"Unknown option '{name}'.");
            _values[name[Prefix.Length..]] = i + 1 < args.Count && !IsName(args[i + 1]) ? args[++i] : "";
        }
    }

    public bool Has(string name) => _values.ContainsKey(name);

    /// <summary>The value of an option; without a <paramref name="fallback"/> the option is required.</summary>
    public string Text(string name, string? fallback = null) =>
        _values.GetValueOrDefault(name) ?? fallback ?? throw new UsageException($"{Prefix}{name} is required.");

    public int Number(string name, int? fallback = null) =>
        !Has(name) && fallback is { } number ? number : ToNumber(name, Text(name));

    /// <summary>A size written as "1280x720".</summary>
    public (int Width, int Height) Size(string name, string? fallback = null) => Text(name, fallback).Split('x') is [var x, var y]
        ? (ToNumber(name, x), ToNumber(name, y))
        : throw new UsageException($"{Prefix}{name} takes a size such as 1280x720.");

    private static bool IsName(string word) => word.StartsWith(Prefix, StringComparison.Ordinal);

    private static int ToNumber(string name, string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new UsageException($"'{text}' is not a whole number ({Prefix}{name}).");
}
