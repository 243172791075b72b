namespace OddsAndEnds.Simulation;

// Draws from the weighted random groups of the design tables.
public static partial class RandomUtil
{
    /// <summary>One member id: -1 when the draw gives nothing, 0 when the group is missing.</summary>
    public static int RanByConfig(int configId, int seed) =>
        RanByConfig(configId, seed, 1, true, false)?.FirstOrDefault(-1) ?? 0;

    /// <summary>Member ids of a random group, or null when the group is missing.</summary>
    public static List<int>? RanByConfig(int configId, int seed, int count, bool canRepeat, bool storage)
    {
        if (ConfigManager.Instance.groupRandomConfig.GetItem(configId) is { } config)
            return RanByConfig(config, seed, count, canRepeat, storage);

        CLogger.Log(ELoggerLevel.Error, "randomGroup config can not been found{0}", configId);
        return null;
    }

    /// <summary>
    /// Member ids in the order drawn; a member 0 is a weighted "nothing". With <paramref name="storage"/> the snapshot
    /// remembers who was drawn, and nobody comes again until too few are left.
    /// </summary>
    public static List<int> RanByConfig(GroupRandomConfigItem config, int seed, int count, bool canRepeat, bool storage)
    {
        bool remember = storage && !canRepeat;
        var usedLists = storage ? GameData.Instance.curGameData.UsedRanItems : null;
        IList<int> used = usedLists?.GetValueOrDefault(config.id)?.Id ?? [];

        var (members, weights) = GetRanInfo(config, canRepeat, used);
        if (remember && members.Count < count && used.Count > 0)
        {
            used.Clear();
            (members, weights) = GetRanInfo(config, canRepeat, used);
        }

        var result = RanIndexByWeight(seed, count, weights, canRepeat).Select(i => members[i]).Where(id => id > 0).ToList();
        if (remember)
            usedLists?.GetOrCreate(config.id).Id.AddRange(result);
        return result;
    }

    /// <summary>Tag ids with their levels; none when the group is missing.</summary>
    public static OrderedDictionary<int, int> RanTagWithLevel(int configId, int seed, int count, bool canRepeat)
    {
        if (ConfigManager.Instance.groupRandomConfig.GetItem(configId) is { } config)
            return RanTagWithLevel(config, seed, count, canRepeat);

        CLogger.Log(ELoggerLevel.Error, "找不到随机组配置：{0}", configId);
        return [];
    }

    /// <summary>Tag ids with their levels, in the order drawn. A group without members is an outcome without a tag.</summary>
    public static OrderedDictionary<int, int> RanTagWithLevel(GroupRandomConfigItem config, int seed, int count, bool canRepeat)
    {
        var entries = new List<(int Id, int Group)>();
        var weights = new List<int>();
        for (int k = 0; k < config.content.Count; k++)
        {
            var members = Rows.GroupMembers(config.content[k]);
            if (members.Count == 0)
                members = [-1];
            foreach (int id in members)
            {
                entries.Add((id, k));
                weights.Add(config.weight[k] / members.Count);
            }
        }

        var levels = new SeededRandom(seed + 1);
        var result = new OrderedDictionary<int, int>();
        foreach (int index in RanIndexByWeight(seed, count, weights, canRepeat))
        {
            var (id, group) = entries[index];
            if (id > 0)
                result.TryAdd(id, GetRanBetween(levels, config.subParam.ElementAtOrDefault(group) ?? []));
        }
        return result;
    }

    /// <summary>Flattens a random group: each member gets an equal share of its group's weight.</summary>
    private static (List<int> Members, List<int> Weights) GetRanInfo(GroupRandomConfigItem config, bool canRepeat, IList<int> used)
    {
        var members = new List<int>();
        var weights = new List<int>();
        for (int k = 0; k < config.content.Count; k++)
        {
            var group = Rows.GroupMembers(config.content[k]);
            foreach (int id in group)
            {
                if ((!canRepeat && members.Contains(id)) || used.Contains(id))
                    continue;
                members.Add(id);
                weights.Add(config.weight[k] / group.Count);
            }
        }
        return (members, weights);
    }
}
