/*
 * Holds a tree file as immutable elements that remember their file and line. Load converts the XML
 * recursively through From, and the indexer and AllowOnly then check attributes as they are asked
 * for. Failures become a TreeException made from the element's own place, which the compiler can
 * report without stopping.
 */
using System.Xml;
using System.Xml.Linq;

namespace OddsAndEnds.ContentBuild;

/// <summary>An element of a tree file, with the place to blame for its mistakes.</summary>
/// <param name="UsedAt">For an element written in a template: where the outermost template was used.</param>
public sealed record TreeElement(
    string Name,
    IReadOnlyDictionary<string, string> Attributes,
    IReadOnlyList<TreeElement> Children,
    TreePlace Place,
    TreePlace? UsedAt = null)
{
    /// <summary>
    /// Only a missing attribute throws; one that is written but empty gives an empty text.
    /// </summary>
    public string this[string attribute] =>
        Attributes.GetValueOrDefault(attribute) ?? throw Error($"<{Name}> needs the attribute '{attribute}'");

    /// <summary>
    /// Malformed XML becomes a TreeException with the parser's line. Other failures, such as a
    /// missing file, pass through unchanged.
    /// </summary>
    public static TreeElement Load(string file)
    {
        try
        {
            return From(XElement.Load(file, LoadOptions.SetLineInfo), file);
        }
        catch (XmlException error)
        {
            throw new TreeException(new TreePlace(file, error.LineNumber), error.Message);
        }
    }

    /// <summary>The items of a list that is written in an attribute.</summary>
    public static string[] Split(string list) => list.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it in a throw
    /// expression.
    /// </summary>
    public TreeException Error(string message) => new(Place, UsedAt == null ? message : $"{message} (template used at {UsedAt})");

    public void AllowOnly(params string[] attributes)
    {
        if (Attributes.Keys.FirstOrDefault(name => !attributes.Contains(name)) is { } unknown)
            throw Error($"<{Name}> has no parameter '{unknown}'");
    }

    /// <summary>
    /// Parents come before their children, in document order.
    /// </summary>
    public IEnumerable<TreeElement> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    private static TreeElement From(XElement element, string file)
    {
        var place = new TreePlace(file, ((IXmlLineInfo)element).LineNumber);
        // Looks at direct text only, since each child checks its own in the recursive call.
        // Indentation is blank and passes, and comments are not text nodes.
        if (element.Nodes().OfType<XText>().Any(text => !string.IsNullOrWhiteSpace(text.Value)))
            throw new TreeException(place, $"<{element.Name}> holds loose text");

        var attributes = element.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value);
        var children = element.Elements().Select(child => From(child, file)).ToList();
        return new TreeElement(element.Name.LocalName, attributes, children, place);
    }
}
