namespace OddsAndEnds.Harness;

/// <summary>Finds what a player could not read or reach on the screen as it stands.</summary>
public static class ScreenAudit
{
    /// <summary>In layout units: ten pixels in the smallest window.</summary>
    public const float SmallestReadableSize = 30;

    /// <summary>One line for each fault, naming the control.</summary>
    public static List<string> FindFaults()
    {
        Layouts.Flush();
        var faults = ReadableTexts().Select(FindFault).OfType<string>().ToList();

        // Sliders, fields and buttons; one that covers the window is meant to.
        foreach (var control in Scenes.FindAll<Control>().Where(control => IsVisible(control) && control.Feedback))
        {
            if (!Window.Contains(control.Owner.WorldRect.Center) && !IsClipped(control.Owner))
                faults.Add($"{control.Owner.Path} lies off screen");
        }
        return faults;
    }

    /// <summary>The texts that a player can see.</summary>
    public static IEnumerable<Text> ReadableTexts() =>
        Scenes.FindAll<Text>().Where(text => IsVisible(text) && text.Color.A > 0 && text.CharacterCount > 0);

    /// <summary>What is wrong with one text, if anything.</summary>
    public static string? FindFault(Text text)
    {
        Layouts.Flush();
        return FaultOf(text) is { } fault ? $"{text.Owner.Path} {fault}: \"{text.Value.ReplaceLineEndings(" ")}\"" : null;
    }

    private static Rect Window => new(Vector2.Zero, Display.Size);

    private static string? FaultOf(Text text)
    {
        var box = text.Owner.WorldRect;
        var toWorld = text.Owner.LocalToWorld;
        var size = text.EffectiveSize * new Vector2(toWorld.M21, toWorld.M22).Length() / Display.Scale;
        var isInside = Vector2.GreaterThanOrEqualAll(box.Min, -Vector2.One)
            && Vector2.LessThanOrEqualAll(box.Max, Window.Max + Vector2.One);

        if (text.Overflows && text.Owner.GetInParents<InputField>() is null)
            return "overflows its box";
        if (size < SmallestReadableSize - 0.05f)
            return $"is too small to read ({size:0.#} units)";
        return isInside || IsClipped(text.Owner) ? null : "lies off screen";
    }

    private static bool IsClipped(SceneObject item) => item.GetInParents<Clip>() is not null;

    private static bool IsVisible(Behaviour behaviour)
    {
        for (var item = behaviour.Owner; item is not null; item = item.Parent)
        {
            if (item.Alpha <= 0 || item.Scale * item.Zoom is { X: 0 } or { Y: 0 })
                return false;
        }
        return behaviour.IsRunning && behaviour.Owner.GetInParents<Canvas>() is not null;
    }
}
