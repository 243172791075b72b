/*
 * Turns the XML of one layout into a tree of LayoutElement in which no style, part, repeat or
 * include is left to resolve. ExpandRoot starts the walk, then ChildrenOf and Expand call each
 * other down the tree, with Expand choosing how an element is written out. Restyle puts attributes
 * onto an element, and a Scope carries the values that braces can name. The whole walk shares
 * _depth and _including, and a throw leaves them as they stand, so each layout needs a new
 * expander.
 */
using System.Xml.Linq;

namespace OddsAndEnds.ViewGen;

/// <summary>Writes out the styles, parts, repeats and includes of one layout.</summary>
internal sealed class LayoutExpander(LayoutLibrary library)
{
    private const int MaxDepth = 100;

    // Attributes of which a later one makes the earlier meaningless.
    private static readonly (string Given, string[] Replaces)[] Overrides =
    [
        ("size", ["width", "height"]),
        ("pos", ["x", "y"]),
        ("inset", ["left", "right", "top", "bottom"]),
    ];

    private readonly HashSet<string> _including = [];
    private int _depth;

    public LayoutElement ExpandRoot(string name, XElement root)
    {
        var element = Plain(root, new Scope());
        element.Tag = TemplateCompiler.PlainTag;
        // TryAdd lets a name written on the root win over the one passed in.
        element.Attributes.TryAdd("name", name);
        return element;
    }

    private static LayoutException Mistake(XElement source, string message) => new(LayoutLibrary.PlaceOf(source), message);

    /// <summary>
    /// Only these exact texts count as false, so a formula such as {i % 2} can serve as a
    /// condition.
    /// </summary>
    private static bool IsTrue(string text) => text is not ("" or "false" or "0");

    private static OrderedDictionary<string, string> AttributesOf(XElement source, Scope scope)
    {
        var attributes = new OrderedDictionary<string, string>();
        foreach (var attribute in source.Attributes().Where(attribute => attribute.Name.LocalName is not ("if" or "unless")))
        {
            var value = scope.Substitute(attribute.Value, source);
            // An attribute whose braces work out to nothing is left out, so a style's value or a
            // part's default stays in force. One written as empty is kept and overrides.
            if (value != "" || attribute.Value == "")
                attributes[attribute.Name.LocalName] = value;
        }
        return attributes;
    }

    private static void Merge(LayoutElement target, OrderedDictionary<string, string> attributes)
    {
        // Only what the target already has is removed. Over a style's width="10", an own size
        // drops that width, but a width given beside the size stays.
        foreach (var replaced in Overrides.Where(rule => attributes.ContainsKey(rule.Given)).SelectMany(rule => rule.Replaces))
            target.Attributes.Remove(replaced);
        foreach (var (name, value) in attributes)
            target.Attributes[name] = value;
    }

    private List<LayoutElement> ChildrenOf(XElement source, Scope scope)
    {
        // Counts nested calls here and in Restyle, so plain nesting of elements beyond the limit
        // also ends here.
        if (++_depth > MaxDepth)
            throw Mistake(source, "a style or part contains itself");
        List<LayoutElement> children =
            [.. source.Elements().Where(child => !LayoutLibrary.IsDefinition(child)).SelectMany(child => Expand(child, scope))];
        _depth--;
        return children;
    }

    private List<LayoutElement> Expand(XElement source, Scope scope)
    {
        // Tested in the scope around the element, so a condition on a Repeat is read once and
        // cannot use that repeat's own counter.
        if (!IsTrue(scope.Substitute((string?)source.Attribute("if") ?? "true", source))
            || IsTrue(scope.Substitute((string?)source.Attribute("unless") ?? "", source)))
            return [];

        // The result is a list because a slot or repeat can give no elements or many. Slot, Repeat
        // and Include are matched before parts, so a part with one of these names is not used.
        return source.Name.LocalName switch
        {
            "Slot" => scope.TakeSlot(),
            "Repeat" => Repeat(source, scope),
            "Include" => [Include(source, scope)],
            var tag when library.FindDefinition(source, "Part", tag) is { } part => [UsePart(part, source, scope)],
            _ => [Plain(source, scope)],
        };
    }

    private LayoutElement Plain(XElement source, Scope scope)
    {
        var element = Restyle(new LayoutElement(source.Name.LocalName), source, AttributesOf(source, scope));
        element.Children.AddRange(ChildrenOf(source, scope));
        return element;
    }

    // Styles first, in the order named, and the element's own attributes over them.
    private LayoutElement Restyle(LayoutElement target, XElement source, OrderedDictionary<string, string> attributes)
    {
        if (++_depth > MaxDepth)
            throw Mistake(source, "a style contains itself");
        attributes.Remove("style", out var styles);
        foreach (var name in styles?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var style = library.FindDefinition(source, "Style", name) ?? throw Mistake(source, $"there is no style '{name}'");
            // A fresh scope keeps the user's parameters out of a style, so formulas in it can only
            // use numbers.
            var styleAttributes = AttributesOf(style, new Scope());
            // This name is the style's own and must not become the element's.
            styleAttributes.Remove("name");
            Restyle(target, style, styleAttributes).Children.AddRange(ChildrenOf(style, new Scope()));
        }
        _depth--;

        Merge(target, attributes);
        // Set last, so the place of the using element replaces that of a style or part beneath it.
        target.Source = LayoutLibrary.PlaceOf(source);
        return target;
    }

    private LayoutElement UsePart(XElement part, XElement source, Scope scope)
    {
        var attributes = AttributesOf(source, scope);
        // The given children are expanded in the user's scope, while inner has no Outer, so the
        // part's body sees only its own parameters.
        var inner = new Scope { Slot = ChildrenOf(source, scope) };
        // The part's other attributes are its parameters with their defaults. If the part has
        // gap="4", a use with gap="8" width="50" sets the parameter to 8 and leaves the width for
        // the part's element.
        foreach (var parameter in part.Attributes().Where(parameter => parameter.Name != "name"))
        {
            var name = parameter.Name.LocalName;
            inner.Values[name] = attributes.Remove(name, out var given) ? given : parameter.Value;
        }

        // Counted after expansion, so a part may hold two elements of which their conditions keep
        // one.
        if (ChildrenOf(part, inner) is not [var root])
            throw Mistake(part, "a part must hold exactly one element");
        // Children that no Slot took go at the end of the part's element. If one took them, this
        // list is empty.
        root.Children.AddRange(inner.TakeSlot());
        return Restyle(root, source, attributes);
    }

    private LayoutElement Include(XElement source, Scope scope)
    {
        var attributes = AttributesOf(source, scope);
        if (!attributes.Remove("layout", out var name) || library.FindLayout(name) is not { } layout)
            throw Mistake(source, $"there is no layout '{name}' to include");

        // A name is held only while its layout is being expanded, so a layout can be included
        // twice side by side but not within itself.
        if (!_including.Add(name))
            throw Mistake(source, $"the layout '{name}' contains itself");
        var root = ExpandRoot(name, layout);
        _including.Remove(name);

        // Marked before the include's own children are added, so those do not get the mark.
        foreach (var child in root.Children)
            child.Attributes[Control.BindAttribute] = "false";
        root.Children.AddRange(ChildrenOf(source, scope));
        return Restyle(root, source, attributes);
    }

    private List<LayoutElement> Repeat(XElement source, Scope scope)
    {
        var attributes = AttributesOf(source, scope);
        // An empty list gives no copies. A list whose braces work out to nothing is missing from
        // the attributes, so a count is then required.
        var values = attributes.GetValueOrDefault("each")?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var count = values?.Length ?? 0;
        if (!int.TryParse(attributes.GetValueOrDefault("from", "0"), out var first)
            || (values is null && !int.TryParse(attributes.GetValueOrDefault("count"), out count)))
            throw Mistake(source, "a repeat needs a list in 'each' or a whole number in 'count'");

        var copies = new List<LayoutElement>();
        for (var i = 0; i < count; i++)
        {
            var inner = new Scope { Outer = scope };
            var number = (first + i).ToString();
            if (values is not null)
                inner.Values["i"] = number;
            // With each="a b" from="1" as="item", the first copy sees item as a and i as 1, the
            // second b and 2. Without "as", the list value replaces the number in i.
            inner.Values[attributes.GetValueOrDefault("as", "i")] = values?[i] ?? number;
            copies.AddRange(ChildrenOf(source, inner));
        }
        return copies;
    }
}
