namespace com.core;

/// <summary>The stored form of one language's texts: groups by key, and in each group texts by id.</summary>
public static class LanguageFile
{
    // An empty key and a count, or an id and an empty text.
    private const int MinimumRecordSize = 5;

    /// <summary>Reads a file. A repeated group adds to the first, and the first text of an id wins.</summary>
    public static Dictionary<string, Dictionary<int, string>> Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var groups = new Dictionary<string, Dictionary<int, string>>();
        for (int groupsLeft = ReadCount(reader); groupsLeft > 0; groupsLeft--)
        {
            string key = reader.ReadText();
            if (!groups.TryGetValue(key, out var texts))
                groups[key] = texts = [];
            for (int textsLeft = ReadCount(reader); textsLeft > 0; textsLeft--)
                texts.TryAdd(reader.ReadInt32(), reader.ReadText());
        }

        return groups;
    }

    /// <summary>Writes a file, in the order of keys and ids.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, Dictionary<int, string>> groups)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(groups.Count);
        foreach (var (key, texts) in groups.OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            writer.Write(key);
            writer.Write(texts.Count);
            foreach (var (id, text) in texts.OrderBy(entry => entry.Key))
            {
                writer.Write(id);
                writer.Write(text);
            }
        }

        return stream.ToArray();
    }

    private static int ReadCount(BinaryReader reader) => reader.ReadCount(MinimumRecordSize, negativeIsEmpty: true);
}
