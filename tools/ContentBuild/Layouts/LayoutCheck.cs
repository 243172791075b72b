/*
 * Builds a layout into real objects, then searches them for mistakes. Run drives the checks:
 * labels are read from the elements alone, while the others need the built root. Report collects a
 * mistake and lets checking go on, whereas a thrown LayoutException skips the remaining checks and
 * joins the same list. UsedSprites and Objects are filled along the way, so they are read after
 * Run, and as nothing is reset, an instance serves one layout.
 */
using OddsAndEnds.ViewGen;
using Control = OddsAndEnds.ViewGen.Control;

namespace OddsAndEnds.ContentBuild;

/// <summary>Finds the mistakes of one layout, and the sprites that it uses.</summary>
internal sealed class LayoutCheck(IReadOnlyDictionary<string, byte[]> art, TextStep? texts)
{
    private readonly SortedSet<string> _usedSprites = new(StringComparer.Ordinal);
    private readonly List<LayoutException> _mistakes = [];

    public IReadOnlyCollection<string> UsedSprites => _usedSprites;

    /// <summary>The path of every object, from the layout's name on, and whether it takes clicks.</summary>
    public Dictionary<string, bool> Objects { get; } = [];

    public List<LayoutException> Run(ExpandedLayout layout)
    {
        // Comes before compiling, so that missing texts are reported even when the layout cannot
        // be built.
        CheckLabels(layout.Root);

        // Under an inactive holder nothing wakes, and all of it is cleared away even when building stops half way.
        var holder = new SceneObject(active: false);
        try
        {
            var root = new TemplateCompiler(FindSprite).Compile(layout.Root).Build(holder);
            foreach (var control in layout.Controls)
                CheckControl(root, control);
            CheckAnimators(root, layout.Root);
            ListObjects(root, layout.Name);
        }
        catch (LayoutException mistake)
        {
            _mistakes.Add(mistake);
        }
        finally
        {
            holder.DestroyImmediate();
        }
        return _mistakes;
    }

    private Sprite FindSprite(string name)
    {
        var payload = art.GetValueOrDefault(name) ?? throw new FormatException($"there is no picture '{name}'.");
        // Recorded only once the picture is found, so each used name can be looked up in the art
        // again when the layout is emitted.
        _usedSprites.Add(name);
        return Sprite.Read(payload);
    }

    /// <summary>
    /// The root is listed under the layout's name, not its own. When a path is already taken, the
    /// later sibling is skipped with everything below it.
    /// </summary>
    private void ListObjects(SceneObject item, string path)
    {
        // Of siblings that share a name, a path finds only the first.
        if (!Objects.TryAdd(path, item.Get<IPointerClickHandler>() is not null))
            return;
        foreach (var child in item.Children)
            ListObjects(child, $"{path}/{child.Name}");
    }

    private void CheckLabels(LayoutElement element)
    {
        // Without a text step the comparison is null == false, which does not hold, so labels go
        // unchecked.
        if (element["loc"] is { } label && texts?.HasLabel(label) == false)
            Report(element, $"there is no text '{label}'");
        element.Children.ForEach(CheckLabels);
    }

    private void CheckControl(SceneObject root, Control control)
    {
        // Compares simple names up the chain of base types, so a subclass of the widget passes
        // too.
        static bool IsA(Type? type, string name) => type is not null && (type.Name == name || IsA(type.BaseType, name));

        if (root.Find(control.Path) is not { } found)
            Report(control.Element,
                $"'{control.Path}' cannot be reached: an object on the way shares its name with an earlier sibling");
        else if (control.Widget is { } widget && !found.Behaviours.Any(behaviour => IsA(behaviour.GetType(), widget)))
            Report(control.Element, $"'{control.Name}' must be a {widget}, as its name says");
    }

    private void CheckAnimators(SceneObject root, LayoutElement element)
    {
        // Everything here hangs under the inactive holder, hence the inactive ones must be
        // included.
        foreach (var animator in root.GetAllInChildren<Animator>(includeInactive: true))
        {
            // Track paths start at the animator's owner, not at the layout's root.
            var paths = animator.Clips.SelectMany(clip => clip.Tracks).Select(track => track.Path);
            foreach (var path in paths.Where(path => animator.Owner.Find(path) is null))
                Report(element, $"the animator of '{animator.Owner.Name}' moves '{path}', which does not exist");

            // OfType drops the nulls of clips without a successor and of animators without
            // autoplay. If the only clip is "Open", followed by "Idle", then "Idle" remains after
            // Except and is reported once, however many clips name it.
            var names = animator.Clips.Select(clip => clip.Next).Append(animator.AutoPlay).OfType<string>();
            foreach (var name in names.Except(animator.Clips.Select(clip => clip.Name)))
                Report(element, $"the animator of '{animator.Owner.Name}' has no clip '{name}'");
        }
    }

    private void Report(LayoutElement element, string message) => _mistakes.Add(new LayoutException(element.Source, message));
}
