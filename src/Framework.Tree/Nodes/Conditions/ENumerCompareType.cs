namespace com.framework.tree;

/// <summary>A test of one number against another.</summary>
public enum ENumerCompareType
{
    LessThan,
    LessThanOrEqualTo,
    EqualTo,
    NotEqualTo,
    GraterThanOrEqualTo,
    GreaterThan,
}

/// <summary>Carries out an <see cref="ENumerCompareType"/>.</summary>
public static class NumberComparison
{
    /// <summary>The exact test; false for a value outside the enumeration.</summary>
    public static bool Holds<T>(this ENumerCompareType operation, T first, T second) where T : INumber<T> => operation switch
    {
        ENumerCompareType.LessThan => first < second,
        ENumerCompareType.LessThanOrEqualTo => first <= second,
        ENumerCompareType.EqualTo => first == second,
        ENumerCompareType.NotEqualTo => first != second,
        ENumerCompareType.GraterThanOrEqualTo => first >= second,
        ENumerCompareType.GreaterThan => first > second,
        _ => false,
    };
}
