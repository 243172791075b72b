/*
 * Rebuilds a tree or a variable set with one forward-only reader, so each read must match, in
 * order and type, what TreeWriter wrote. Nodes and variables name their class and go through
 * ReadWithClass; field values carry no name and are read by declared type in ReadValue. A field
 * that holds a tree leads back to ReadTree on the same stream.
 */
using System.Collections;

namespace com.framework.tree;

/// <summary>Reads the form that <see cref="TreeCodec"/> describes.</summary>
internal sealed class TreeReader(byte[] payload)
{
    private readonly BinaryReader _reader = new(new MemoryStream(payload));

    public AIData ReadTree()
    {
        var tree = ReadVariables<AIData>();
        // Parent links and the node list are not stored; SetRoot derives them from the children.
        tree.SetRoot(ReadNode<Root>());
        return tree;
    }

    public T ReadVariables<T>() where T : VarData, new()
    {
        var data = new T { Name = _reader.ReadText() };
        for (int left = _reader.ReadCount(); left > 0; left--)
            data.variableItems.Add(ReadWithClass<SharedVariable>());
        return data;
    }

    private T ReadNode<T>() where T : Node
    {
        var node = ReadWithClass<T>();
        for (int left = _reader.ReadCount(); left > 0; left--)
            node.children.Add(ReadNode<Node>());
        return node;
    }

    private T ReadWithClass<T>()
    {
        string name = _reader.ReadText();
        var type = Type.GetType(name);
        // The pattern also catches null, so an unknown name, an abstract class or one outside T
        // fails before anything is constructed.
        if (type is not { IsAbstract: false } || !type.IsAssignableTo(typeof(T)))
            throw new InvalidDataException($"'{name}' is not a kind of {typeof(T).Name}.");
        return (T)ReadFields(type);
    }

    private object ReadFields(Type type)
    {
        object item = Activator.CreateInstance(type)!;
        // The data holds no field names, so adding, removing or reordering a stored field shifts
        // the later reads of older payloads.
        foreach (var field in StoredFields.Of(type))
            field.SetValue(item, ReadValue(field.FieldType));
        return item;
    }

    private object? ReadValue(Type type)
    {
        if (!type.IsValueType && !_reader.ReadBoolean())
            return null;

        // GetTypeCode gives an enum's underlying type, so the enum arm has to come before Int32.
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, _reader.ReadInt32()),
            TypeCode.Boolean => _reader.ReadBoolean(),
            TypeCode.Int32 => _reader.ReadInt32(),
            TypeCode.Int64 => _reader.ReadInt64(),
            TypeCode.Single => _reader.ReadSingle(),
            TypeCode.Double => _reader.ReadDouble(),
            TypeCode.String => _reader.ReadText(),
            _ when type == typeof(AIData) => ReadTree(),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(type),
            _ => ReadFields(type),
        };
    }

    private IList ReadList(Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        for (int left = _reader.ReadCount(); left > 0; left--)
            list.Add(ReadValue(type.GenericTypeArguments[0]));
        return list;
    }
}
