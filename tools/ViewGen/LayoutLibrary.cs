/*
 * Reads the layout files, indexes their layouts, styles and parts, and expands the layouts into
 * ExpandedLayout records. The constructor has Add load and check each file and fill _layouts and
 * _definitions. ExpandAll then gives each layout to a new LayoutExpander, which calls back into
 * FindLayout and FindDefinition. Reading must finish before expansion, because an include or a kit
 * style may come from any file. Both stages run file by file inside Reporting, so a
 * LayoutException goes to the callback and the others carry on.
 */
using System.Xml;
using System.Xml.Linq;

namespace OddsAndEnds.ViewGen;

/// <summary>What a layout file is, as its root element says.</summary>
public enum LayoutKind
{
    /// <summary>
    /// The member names are the root element names that KindOf accepts, case included, so renaming
    /// one changes which files load.
    /// </summary>
    Layout,
    Prefab,
    BuiltInPrefab,
    Scene,
    Kit,
}

/// <summary>A layout with its styles, parts, repeats and includes written out.</summary>
public sealed record ExpandedLayout(string Name, LayoutKind Kind, LayoutElement Root, IReadOnlyList<Control> Controls);

/// <summary>All layout files, and the styles and parts that they share.</summary>
public sealed class LayoutLibrary
{
    private readonly SortedDictionary<string, XElement> _layouts = new(StringComparer.Ordinal);
    /// <summary>
    /// Scope is the document that holds the definition, or null for a kit. Layouts can therefore
    /// reuse each other's names, while the kits share one set.
    /// </summary>
    private readonly Dictionary<(XDocument? Scope, string Tag, string Name), XElement> _definitions = [];
    private readonly Action<LayoutException> _report;

    public LayoutLibrary(IEnumerable<string> files, Action<LayoutException> report)
    {
        _report = report;
        foreach (var file in files)
            Reporting(() => Add(file));
    }

    /// <summary>
    /// Folders that do not exist are skipped. The order by full path decides which of two layouts
    /// with the same name is reported: the later one.
    /// </summary>
    public static IEnumerable<string> FilesIn(string contentFolder) => new[] { "layouts", "scenes" }
        .Select(folder => Path.GetFullPath(Path.Combine(contentFolder, folder)))
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories))
        .Order(StringComparer.Ordinal);

    /// <summary>Every layout that has no mistake; the others are reported.</summary>
    public List<ExpandedLayout> ExpandAll()
    {
        var expanded = new List<ExpandedLayout>();
        foreach (var (name, root) in _layouts)
            Reporting(() => expanded.Add(Expand(name, root)));
        return expanded;
    }

    /// <summary>
    /// Relies on the element still belonging to a document from Load, which attaches the file name
    /// and asks for line numbers.
    /// </summary>
    internal static (string File, int Line) PlaceOf(XElement element) =>
        (element.Document!.Annotation<string>()!, ((IXmlLineInfo)element).LineNumber);

    internal static bool IsDefinition(XElement element) => element.Name.LocalName is "Style" or "Part";

    internal XElement? FindLayout(string name) => _layouts.GetValueOrDefault(name);

    /// <summary>The style or part of that name in the file of <paramref name="user"/>, else in the kit.</summary>
    internal XElement? FindDefinition(XElement user, string tag, string name) =>
        _definitions.GetValueOrDefault((user.Document, tag, name)) ?? _definitions.GetValueOrDefault((null, tag, name));

    private static LayoutKind KindOf(XElement root) => Enum.TryParse<LayoutKind>(root.Name.LocalName, out var kind)
        ? kind
        : throw new LayoutException(
            PlaceOf(root), $"the root element must be one of {string.Join(", ", Enum.GetNames<LayoutKind>())}");

    private static XElement Load(string file)
    {
        try
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            document.AddAnnotation(file);
            return document.Root!;
        }
        catch (XmlException exception)
        {
            // Only malformed XML becomes a mistake to report; a file that cannot be opened throws
            // an exception that Reporting lets through.
            throw new LayoutException((file, exception.LineNumber), exception.Message);
        }
    }

    private static void ForgetBindings(LayoutElement element)
    {
        element.Attributes.Remove(Control.BindAttribute);
        element.Children.ForEach(ForgetBindings);
    }

    private ExpandedLayout Expand(string name, XElement source)
    {
        var root = new LayoutExpander(this).ExpandRoot(name, source);
        var kind = KindOf(source);
        // The controls are copied out before ForgetBindings strips the marks that Include sets, so
        // these two steps must keep their order.
        var layout = new ExpandedLayout(name, kind, root, kind == LayoutKind.Layout ? [.. Control.In(root)] : []);
        ForgetBindings(root);
        return layout;
    }

    private void Add(string file)
    {
        var root = Load(file);
        var isKit = KindOf(root) == LayoutKind.Kit;
        // The key is the bare file name, so equal names in different folders clash. A kit is not
        // listed and so can be neither expanded nor included.
        if (!isKit && !_layouts.TryAdd(Path.GetFileNameWithoutExtension(file), root))
            throw new LayoutException(PlaceOf(root), "another layout has the same name");

        // Only definitions directly under the root are registered; ChildrenOf skips deeper ones
        // too. A Style and a Part may share a name, as the tag is in the key.
        foreach (var definition in root.Elements().Where(IsDefinition))
        {
            var name = (string?)definition.Attribute("name") ?? throw new LayoutException(PlaceOf(definition), "a name is missing");
            if (!_definitions.TryAdd((isKit ? null : root.Document, definition.Name.LocalName, name), definition))
                throw new LayoutException(PlaceOf(definition), $"'{name}' is defined twice");
        }
    }

    private void Reporting(Action step)
    {
        try
        {
            step();
        }
        catch (LayoutException exception)
        {
            _report(exception);
        }
    }
}
