/*
 * Flattens a tree or variable set depth first, each node followed by its child count and children.
 * WriteSet is the entry point and runs again for a tree held in a field, which nests it in place.
 * WriteWithClass puts a class name before nodes and variables, while WriteValue stores their
 * fields without one. TreeReader mirrors these steps, so the two must change together.
 */
using System.Collections;

namespace com.framework.tree;

/// <summary>Writes the form that <see cref="TreeCodec"/> describes.</summary>
internal sealed class TreeWriter(Stream stream) : BinaryWriter(stream)
{
    public void WriteSet(VarData data)
    {
        Write(data.Name);
        Write(data.variableItems.Count);
        data.variableItems.ForEach(WriteWithClass);
        if (data is AIData tree)
            WriteNode(tree.rootNode!);
    }

    private void WriteNode(Node node)
    {
        WriteWithClass(node);
        Write(node.children.Count);
        node.children.ForEach(WriteNode);
    }

    private void WriteWithClass(object item)
    {
        // The assembly name lets Type.GetType find classes outside the reader's own assembly;
        // without a version in it, the name outlasts version changes.
        Write($"{item.GetType().FullName}, {item.GetType().Assembly.GetName().Name}");
        WriteFields(item);
    }

    private void WriteFields(object item)
    {
        foreach (var field in StoredFields.Of(item.GetType()))
            WriteValue(field.FieldType, field.GetValue(item));
    }

    private void WriteValue(Type type, object? value)
    {
        // The flag follows the declared type, which is all the reader knows. A list of the strings
        // "a" and null becomes true, 2, true, "a", false.
        if (!type.IsValueType)
            Write(value != null);

        switch (value)
        {
            case null:
                break;
            case bool flag:
                Write(flag);
                break;
            case int or Enum:
                Write(Convert.ToInt32(value));
                break;
            case long number:
                Write(number);
                break;
            case float number:
                Write(number);
                break;
            case double number:
                Write(number);
                break;
            case string text:
                Write(text);
                break;
            // Has to precede the last two cases: a tree is a Resource and would be refused there.
            case AIData tree:
                WriteSet(tree);
                break;
            case IList list:
                Write(list.Count);
                foreach (object? item in list)
                    WriteValue(type.GenericTypeArguments[0], item);
                break;
            case Color or Rect or Vector2 or Vector3 or Quaternion or not (ValueType or Resource or SceneObject or Behaviour):
                WriteFields(value);
                break;
            default:
                throw new NotSupportedException($"A tree cannot store a {type.Name}.");
        }
    }
}
