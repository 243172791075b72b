namespace OddsAndEnds.Engine;

/// <summary>The keyboard and the wheel as they are in this frame.</summary>
public static class Input
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>The notches that the wheel turned in this frame; up is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public static InputField? Focused { get; internal set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Whether the key went down in this frame. The repeats of a held key do not count.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Wheel = 0;
    }

    internal static void Press(Key key)
    {
        if (Held.Add(key))
            Pressed.Add(key);
        Focused?.HandleKey(key);
    }

    internal static void Release(Key key) => Held.Remove(key);

    internal static void ReleaseAll() => Held.Clear();

    internal static void Turn(float notches) => Wheel += notches;
}
