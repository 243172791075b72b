namespace OddsAndEnds.Playtest;

internal static class Implementations
{
    /// <summary>A new instance of each class of this tool that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
