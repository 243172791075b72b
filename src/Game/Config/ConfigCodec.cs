/// <summary>How values of one type are stored in a table file.</summary>
internal sealed record ConfigCodec<T>(Func<BinaryReader, T> Read, Action<BinaryWriter, T> Write);

/// <summary>The encodings of the types that a row's field can have.</summary>
internal static class ConfigCodec
{
    private static readonly ConfigCodec<int> Int = new(reader => reader.ReadInt32(), (writer, value) => writer.Write(value));
    private static readonly ConfigCodec<float> Float = new(reader => reader.ReadSingle(), (writer, value) => writer.Write(value));
    private static readonly ConfigCodec<bool> Bool = new(reader => reader.ReadBoolean(), (writer, value) => writer.Write(value));
    private static readonly ConfigCodec<string> Text = new(reader => reader.ReadText(), (writer, value) => writer.Write(value));

    /// <summary>
    /// Static fields initialise in textual order, so the four element codecs must stand above this
    /// array, or ListOf would capture nulls.
    /// </summary>
    private static readonly object[] All =
    [
        Int, Float, Bool, Text,
        ListOf(Int), ListOf(Float), ListOf(Text),
        ListOf(ListOf(Int)), ListOf(ListOf(Text)),
    ];

    /// <summary>
    /// The match is on the exact type: IReadOnlyList&lt;int&gt; finds ListOf(Int), while a field
    /// declared as List&lt;int&gt; throws.
    /// </summary>
    public static ConfigCodec<T> For<T>() =>
        (ConfigCodec<T>?)Array.Find(All, codec => codec is ConfigCodec<T>)
        ?? throw new NotSupportedException($"A table cannot hold a field of type {typeof(T)}.");

    private static ConfigCodec<IReadOnlyList<T>> ListOf<T>(ConfigCodec<T> element) => new(
        reader =>
        {
            int count = reader.ReadCount(minItemSize: 1);
            // ConfigField's Refill reuses a list in place only if it is a List<T>, so the concrete
            // type matters here.
            var list = new List<T>(count);
            for (int i = 0; i < count; i++)
                list.Add(element.Read(reader));
            return list;
        },
        (writer, list) =>
        {
            // The count precedes the elements, as the reader expects: the ints 7 and 9 are written
            // as 2, 7, 9, in 12 bytes.
            writer.Write(list.Count);
            foreach (var value in list)
                element.Write(writer, value);
        });
}
