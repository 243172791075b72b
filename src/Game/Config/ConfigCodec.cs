using System.Text;

/// <summary>How values of one type are stored in a table file.</summary>
internal sealed record ConfigCodec<T>(Func<BinaryReader, T> Read, Action<BinaryWriter, T> Write);

/// <summary>The encodings of the types that a row's field can have.</summary>
internal static class ConfigCodec
{
    private static readonly ConfigCodec<int> Int = new(reader => reader.ReadInt32(), (writer, value) => writer.Write(value));
    private static readonly ConfigCodec<float> Float = new(reader => reader.ReadSingle(), (writer, value) => writer.Write(value));
    private static readonly ConfigCodec<bool> Bool = new(reader => reader.ReadBoolean(), (writer, value) => writer.Write(value));
    private static readonly ConfigCodec<string> Text = new(ReadText, (writer, value) => writer.Write(value));

    private static readonly object[] All =
    [
        Int, Float, Bool, Text,
        ListOf(Int), ListOf(Float), ListOf(Text),
        ListOf(ListOf(Int)), ListOf(ListOf(Text)),
    ];

    public static ConfigCodec<T> For<T>() =>
        (ConfigCodec<T>?)Array.Find(All, codec => codec is ConfigCodec<T>)
        ?? throw new NotSupportedException($"A table cannot hold a field of type {typeof(T)}.");

    public static int ReadCount(BinaryReader reader) => Checked(reader, reader.ReadInt32());

    private static string ReadText(BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBytes(Checked(reader, reader.Read7BitEncodedInt())));

    // Whatever is counted takes a byte at least, so a damaged count cannot ask for more memory than the file is worth.
    private static int Checked(BinaryReader reader, int count)
    {
        long remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        return count >= 0 && count <= remaining
            ? count
            : throw new InvalidDataException($"A count of {count} does not fit the {remaining} bytes that remain.");
    }

    private static ConfigCodec<IReadOnlyList<T>> ListOf<T>(ConfigCodec<T> element) => new(
        reader =>
        {
            int count = ReadCount(reader);
            var list = new List<T>(count);
            for (int i = 0; i < count; i++)
                list.Add(element.Read(reader));
            return list;
        },
        (writer, list) =>
        {
            writer.Write(list.Count);
            foreach (var value in list)
                element.Write(writer, value);
        });
}
