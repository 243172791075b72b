/*
 * Holds the named values in force at one point of the expansion and works out the text in braces.
 * Lookup goes from a scope to its Outer, so inner values hide outer ones. Substitute tries the
 * whole brace as a name, then passes it to Calculate, where Sum, Product and Factor use up one
 * token queue by recursive descent.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace OddsAndEnds.ViewGen;

/// <summary>The parameters and counters that an element can use in braces.</summary>
internal sealed partial class Scope
{
    public Scope? Outer { get; init; }
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>The children written inside the use of a part, until its slot takes them.</summary>
    public List<LayoutElement>? Slot { get; set; }

    public List<LayoutElement> TakeSlot()
    {
        // The list is handed over once, so a second Slot gets nothing. Inside a repeat the call
        // goes out to the part's scope, and the first copy takes the children.
        var taken = Slot ?? Outer?.TakeSlot() ?? [];
        Slot = null;
        return taken;
    }

    public string Substitute(string text, XElement source)
    {
        try
        {
            // With i as 2, "row{i}" becomes row2 and "{i * 10 + 5}" becomes 25. The inserted text
            // is not searched for braces again.
            return Braces().Replace(text, match => Lookup(match.Groups[1].Value) ?? Calculate(match.Groups[1].Value));
        }
        catch (FormatException exception)
        {
            throw new LayoutException(LayoutLibrary.PlaceOf(source), $"cannot work out \"{text}\": {exception.Message}");
        }
    }

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"[\w.]+|\S")]
    private static partial Regex Token();

    private string? Lookup(string name) => Values.GetValueOrDefault(name) ?? Outer?.Lookup(name);

    private string Calculate(string formula)
    {
        var tokens = new Queue<string>(Token().Matches(formula).Select(match => match.Value));
        // Sum stops at a token it cannot use, so "2 3" leaves the 3 behind and fails.
        var result = Sum(tokens);
        return tokens.Count == 0
            ? result.ToString(CultureInfo.InvariantCulture)
            : throw new FormatException("an operator is missing");
    }

    private float Sum(Queue<string> tokens)
    {
        // Products are worked out first, so 2 + 3 * 4 is 14, while 10 - 2 - 3 runs left to right
        // to 5.
        var sum = Product(tokens);
        while (tokens.TryPeek(out var sign) && sign is "+" or "-")
            sum += tokens.Dequeue() == "+" ? Product(tokens) : -Product(tokens);
        return sum;
    }

    private float Product(Queue<string> tokens)
    {
        var product = Factor(tokens);
        while (tokens.TryPeek(out var sign) && sign is "*" or "/" or "%")
        {
            tokens.Dequeue();
            var factor = Factor(tokens);
            product = sign switch { "*" => product * factor, "/" => product / factor, _ => product % factor };
        }
        return product;
    }

    private float Factor(Queue<string> tokens)
    {
        if (!tokens.TryDequeue(out var token))
            throw new FormatException("it ends too early");
        if (token == "-")
            return -Factor(tokens);
        if (token == "(")
        {
            var inner = Sum(tokens);
            return tokens.TryDequeue(out token) && token == ")" ? inner : throw new FormatException("a bracket is not closed");
        }
        // A parameter's value must itself be a number here; a formula inside it is not worked out.
        return float.TryParse(Lookup(token) ?? token, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{token}' is neither a parameter nor a number");
    }
}
