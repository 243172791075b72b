namespace OddsAndEnds.Simulation;

/// <summary>Integer arithmetic that stops at the 32-bit limits, so that a huge debt never wraps into a fortune.</summary>
public static class Saturating
{
    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Subtract(int a, int b) => Clamp((long)a - b);

    public static int Negate(int value) => Subtract(0, value);

    public static int Sum<T>(IEnumerable<T> items, Func<T, int> amount) => Clamp(items.Sum(item => (long)amount(item)));
}
