/// <summary>
/// A row of a design table. Its properties, in the order of their declaration, are the file's format:
/// <see cref="ConfigSchema"/> reads and writes them.
/// </summary>
public abstract class ConfigItem
{
    public int id { get; init; }

    public void Load(BinaryReader reader)
    {
        foreach (var field in ConfigSchema.Of(GetType()).Fields)
            field.Read(this, reader);
    }

    /// <summary>Overwrites the localised fields from the current language; a missing text gives an empty one.</summary>
    public void RefreshLocalization()
    {
        foreach (var field in ConfigSchema.Of(GetType()).LocalizedFields)
            field.SetText(this, LocalizationMgr.Instance.Get(field.TextGroup, id));
    }
}
