namespace OddsAndEnds.ViewGen;

/// <summary>A named object of a layout that its view binding has a field for.</summary>
/// <param name="Path">The way to it from the layout's root.</param>
/// <param name="Widget">The class of the field; null for the object itself.</param>
public sealed record Control(string Name, string Path, string? Widget, LayoutElement Element)
{
    /// <summary>The attribute that steers binding. It means nothing to the engine.</summary>
    internal const string BindAttribute = "bind";

    private static readonly Dictionary<string, string?> WidgetByPrefix = new()
    {
        ["txt"] = "Text",
        ["img"] = "Image",
        ["btn"] = "Button",
        ["btnex"] = "ButtonEx",
        ["controller"] = "Controller",
        ["drop"] = "Dropdown",
        ["slider"] = "Slider",
        ["input"] = "InputField",
        ["scrollrect"] = "ScrollView",
        ["trans"] = null,
        ["root"] = null,
        ["view"] = null,
    };

    internal static IEnumerable<Control> In(LayoutElement parent, string parentPath = "")
    {
        foreach (var element in parent.Children)
        {
            if (element[BindAttribute] == "false" || element.Tag.StartsWith(TemplateCompiler.ExtraPrefix, StringComparison.Ordinal))
                continue;

            var name = element["name"] ?? element.Tag;
            if ((name.Contains('_') || name == "root") && WidgetByPrefix.TryGetValue(name.Split('_')[0], out var widget))
                yield return new Control(name, parentPath + name, element[BindAttribute] == "node" ? null : widget, element);
            foreach (var control in In(element, $"{parentPath}{name}/"))
                yield return control;
        }
    }
}
