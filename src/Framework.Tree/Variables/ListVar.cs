namespace com.framework.tree;

/// <summary>A variable that holds a list by reference: changing the list changes the variable.</summary>
public class ListVar<T> : CustomVariable<List<T>>
{
    public ListVar() => _value = [];

    public ListVar(int capacity) => _value = new List<T>(capacity);

    public ListVar(IEnumerable<T> collection) => _value = [.. collection];

    public ListVar(List<T> value) => _value = value;

    public void AddData(T newMember) => value.Add(newMember);
}
