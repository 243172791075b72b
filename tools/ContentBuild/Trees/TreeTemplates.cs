/*
 * Writes out template uses until only ordinary elements remain. Add must have seen all templates
 * before the first Expand, since an unknown name is simply kept as an element. Expand works from
 * the inside of a use outwards: it fills in attributes and children with the surrounding
 * arguments, then replaces the element by the template's children, expanded with a new Use.
 */
using System.Text.RegularExpressions;

namespace OddsAndEnds.ContentBuild;

/// <summary>The templates of all tree files, and the writing out of their uses.</summary>
internal sealed partial class TreeTemplates
{
    /// <summary>
    /// Recursion is recognised by depth alone: 32 nested uses are written out, and one more counts
    /// as a template that uses itself.
    /// </summary>
    private const int MaxDepth = 32;

    private static readonly string[] Keywords = ["Tree", "Template", "Globals", "Var", "Body", "If", "Switch", "Case", "Else"];

    private readonly Dictionary<string, TreeElement> _templates = [];

    [GeneratedRegex(@"\{([A-Za-z_]\w*)\}")]
    private static partial Regex Parameter { get; }

    public void Add(TreeElement template)
    {
        template.AllowOnly("name", "params");
        string name = template["name"];
        if (NodeCatalogue.Find(name) != null || Keywords.Contains(name))
            throw template.Error($"a template cannot be called '{name}': that name has a meaning already");
        if (!_templates.TryAdd(name, template))
            throw template.Error($"the template '{name}' is already defined at {_templates[name].Place}");
    }

    /// <summary>
    /// Outside any template there are no arguments, no body and no place of use, so braces stay as
    /// written and UsedAt stays null.
    /// </summary>
    public List<TreeElement> Expand(TreeElement element) => Expand(element, new Use([], null, null, 0));

    private static Dictionary<string, string> Arguments(TreeElement template, TreeElement use)
    {
        var arguments = new Dictionary<string, string>();
        foreach (string parameter in TreeElement.Split(template.Attributes.GetValueOrDefault("params", "")))
        {
            // With params="item count=1", a use must give 'item' while 'count' falls back to 1.
            // Splitting into two parts at most lets a default contain '=' itself.
            string[] parts = parameter.Split('=', 2);
            arguments[parts[0]] = parts.Length == 2 ? use.Attributes.GetValueOrDefault(parts[0], parts[1]) : use[parts[0]];
        }

        use.AllowOnly([.. arguments.Keys]);
        return arguments;
    }

    private List<TreeElement> Expand(TreeElement source, Use use)
    {
        // The body was already expanded with the arguments of whoever used the template, so it
        // goes in as it is and the template's own parameters do not touch it.
        if (source.Name == "Body")
            return [.. use.Body ?? throw source.Error("<Body> belongs in a template")];

        var element = source with
        {
            Attributes = source.Attributes.ToDictionary(pair => pair.Key, pair => use.Fill(pair.Value)),
            Children = [.. source.Children.SelectMany(child => Expand(child, use))],
            UsedAt = use.Place,
        };
        if (!_templates.TryGetValue(element.Name, out var template))
            return [element];

        if (use.Depth == MaxDepth)
            throw element.Error($"the template '{element.Name}' uses itself");
        // Without this check the children would vanish silently.
        if (element.Children.Count > 0 && !template.SelfAndDescendants().Any(part => part.Name == "Body"))
            throw element.Error($"the template '{element.Name}' has no <Body> for these children");

        // The first place is kept through all nested uses, so a mistake points to the outermost
        // one.
        var inner = new Use(Arguments(template, element), element.Children, use.Place ?? element.Place, use.Depth + 1);
        return [.. template.Children.SelectMany(child => Expand(child, inner))];
    }

    private sealed record Use(Dictionary<string, string> Arguments, IReadOnlyList<TreeElement>? Body, TreePlace? Place, int Depth)
    {
        /// <summary>
        /// An unknown parameter is left standing: with count=3, "{count}:{other}" becomes
        /// "3:{other}".
        /// </summary>
        public string Fill(string value) =>
            Parameter.Replace(value, match => Arguments.GetValueOrDefault(match.Groups[1].Value, match.Value));
    }
}
