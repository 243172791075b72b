namespace OddsAndEnds.Simulation;

/// <summary>Helpers for the lists and maps of the save messages.</summary>
internal static class RecordCollections
{
    /// <summary>Messages compare field by field, so a plain <c>Remove</c> could take out an equal twin instead.</summary>
    public static void RemoveSame<T>(this IList<T> records, T record) where T : class
    {
        for (int i = 0; i < records.Count; i++)
        {
            if (ReferenceEquals(records[i], record))
            {
                records.RemoveAt(i);
                return;
            }
        }
    }

    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();
        return value;
    }
}
