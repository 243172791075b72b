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
        // Let go of a covered field first, so that the key it lost is not pressed yet when it ends its edit.
        var typist = Typist();
        if (Held.Add(key))
            Pressed.Add(key);
        typist?.HandleKey(key);
    }

    /// <summary>The field that typing goes to, unless a screen has since been opened over it: then it lets go.</summary>
    internal static InputField? Typist()
    {
        if (Focused is { IsCovered: true } field)
            field.Unfocus();
        return Focused;
    }

    internal static void Release(Key key) => Held.Remove(key);

    internal static void ReleaseAll() => Held.Clear();

    internal static void Turn(float notches) => Wheel += notches;
}
