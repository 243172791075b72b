/*
 * Turns the scene into a flat list of draw commands, lowest first. Build starts a walk at each
 * canvas layer; Visit goes down the tree, passing matrix, clip, tint and alpha on to children, and
 * hands each running graphic to Add, which drops what can't be seen. The window, the list and the
 * rest flag hold for one Build. IsAnimating gathers any movement met on the way, which makes
 * Renderer build again next frame.
 */
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>Walks the canvases from back to front and lists what can be seen.</summary>
internal sealed class DrawListBuilder
{
    private const int EdgeMargin = 2;

    // Shared, because graphics remember the pass that last saw them.
    private static int _pass = 1;

    private List<DrawCommand> _commands = [];
    private SKRectI _window;
    private bool _atRest;

    /// <summary>Whether the next list will differ even if nothing is touched until then.</summary>
    public bool IsAnimating { get; private set; }

    /// <param name="atRest">Draws everything at its best, as if nothing moved.</param>
    public void Build(List<DrawCommand> commands, bool atRest)
    {
        // The first build is pass 2, so a fresh MotionWatch, whose last pass is 0, can't seem to
        // have been seen in the pass before.
        _pass++;
        (_commands, _atRest, IsAnimating) = (commands, atRest, false);
        _window = SKRectI.Create(Display.Width, Display.Height);
        commands.Clear();

        foreach (var canvas in Canvas.Layers)
        {
            var inherited = new DrawCommand
            {
                Matrix = canvas.Owner.Parent?.LocalToWorld ?? Matrix3x2.Identity,
                Clip = _window,
                Tint = Tint.None,
                Alpha = canvas.InheritedAlpha,
                RestScale = canvas.ScaleFactor > 0 ? canvas.ScaleFactor : Display.Scale,
            };
            Visit(canvas.Owner, inherited, canvas, isRow: false);
        }

        // Labels come last and so lie over every canvas.
        var plain = new DrawCommand { Clip = _window, Tint = Tint.None, Alpha = 1, RestScale = 1 };
        foreach (var label in Overlay.Labels)
            Add(label, plain with { Matrix = label.Owner.LocalToWorld, Area = label.Owner.Rect });
    }

    private void Visit(SceneObject item, DrawCommand state, Canvas layer, bool isRow)
    {
        // The state is a copy, so what is changed here reaches the children but not the siblings.
        state.Alpha *= item.Alpha;
        if (state.Alpha <= 0)
            return;
        state.Matrix = item.LocalToParent * state.Matrix;
        state.Area = item.Rect;
        if (isRow && IsFarOutsideClip(state))
            return;

        var behaviours = item.Behaviours;
        var hasRows = false;
        // Clips and looks are settled before any graphic is added, so they count wherever they
        // stand among the behaviours.
        for (var i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case Canvas { IsLayer: true } canvas when canvas != layer:
                    // A nested layer is drawn in its own turn by Build, so its whole branch is
                    // left out here.
                    return;
                case Clip { IsRunning: true } clip:
                    state.Clip = SKRectI.Intersect(state.Clip, state.Area.Shrink(clip.Padding).Transform(state.Matrix).ToPixels());
                    break;
                case Control { IsRunning: true } control:
                    IsAnimating |= control.ApplyLook(ref state);
                    break;
                case LayoutGroup:
                    hasRows = true;
                    break;
            }
        }

        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Graphic { IsRunning: true } graphic)
                Add(graphic, state);
        }

        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                Visit(children[i], state, layer, hasRows);
        }
    }

    // A row's parts may stick out of it, but not by more than its own size.
    private bool IsFarOutsideClip(in DrawCommand state)
    {
        if (state.Clip == _window || state.Area.IsEmpty)
            return false;
        // A row 100 by 20 at (0, 0) is tested as (-100, -20) to (200, 40).
        var surroundings = new Rect(state.Area.Min - state.Area.Size, state.Area.Size * 3);
        return !surroundings.Transform(state.Matrix).ToPixels().Overlaps(state.Clip);
    }

    private void Add(Graphic graphic, DrawCommand command)
    {
        if (!graphic.Maskable)
            command.Clip = _window;
        try
        {
            if (!graphic.Describe(ref command))
                return;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return;
        }

        var world = command.Area.Transform(command.Matrix);
        var bounds = world.ToPixels(EdgeMargin);
        // Written as a negation so that a NaN size, which fails each comparison, is dropped too.
        if (!(world.Width > 0 && world.Height > 0) || !bounds.Overlaps(command.Clip))
            return;

        command.Bounds = SKRectI.Intersect(bounds, command.Clip);
        // Just visible graphics are watched, so one that comes back into view is judged afresh.
        var motion = graphic.Watch(command, _pass);
        command.Motion = _atRest ? Motion.None : motion;
        IsAnimating |= command.Motion != Motion.None;
        _commands.Add(command);
    }
}
