/// <summary>A design table: read-only rows by id. The file is a row count followed by the rows.</summary>
public abstract class ConfigTable<TRow>(string? path) : IBaseConfig
    where TRow : ConfigItem, new()
{
    private Dictionary<int, TRow> _dataDic = [];
    private List<TRow> _dataLst = [];

    public IReadOnlyDictionary<int, TRow> dataDic => _dataDic;

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TRow> dataLst => _dataLst;

    public ConfigSchema schema => ConfigSchema.Of(typeof(TRow));

    public string configPath => path ?? $"buildres/config/{schema.Name.ToLowerInvariant()}config_zh_cs.bytes";

    /// <summary>
    /// Gives null for an id that the table does not hold.
    /// </summary>
    public TRow? GetItem(int id) => _dataDic.GetValueOrDefault(id);

    public void Initialize(BinaryReader reader)
    {
        int count = reader.ReadCount(minItemSize: sizeof(int));
        // Fresh collections, so a reload starts empty; a dataDic or dataLst fetched earlier keeps
        // the old rows, whereas UnInitialize empties the fetched ones too.
        _dataDic = new(count);
        _dataLst = new(count);
        for (int i = 0; i < count; i++)
        {
            var row = new TRow();
            row.Load(reader);
            // The first row with an id wins and a later one is dropped from both collections: ids
            // 5, 7, 5 leave two rows, so dataLst can be shorter than the file's count.
            if (_dataDic.TryAdd(row.id, row))
                _dataLst.Add(row);
        }
    }

    public void UnInitialize()
    {
        _dataDic.Clear();
        _dataLst.Clear();
    }

    public void RefreshLocalization()
    {
        foreach (var row in _dataLst)
            row.RefreshLocalization();
    }
}
