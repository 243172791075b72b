/*
 * Matches rows with their translated texts in both directions, then checks the arguments of skill
 * descriptions and the characters of tag descriptions. A text without a row is reported where the
 * text stands, and a row without a text at the row. It relies on all rows and texts having been
 * read, since one that failed to load would look missing here.
 */
namespace OddsAndEnds.ContentBuild;

/// <summary>Checks that rows and their texts belong together: no row without its texts, and no text without its row.</summary>
internal sealed class TableTextRules(BuildContext context, TableStep tables, TextStep texts)
{
    public void Check()
    {
        foreach (var table in TableCatalog.All.Where(table => table is not LocalizationConfig))
        {
            foreach (var field in table.schema.LocalizedFields)
                CheckField(tables.RowsOf(table.schema), field, table.schema.Name);
        }

        foreach (var row in tables.RowsOf<SkillConfigItem>().Values)
            CheckArguments((SkillConfigItem)row.Item);

        foreach (var row in tables.RowsOf<PropTagConfigItem>().Values)
            TextStep.CheckGlyphs(context, row.File, row.LineOf(nameof(PropTagConfigItem.desc)), ((PropTagConfigItem)row.Item).desc);
    }

    private void CheckField(OrderedDictionary<int, SourceRow> rows, ConfigField field, string table)
    {
        foreach (var text in texts.InGroup(field.TextGroup).Where(text => !rows.ContainsKey(text.Id)))
            context.Error(text.File, text.Line, $"there is no {table} {text.Id}");

        foreach (var (id, row) in rows)
        {
            if (texts.Find(field.TextGroup, id) is null && !IsOptional(row.Item, field))
                context.Error(row.File, row.Node.Line(), $"{table} {id} has no {field.Name} in text/<language>/{table}.yaml");
        }
    }

    /// <summary>
    /// An actor with a ranName needs no name of its own. Missing descParams are left to
    /// CheckArguments, which knows whether the description uses any.
    /// </summary>
    private static bool IsOptional(ConfigItem row, ConfigField field) =>
        (row, field.Name) is (ActorConfigItem { ranName: > 0 }, nameof(ActorConfigItem.name))
            or (SkillConfigItem, nameof(SkillConfigItem.descParams));

    private void CheckArguments(SkillConfigItem skill)
    {
        if (SkillText(nameof(skill.desc)) is not { } description)
            return;

        // Placeholders count from 0, so the highest plus 1 is the number of values needed: 0 and 2
        // need three. DefaultIfEmpty supplies 0 for a description without placeholders.
        int needed = TextShape.Placeholders(description.Text).Select(name => Util.ParseInt(name) + 1).DefaultIfEmpty().Max();
        // A skill without upgrade costs still has one level.
        int levels = Math.Max(1, skill.levelUpCost.Count);
        var arguments = SkillText(nameof(skill.descParams));
        string[] byLevel = arguments?.Text.Split(ConfigField.ListSeparator) ?? [];
        // There must be a list for each level, each with enough values; extra ones pass. With
        // neither placeholders nor arguments byLevel is empty and would fail the length test, so
        // that case is let through first.
        if ((needed > 0 || arguments is not null)
            && (byLevel.Length < levels || byLevel.Any(level => level.Split(ConfigField.InnerListSeparator).Length < needed)))
        {
            context.Error(description.File, description.Line,
                $"Skill {skill.id} needs {levels} descParams of {needed} values each");
        }

        SourceText? SkillText(string field) =>
            texts.Find(ConfigSchema.Of(skill.GetType()).LocalizedFields.Single(known => known.Name == field).TextGroup, skill.id);
    }
}
