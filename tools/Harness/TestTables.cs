namespace OddsAndEnds.Harness;

/// <summary>Gives <see cref="ConfigManager"/> rows of a test's own, so that retuning breaks no test of its rules.</summary>
public static class TestTables
{
    /// <summary>
    /// Replaces each table of which rows are given. The others keep theirs, or start empty when the manager has loaded nothing.
    /// Localised fields hold what they are given until the language changes.
    /// </summary>
    public static void Fill(params IEnumerable<ConfigItem> rows)
    {
        var rowsByType = rows.ToLookup(row => row.GetType());
        foreach (var table in ConfigManager.Instance.Tables.Where(table => rowsByType.Contains(table.schema.RowType)))
        {
            using var reader = new BinaryReader(new MemoryStream(table.schema.Encode([.. rowsByType[table.schema.RowType]])));
            table.Initialize(reader);
        }
    }
}
