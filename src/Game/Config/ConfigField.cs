using System.Reflection;

/// <summary>One field of a design table's rows.</summary>
public abstract class ConfigField(string table, PropertyInfo property)
{
    /// <summary>Separates the entries of a localised list.</summary>
    public const char ListSeparator = '|';

    /// <summary>Separates the entries of an inner list.</summary>
    public const char InnerListSeparator = '^';

    public PropertyInfo Property { get; } = property;

    public string Name => Property.Name;

    public bool IsLocalized { get; } = property.IsDefined(typeof(LocalizedAttribute), inherit: false);

    /// <summary>The group of the language file that holds this field's texts.</summary>
    public string TextGroup { get; } = $"{table}Config_{property.Name}";

    public abstract void Read(ConfigItem row, BinaryReader reader);

    public abstract void Write(ConfigItem row, BinaryWriter writer);

    /// <summary>Sets a localised field. Lists are refilled in place, so whoever holds one sees the new language.</summary>
    public abstract void SetText(ConfigItem row, string text);

    internal static ConfigField Create(string table, PropertyInfo property)
    {
        var type = typeof(Typed<,>).MakeGenericType(property.DeclaringType!, property.PropertyType);
        return (ConfigField)Activator.CreateInstance(type, table, property)!;
    }

    // Bound delegates keep start-up quick: PropertyInfo.SetValue would compile a stub for each of the fields.
    private sealed class Typed<TRow, TValue>(string table, PropertyInfo property) : ConfigField(table, property)
        where TRow : ConfigItem
    {
        private readonly ConfigCodec<TValue> _codec = ConfigCodec.For<TValue>();
        private readonly Func<TRow, TValue> _get = property.GetMethod!.CreateDelegate<Func<TRow, TValue>>();
        private readonly Action<TRow, TValue> _set = property.SetMethod!.CreateDelegate<Action<TRow, TValue>>();

        public override void Read(ConfigItem row, BinaryReader reader) => _set((TRow)row, _codec.Read(reader));

        public override void Write(ConfigItem row, BinaryWriter writer) => _codec.Write(writer, _get((TRow)row));

        public override void SetText(ConfigItem row, string text)
        {
            object value = _get((TRow)row) switch
            {
                IReadOnlyList<string> list => Refill(list, text.Split(ListSeparator)),
                IReadOnlyList<IReadOnlyList<string>> lists =>
                    Refill(lists, Array.ConvertAll(text.Split(ListSeparator), piece => piece.Split(InnerListSeparator))),
                _ => text,
            };
            _set((TRow)row, (TValue)value);
        }

        private static List<T> Refill<T>(IReadOnlyList<T> current, IEnumerable<T> entries)
        {
            var list = current as List<T> ?? [];
            list.Clear();
            list.AddRange(entries);
            return list;
        }
    }
}
