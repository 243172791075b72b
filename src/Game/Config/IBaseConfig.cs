/// <summary>A design table, as <see cref="ConfigManager"/> and the content build see it.</summary>
public interface IBaseConfig
{
    /// <summary>The resource path of the table's file.</summary>
    string configPath { get; }

    /// <summary>The fields of the table's rows.</summary>
    ConfigSchema schema { get; }

    /// <summary>Drops the rows.</summary>
    void UnInitialize();

    /// <summary>Parses a whole file. A malformed one throws, and leaves the rows read before the fault.</summary>
    void Initialize(BinaryReader reader);

    /// <summary>Takes the localised fields of every row from the current language.</summary>
    void RefreshLocalization();
}
