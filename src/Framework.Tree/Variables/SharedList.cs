namespace com.framework.tree;

/// <summary>Declares a list. Every variable made from it gets a list of its own.</summary>
public class SharedList<T, V> : SharedVariable<List<T>, V> where V : ListVar<T>, new()
{
    public SharedList() => value = [];

    public override object GetDefaultValue()
    {
        var list = new List<T>(value.Capacity);
        list.AddRange(value);
        return list;
    }
}
