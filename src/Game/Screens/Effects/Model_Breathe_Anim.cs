namespace OddsAndEnds.Screens;

/// <summary>Lets the character model that is its object's first child breathe.</summary>
public sealed class Model_Breathe_Anim : Behaviour
{
    // A null scale stands for the model's own.
    private static readonly (float? Scale, float Seconds)[] Steps = [(1.01f, 0.5f), (null, 0.9f), (0.99f, 0.8f), (null, 1)];

    private SceneObject? _child;
    private Vector2 _initialScale;
    private Vector2 _from;
    private int _step;
    private float _elapsed;

    protected override void OnDisable() => Follow(null);

    protected override void Update()
    {
        // Models arrive after their node has become active, and are swapped while it stays so.
        var first = Owner.Children.Count > 0 ? Owner.Children[0] : null;
        if (first != _child)
            Follow(first);
        if (_child is null)
            return;

        var (scale, seconds) = Steps[_step];
        var target = scale is { } absolute ? new Vector2(absolute) : _initialScale;
        _elapsed += Clock.DeltaTime;
        _child.Scale = Vector2.Lerp(_from, target, Math.Min(_elapsed / seconds, 1));
        if (_elapsed >= seconds)
            (_step, _elapsed, _from) = ((_step + 1) % Steps.Length, 0, target);
    }

    private void Follow(SceneObject? child)
    {
        if (_child?.Parent == Owner)
            _child.Scale = _initialScale;
        _child = child;
        _from = _initialScale = child?.Scale ?? Vector2.One;
        (_step, _elapsed) = (0, 0);
    }
}
