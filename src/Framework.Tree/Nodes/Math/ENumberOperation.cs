namespace com.framework.tree;

/// <summary>Arithmetic on two numbers.</summary>
public enum ENumberOperation
{
    Add,
    Subtract,
    Multiply,
    Divide,
    Modulo,
    Min,
    Max,
}

/// <summary>Carries out an <see cref="ENumberOperation"/>.</summary>
internal static class NumberOperation
{
    /// <summary>The result, or <paramref name="unchanged"/> for a value outside the enumeration.</summary>
    public static T Apply<T>(this ENumberOperation operation, T first, T second, T unchanged) where T : INumber<T> =>
        operation switch
        {
            ENumberOperation.Add => first + second,
            ENumberOperation.Subtract => first - second,
            ENumberOperation.Multiply => first * second,
            ENumberOperation.Divide => first / second,
            ENumberOperation.Modulo => first % second,
            ENumberOperation.Min => first < second ? first : second,
            ENumberOperation.Max => first > second ? first : second,
            _ => unchanged,
        };
}
