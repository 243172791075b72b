namespace com.framework.tree;

/// <summary>The declaration of a variable: its name, kind and default.</summary>
public class SharedVariable
{
    public string varName = "";

    public virtual CustomVariable? CreateVar() => null;

    public virtual string? GetValueTypeName() => null;

    public virtual object? GetDefaultValue() => null;
}

/// <summary>Declares a value of kind <typeparamref name="T"/>, held at run time by a <typeparamref name="V"/>.</summary>
public class SharedVariable<T, V> : SharedVariable where V : CustomVariable<T>, new()
{
    public T value = default!;

    /// <summary>Whether each variable gets a default of its own instead of sharing the declared object.</summary>
    protected virtual bool _needDeepClone => false;

    public override CustomVariable CreateVar()
    {
        var variable = new V();
        variable.SetValue(GetDefaultValue());
        return variable;
    }

    public override string GetValueTypeName() => typeof(V).Name;

    public override object? GetDefaultValue() => _needDeepClone ? DeepCopyValue(value) : value;

    protected static T DeepCopyValue(T item) => (T)StoredFields.CopyValue(item)!;
}
