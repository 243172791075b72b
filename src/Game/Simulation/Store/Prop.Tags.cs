namespace OddsAndEnds.Simulation;

// The item's tags.
public sealed partial class Prop
{
    /// <summary>By tag id, in the order they were added, which the estimate's rounding depends on.</summary>
    public OrderedDictionary<int, PropTag> tags { get; } = [];

    public PropTag? GetTag(int id) => tags.GetValueOrDefault(id);

    /// <summary>Adds a tag, or raises its level when the item has it.</summary>
    public void AddTag(int id, int level)
    {
        if (GetTag(id) is { } tag)
        {
            tag.AddLevel(level);
        }
        else
        {
            var record = new StorageTag { TagId = id, Level = level };
            storageData.Tags.Add(record);
            if (!CreateTag(record))
                storageData.Tags.RemoveSame(record);
        }
        RefreshEstimatePrice();
    }

    public void AddTagByGroup(int randomGroupId, int seed, int count)
    {
        foreach (var (id, level) in RandomUtil.RanTagWithLevel(randomGroupId, seed, count, false))
            AddTag(id, level);
    }

    /// <summary>Takes a tag off without running its tree or refreshing the estimate.</summary>
    public void RemoveTag(int tagId)
    {
        if (!tags.Remove(tagId))
            return;
        for (int i = storageData.Tags.Count - 1; i >= 0; i--)
        {
            if (storageData.Tags[i].TagId == tagId)
                storageData.Tags.RemoveAt(i);
        }
    }

    /// <summary>The tags that the player sees.</summary>
    public List<PropTag> GetOperatePropTags() => [.. tags.Values.Where(tag => tag.config.show)];

    public List<PropTag> GetOperatePropTag(int count, int checkType, int checkGroup)
    {
        var group = checkGroup > 0 ? Rows.GroupMembers(checkGroup) : null;
        return GetOperatePropTags()
            .FindAll(tag => (checkType == 0 || tag.config.isAdd == (checkType == 1)) && (group?.Contains(tag.config.id) ?? true))
            .GetRanItems(count, null, false);
    }

    /// <summary>Writes a new item's fixed and drawn tags into its record.</summary>
    private void CreateTags()
    {
        var levels = new OrderedDictionary<int, int>();
        foreach (var entry in config.fixedTags)
            levels.TryAdd(entry[0], entry[1]);

        foreach (var entry in config.randomTags)
        {
            foreach (var (id, level) in RandomUtil.RanTagWithLevel(entry[0], random.Next(), entry[1], false))
            {
                if (levels.TryAdd(id, level))
                    continue;
                levels[id] += level;
                CLogger.Log(ELoggerLevel.Error, "道具标签重复,自动补等级:prop:{0},{1}", config.id, id);
            }
        }

        storageData.Tags.Clear();
        storageData.Tags.AddRange(levels.Select(pair => new StorageTag { TagId = pair.Key, Level = pair.Value }));
    }

    private void CreateTagsByStorage()
    {
        // A copy, because a tag's tree may add tags.
        foreach (var record in storageData.Tags.ToArray())
        {
            if (!tags.ContainsKey(record.TagId))
                CreateTag(record);
        }
    }

    private bool CreateTag(StorageTag record)
    {
        var tag = new PropTag();
        return tag.Init(record, this) && tags.TryAdd(record.TagId, tag);
    }
}
