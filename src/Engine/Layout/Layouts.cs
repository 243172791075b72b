namespace OddsAndEnds.Engine;

/// <summary>
/// Runs layout groups and fitters: at the end of a frame, and only on the branches that changed. All widths are settled
/// before any height, since the height of a text depends on its width.
/// </summary>
public static class Layouts
{
    private static readonly List<SceneObject> Pending = [];
    private static bool _isArranging;

    /// <summary>Lays out an object now, together with the groups that it is part of, so that its size can be read.</summary>
    public static void Rebuild(SceneObject target)
    {
        Canvas.FitAll();
        Arrange(OutermostGroupOf(target));
    }

    internal static void Invalidate(SceneObject target)
    {
        if (_isArranging)
            return;

        // The group is noted now, because the object may be about to leave it.
        if (target.Parent?.Get<LayoutGroup>() is not null)
            target = target.Parent;
        if (target.IsLayoutPending)
            return;
        target.IsLayoutPending = true;
        Pending.Add(target);
    }

    /// <summary>A text or sprite has changed, which matters only where a fitter measures it.</summary>
    internal static void NoteContentChange(SceneObject? owner)
    {
        if (owner?.Get<ContentFitter>() is not null)
            Invalidate(owner);
    }

    /// <summary>Lays out everything that has changed now, instead of at the end of the frame.</summary>
    public static void Flush()
    {
        Canvas.FitAll();
        for (var i = 0; i < Pending.Count; i++)
        {
            var root = OutermostGroupOf(Pending[i]);
            if (!root.IsLayoutPending)
            {
                root.IsLayoutPending = true;
                Pending.Add(root);
            }
        }

        foreach (var target in Pending)
        {
            if (target.ActiveInHierarchy && !HasPendingAncestor(target))
                Arrange(target);
        }

        foreach (var target in Pending)
            target.IsLayoutPending = false;
        Pending.Clear();
    }

    /// <summary>The size that the object's fitter asks for; null when it has none for this axis.</summary>
    internal static float? FittedSize(SceneObject target, int axis) =>
        target.Get<ContentFitter>() is { } fitter && fitter.Fits(axis) ? fitter.Measure(axis) : null;

    internal static float Limit(SceneObject target, float size, int axis) =>
        target.Get<LayoutItem>() is { Enabled: true } element ? element.Limit(size, axis) : size;

    private static SceneObject OutermostGroupOf(SceneObject target)
    {
        while (target.Parent?.Get<LayoutGroup>() is not null)
            target = target.Parent;
        return target;
    }

    private static bool HasPendingAncestor(SceneObject target) =>
        target.Parent is { } parent && (parent.IsLayoutPending || HasPendingAncestor(parent));

    private static void Arrange(SceneObject root)
    {
        _isArranging = true;
        try
        {
            Arrange(root, 0, isPlaced: false);
            Arrange(root, 1, isPlaced: false);
        }
        finally
        {
            _isArranging = false;
        }
    }

    private static void Arrange(SceneObject target, int axis, bool isPlaced)
    {
        if (!isPlaced && FittedSize(target, axis) is { } fitted)
            target.Size = target.Size.WithElement(axis, Limit(target, fitted, axis));

        var group = target.Get<LayoutGroup>() is { IsRunning: true } running ? running : null;
        group?.Arrange(axis);
        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (child.ActiveSelf)
                Arrange(child, axis, group is not null && LayoutGroup.TakesPart(child));
        }
    }
}
