/*
 * Turns one key and value of a text file into the texts that the game looks up, each with its
 * place in the source. Read tells the kinds apart by path: text/en/Skill.yaml holds table texts,
 * text/en/ui/Shop.yaml labels and text/en/trees/Intro.yaml pages. Only pages leave state behind,
 * so one reader must serve all languages. Pages and mapped rows are read lazily: ids are given
 * out, and mistakes in entries thrown, only while the result is enumerated.
 */
using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>Reads the three kinds of text file: a table's texts, the labels of layouts and the pages of trees.</summary>
internal sealed class TextFileReader
{
    // Shared by all languages, so that a page has one id in every language file.
    private readonly Dictionary<string, List<int>> _pageIds = [];
    /// <summary>
    /// Counts on across all tree texts, so no two pages share an id. The first page gets 1.
    /// </summary>
    private int _lastPageId;

    /// <summary>The ids of the pages of a tree text, by its "Group.key".</summary>
    public IReadOnlyList<int> PageIds(string name) => _pageIds.GetValueOrDefault(name) ?? [];

    /// <summary>The texts of one entry of a file.</summary>
    public IEnumerable<SourceText> Read(SourceFile file, YamlNode key, YamlNode value) => file.RelativePath.Split('/') switch
    {
        [_, _, _] => ReadRow(file, key, value),
        [_, _, "ui", _] => [ReadLabel(file, key, value)],
        [_, _, "trees", _] => ReadPages(file, key, value),
        _ => throw new ContentException(1, "texts lie in a language's folder, or in its folders 'ui' and 'trees'"),
    };

    private static SourceText ReadLabel(SourceFile file, YamlNode key, YamlNode value)
    {
        string name = $"{file.Name}.{key.AsText()}";
        // A label has no number, so its id is 0 and the group, made of the prefix, file and key,
        // tells it apart.
        return new SourceText(LocalizationMgr.LabelKeyPrefix + name, 0, value.AsText(), name, file, key.Line());
    }

    private IEnumerable<SourceText> ReadPages(SourceFile file, YamlNode key, YamlNode value)
    {
        string name = $"{file.Name}.{key.AsText()}";
        _pageIds.TryAdd(name, []);
        var ids = _pageIds[name];
        // A value that is not a sequence counts as a single page.
        foreach (var (index, page) in (value is YamlSequenceNode pages ? pages.Children : [value]).Index())
        {
            // Positions numbered by an earlier language keep their ids. If that one had two pages
            // and this one has three, only the third gets a new id.
            if (index == ids.Count)
                ids.Add(++_lastPageId);
            yield return new SourceText(
                LocalizationMgr.aiLanguageKey, ids[index], page.AsText(), $"{name}, text {index + 1}", file, page.Line());
        }
    }

    private static IEnumerable<SourceText> ReadRow(SourceFile file, YamlNode key, YamlNode value)
    {
        var fields = TableCatalog.SchemaOf(file).LocalizedFields;
        int id = YamlBinder.Bind<int>(key);
        // With a single translated field, the text may follow the id directly. A mapping is still
        // read by field name.
        if (fields is [var only] && value is not YamlMappingNode)
            return [ReadField(only, key, value)];

        return value.AsMap().Select(entry => ReadField(
            Array.Find(fields, field => field.Name == entry.Key.AsText())
                ?? throw entry.Key.Mistake($"{file.Name} has no translated field '{entry.Key}'"),
            entry.Key,
            entry.Value));

        SourceText ReadField(ConfigField field, YamlNode place, YamlNode text)
        {
            var type = field.Property.PropertyType;
            // A list is flattened into one string: [[1, 2], [3]] becomes 1 and 2 with the inner
            // separator between them, then the list separator, then 3.
            string joined = type == typeof(string) ? text.AsText() : Join(text, type, ConfigField.ListSeparator);
            return new SourceText(field.TextGroup, id, joined, $"{field.Name} of {file.Name} {id}", file, place.Line())
            {
                IsList = type != typeof(string),
            };
        }
    }

    /// <summary>
    /// Follows the generic arguments of the type down to the entries. The given separator joins the
    /// outermost level and the inner one everything below, so two levels can be told apart.
    /// </summary>
    private static string Join(YamlNode node, Type type, char separator)
    {
        if (type.GenericTypeArguments is [var element])
            return string.Join(separator, node.AsList().Select(entry => Join(entry, element, ConfigField.InnerListSeparator)));

        // A separator within an entry would split it in two when the text is taken apart again, as
        // CheckArguments does.
        return node.AsText().AsSpan().ContainsAny(ConfigField.ListSeparator, ConfigField.InnerListSeparator)
            ? throw node.Mistake($"a list's entry cannot hold {ConfigField.ListSeparator} or {ConfigField.InnerListSeparator}")
            : node.AsText();
    }
}
