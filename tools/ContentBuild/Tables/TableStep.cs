/*
 * Reads the YAML rows under content/tables into one dictionary per table, encodes each table for
 * the game and later checks what the rows refer to. Build guards each file and, within it, each
 * row, so that one bad row does not hide mistakes in the next. Finish runs the rules, because they
 * also look at trees and layouts, which are built after the tables. Lookups through Has, Rows and
 * RowsOf are complete only once Build has run.
 */
using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>Compiles content/tables into the table files, and checks everything that their rows name.</summary>
public sealed class TableStep : IContentStep
{
    /// <summary>
    /// Each table of the catalog has an entry from the start, even without a source file, so
    /// looking up a known schema cannot fail. The rows keep the order in which they were read.
    /// </summary>
    private readonly Dictionary<string, OrderedDictionary<int, SourceRow>> _tables =
        TableCatalog.All.ToDictionary(table => table.schema.Name, _ => new OrderedDictionary<int, SourceRow>());

    /// <summary>
    /// Turns false at the first failed guard and stays so, which keeps Finish from running any
    /// rules.
    /// </summary>
    private bool _isWhole = true;

    public StepOrder Order => StepOrder.Tables;

    /// <summary>Whether the table of that bare name, such as "Event", has the row.</summary>
    public bool Has(string table, int id) => _tables[table].ContainsKey(id);

    public bool Has<TRow>(int id) where TRow : ConfigItem => RowsOf<TRow>().ContainsKey(id);

    public IEnumerable<TRow> Rows<TRow>() where TRow : ConfigItem => RowsOf<TRow>().Values.Select(row => (TRow)row.Item);

    public void Build(BuildContext context)
    {
        foreach (var file in context.Sources.In("tables"))
            Guard(context, file, () => ReadFile(context, file));

        // The loop follows the catalog and not the sources, so a table without rows still gets its
        // asset.
        foreach (var table in TableCatalog.All)
        {
            // The numbered screen texts have nothing but their text, so the text files say which there are.
            var rows = table is LocalizationConfig
                ? context.Step<TextStep>()?.IdsOf(table.schema).Select(id => new LocalizationConfigItem { id = id }) ?? []
                : _tables[table.schema.Name].Values.Select(row => row.Item);
            context.Output.AddAsset(table.configPath, BytesResource.Kind, table.schema.Encode([.. rows]));
        }
    }

    public void Finish(BuildContext context)
    {
        // A row that could not be read would be reported again wherever it is named.
        if (!_isWhole)
            return;

        new TableRules(context, this).Check();
        // The text rules also need every text to have been read, or rows would be reported for
        // texts that exist but failed to load.
        if (context.Step<TextStep>() is { IsWhole: true } texts)
            new TableTextRules(context, this, texts).Check();
    }

    internal OrderedDictionary<int, SourceRow> RowsOf(ConfigSchema schema) => _tables[schema.Name];

    internal OrderedDictionary<int, SourceRow> RowsOf<TRow>() where TRow : ConfigItem => RowsOf(ConfigSchema.Of(typeof(TRow)));

    private void ReadFile(BuildContext context, SourceFile file)
    {
        var schema = TableCatalog.SchemaOf(file);
        // Where ReadYaml gives null, the table simply gets no rows from this file.
        foreach (var node in file.ReadYaml()?.AsList() ?? [])
            Guard(context, file, () => ReadRow(schema, file, node));
    }

    private void ReadRow(ConfigSchema schema, SourceFile file, YamlNode node)
    {
        var fields = node.AsMap().Keys;
        if (schema.RowType == typeof(LocalizationConfigItem))
            throw node.Mistake("this table's rows come from text/<language>/Localization.yaml");
        // Tested before the row is bound, so that the message can say where the translated text
        // belongs.
        if (fields.FirstOrDefault(key => schema.LocalizedFields.Any(field => field.Name == key.AsText())) is { } localized)
            throw localized.Mistake($"'{localized}' is translated, so it belongs in text/<language>/{schema.Name}.yaml");
        if (!fields.Any(key => key.AsText() == nameof(ConfigItem.id)))
            throw node.Mistake("the row has no id");

        var row = new SourceRow((ConfigItem)YamlBinder.Bind(node, schema.RowType), file, node);
        // TryAdd leaves the first row with this id in place, so the message can give that row's
        // line.
        if (!RowsOf(schema).TryAdd(row.Item.id, row))
            throw node.Mistake($"the id {row.Item.id} is already used on line {RowsOf(schema)[row.Item.id].Node.Line()}");
    }

    private void Guard(BuildContext context, SourceFile file, Action work)
    {
        if (!context.Guard(file, work))
            _isWhole = false;
    }
}
