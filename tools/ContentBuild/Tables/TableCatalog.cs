namespace OddsAndEnds.ContentBuild;

/// <summary>The game's tables, found from the accessors of <see cref="ConfigManager"/>.</summary>
internal static class TableCatalog
{
    public static IReadOnlyList<IBaseConfig> All { get; } =
    [
        .. typeof(ConfigManager).GetProperties()
            .Where(accessor => accessor.PropertyType.IsAssignableTo(typeof(IBaseConfig)))
            .Select(accessor => (IBaseConfig)Activator.CreateInstance(accessor.PropertyType, [null])!),
    ];

    /// <summary>The table that a source file is named after.</summary>
    public static ConfigSchema SchemaOf(SourceFile file) =>
        All.Select(table => table.schema).FirstOrDefault(schema => schema.Name == file.Name)
        ?? throw new ContentException(1, $"there is no table '{file.Name}'");
}
