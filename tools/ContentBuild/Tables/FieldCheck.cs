namespace OddsAndEnds.ContentBuild;

/// <summary>The checks that can be made on one field of a row; failures are reported on that field's line.</summary>
internal sealed class FieldCheck(BuildContext context, TableStep tables, SourceRow row, string field)
{
    public void Require(bool holds, string otherwise)
    {
        if (!holds)
            context.Error(row.File, row.LineOf(field), $"{field} of {row.File.Name} {row.Item.id}: {otherwise}");
    }

    /// <summary>Each id names a row.</summary>
    public void Names<TRow>(params IEnumerable<int> ids) where TRow : ConfigItem
    {
        foreach (int id in ids)
            Require(tables.Has<TRow>(id), $"there is no {NameOf<TRow>()} {id}");
    }

    /// <summary>The id names a row, or is 0 for none.</summary>
    public void MayName<TRow>(int id) where TRow : ConfigItem => Names<TRow>(id > 0 ? [id] : []);

    /// <summary>The id names a group, all of whose members are rows.</summary>
    public void Groups<TRow>(int id) where TRow : ConfigItem
    {
        Names<GroupConfigItem>(id);
        foreach (int member in Find<GroupConfigItem>(id)?.content ?? [])
            Require(tables.Has<TRow>(member), $"Group {id} holds {member}, but there is no such {NameOf<TRow>()}");
    }

    /// <summary>The id names a random group that can only give rows.</summary>
    public void Draws<TRow>(int id) where TRow : ConfigItem
    {
        Names<GroupRandomConfigItem>(id);
        foreach (int group in Find<GroupRandomConfigItem>(id)?.content.Where(tables.Has<GroupConfigItem>) ?? [])
            Groups<TRow>(group);
    }

    /// <summary>The same, for a draw that also gives each row a level.</summary>
    public void DrawsWithLevels<TRow>(int id) where TRow : ConfigItem
    {
        Draws<TRow>(id);
        if (Find<GroupRandomConfigItem>(id) is { } group)
            Require(group.subParam.Count == group.content.Count, $"GroupRandom {id} needs a subParam for each of its groups");
    }

    /// <summary>Whether the list has that many entries; having others, but not none, is a mistake.</summary>
    public bool Holds(IReadOnlyList<int> list, int count)
    {
        Require(list.Count == 0 || list.Count == count, $"expected {count} numbers in [{string.Join(", ", list)}]");
        return list.Count == count;
    }

    /// <summary>The inner lists that have <paramref name="count"/> entries; any other is a mistake.</summary>
    public IReadOnlyList<int>[] Tuples(IEnumerable<IReadOnlyList<int>> lists, int count)
    {
        Require(lists.All(list => list.Count > 0), "an inner list is empty");
        return [.. lists.Where(list => Holds(list, count))];
    }

    /// <summary>The list is empty or [min, max].</summary>
    public void Range(IReadOnlyList<int> range)
    {
        if (Holds(range, 2))
            Require(range[0] <= range[1], $"the range [{range[0]}, {range[1]}] runs backwards");
    }

    private TRow? Find<TRow>(int id) where TRow : ConfigItem => (TRow?)tables.RowsOf<TRow>().GetValueOrDefault(id)?.Item;

    private static string NameOf<TRow>() => ConfigSchema.Of(typeof(TRow)).Name;
}
