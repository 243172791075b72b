namespace com.framework.core;

/// <summary>Marks an assumption in the code. Nothing is checked at run time.</summary>
public static class CAssert
{
    public static void Assert(bool condition, string message)
    {
    }
}
