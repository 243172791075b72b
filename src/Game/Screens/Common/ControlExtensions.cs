using System.Globalization;

namespace OddsAndEnds.Screens;

/// <summary>Short forms of what screens do to their controls all the time.</summary>
public static class ControlExtensions
{
    /// <summary>Switches the control's whole object on or off.</summary>
    public static void SetActive(this Behaviour control, bool active) => control.Owner.SetActive(active);

    public static void SetNumber(this Text text, long number) => text.Value = number.ToString(CultureInfo.InvariantCulture);

    public static void SetWidth(this SceneObject node, float width) => node.Size = node.Size with { X = width };

    public static void SetHeight(this SceneObject node, float height) => node.Size = node.Size with { Y = height };

    /// <summary>The widget at a path below a node, for the few that have no field in their view.</summary>
    public static T Part<T>(this SceneObject node, string path) where T : Behaviour =>
        node.Find(path)?.Get<T>() ?? throw new InvalidOperationException($"'{node.Path}' has no {typeof(T).Name} at '{path}'.");

    /// <summary>Gives each child of a node a logic class: for rows of which the layout holds a fixed number.</summary>
    public static List<T> BindChildren<T>(this SceneObject root) where T : BaseUIComponent, new() =>
        [.. root.Children.Select(BaseUIComponent.CreateInstance<T>)];
}
