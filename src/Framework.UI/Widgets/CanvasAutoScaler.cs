namespace com.framework.ui;

/// <summary>Scales the canvas on its object so that a reference size of its own always fits the window.</summary>
public sealed class CanvasAutoScaler : Behaviour
{
    private Canvas? _canvas;

    public int solutionWidth { get; set; } = 1920;
    public int solutionHeight { get; set; } = 1080;

    protected override void Start() => _canvas = Owner.Get<Canvas>();

    protected override void Update() =>
        _canvas?.ScaleFactor = Math.Min((float)Display.Height / solutionHeight, (float)Display.Width / solutionWidth);
}
