using System.Globalization;

namespace OddsAndEnds.Screens;

/// <summary>Short forms of what screens do to their controls all the time.</summary>
public static class ControlExtensions
{
    /// <summary>Switches the control's whole object on or off.</summary>
    public static void SetActive(this Behaviour control, bool active) => control.Owner.SetActive(active);

    public static void SetNumber(this Text text, long number) => text.Value = number.ToString(CultureInfo.InvariantCulture);

    public static void SetPercent(this Text text, int percent) => text.Value = percent.ToString(CultureInfo.InvariantCulture) + "%";

    public static void SetLevel(this Text text, int level) => text.Value = StringHelper.Format("LV.{0}", level);

    /// <summary>Selects the page that grades a percentage: 0 is good, 1 fair and 2 poor.</summary>
    public static void SetGrade(this Controller look, int percent) => look.SetSelectedPage(percent >= 70 ? 0 : percent >= 30 ? 1 : 2);

    /// <summary>Selects the page of a tag's colour: 0 for a flaw, else its level, up to 5.</summary>
    public static void SetTagLevel(this Controller look, bool isAdd, int level) =>
        look.SetSelectedPage(isAdd ? Math.Min(level, 5) : 0);

    /// <summary>Selects the first row of a list that has just been filled, and scrolls to it.</summary>
    public static void SelectFirst(this ToggleControl rows)
    {
        rows.Refresh(withIndex: false);
        rows.ChangeIndex(0);
        rows.Owner.ScrollToTop();
    }

    public static void ScrollToTop(this SceneObject content) => content.GetInParents<ScrollView>()?.ScrollPosition = 0;

    public static void SetWidth(this SceneObject node, float width) => node.Size = node.Size with { X = width };

    public static void SetHeight(this SceneObject node, float height) => node.Size = node.Size with { Y = height };

    /// <summary>Shows or hides a hint at the shortcut keys. A setting that means neither leaves it as laid out.</summary>
    public static void FollowHintSetting(this SceneObject hint)
    {
        if (UIManager.Instance.GetHintType() is var setting and (0 or 1))
            hint.SetActive(setting == 0);
    }

    /// <summary>The root of the panel that a node is on.</summary>
    public static SceneObject PanelRoot(this SceneObject node) => node.GetInParents<Canvas>()!.Owner;

    /// <summary>The widget at a path below a node, for the few that have no field in their view.</summary>
    public static T Part<T>(this SceneObject node, string path) where T : Behaviour =>
        node.Find(path)?.Get<T>() ?? throw new InvalidOperationException($"'{node.Path}' has no {typeof(T).Name} at '{path}'.");

    /// <summary>Gives each child of a node a logic class: for rows of which the layout holds a fixed number.</summary>
    public static List<T> BindChildren<T>(this SceneObject root) where T : BaseUIComponent, new() =>
        [.. root.Children.Select(BaseUIComponent.CreateInstance<T>)];
}
