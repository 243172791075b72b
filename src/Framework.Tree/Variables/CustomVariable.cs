using System.Globalization;

namespace com.framework.tree;

/// <summary>Where a node's parameter keeps its value.</summary>
public enum EVarScope
{
    /// <summary>In itself.</summary>
    Self,

    /// <summary>In the runner's variable of the same name.</summary>
    Local,

    /// <summary>In the global variable of the same name.</summary>
    Global,
}

/// <summary>The untyped face of a tree variable or a node's parameter.</summary>
public class CustomVariable
{
    public EVarScope scope;
    public string varName = "";

    public virtual object? GetValue() => null;

    /// <exception cref="InvalidCastException">The value is of another kind; there are no conversions.</exception>
    public virtual void SetValue(object? newValue) { }

    /// <summary>Makes this an alias of <paramref name="other"/>, if there is one. A wrong kind shows on use, not here.</summary>
    public virtual void Bind(CustomVariable? other) { }
}

/// <summary>A value of its own or, once bound, an alias of another variable.</summary>
public class CustomVariable<T> : CustomVariable
{
    [Stored]
    protected T _value = default!;

    private Func<T>? getter;
    private Action<T>? setter;

    public T value
    {
        get => getter != null ? getter() : _value;
        set
        {
            if (setter != null)
                setter(value);
            else
                _value = value;
        }
    }

    public override object? GetValue() => value;

    public override void SetValue(object? newValue) => value = Accept(newValue);

    public override void Bind(CustomVariable? other)
    {
        if (other == null)
            return;

        getter = () => Accept(other.GetValue());
        setter = newValue => other.SetValue(newValue);
    }

    /// <summary>An untyped value as this kind, by the one rule that writes and bound reads share.</summary>
    /// <exception cref="InvalidCastException">The value is of another kind.</exception>
    protected virtual T Accept(object? newValue) => (T)newValue!;

    public override string ToString() =>
        value is IFormattable number ? number.ToString(null, CultureInfo.InvariantCulture) : value!.ToString()!;
}
