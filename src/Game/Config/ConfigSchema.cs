/// <summary>The fields of one kind of row, taken from its class, so that reader and writer cannot disagree.</summary>
public sealed class ConfigSchema
{
    private static readonly Dictionary<Type, ConfigSchema> Known = [];

    private ConfigSchema(Type rowType)
    {
        RowType = rowType;
        Name = rowType.Name[..^nameof(ConfigItem).Length];

        // Reflection promises no order, but metadata tokens follow the source.
        Fields = rowType.GetProperties()
            .OrderBy(property => property.DeclaringType == typeof(ConfigItem) ? 0 : property.MetadataToken)
            .Select(property => ConfigField.Create(Name, property))
            .ToArray();
        LocalizedFields = Array.FindAll(Fields, field => field.IsLocalized);
    }

    public Type RowType { get; }

    /// <summary>The table's bare name: "Actor" for <see cref="ActorConfigItem"/>.</summary>
    public string Name { get; }

    /// <summary>Every field in file order, the id first.</summary>
    public ConfigField[] Fields { get; }

    public ConfigField[] LocalizedFields { get; }

    public static ConfigSchema Of(Type rowType)
    {
        if (!Known.TryGetValue(rowType, out var schema))
            Known[rowType] = schema = new ConfigSchema(rowType);
        return schema;
    }

    /// <summary>The table file that holds these rows.</summary>
    public byte[] Encode(IReadOnlyCollection<ConfigItem> rows)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(rows.Count);
        foreach (var row in rows)
        {
            foreach (var field in Fields)
                field.Write(row, writer);
        }

        return stream.ToArray();
    }
}
