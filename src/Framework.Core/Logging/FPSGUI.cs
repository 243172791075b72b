namespace com.framework.core;

/// <summary>Shows the frame rate over everything else, coloured by how good it is. For testing.</summary>
public sealed class FPSGUI : Behaviour
{
    private const float FontSize = 50;

    private float _eslapeTime;
    private float _frameCount;
    private int _FPS;
    private (string Text, Color Color) _label = ("FPS:0", Color.White);

    protected override void Update()
    {
        _frameCount++;
        _eslapeTime += Clock.DeltaTime;
        if (_eslapeTime > 1)
        {
            _FPS = (int)(_frameCount / _eslapeTime);
            _frameCount = _eslapeTime = 0;
            _label = (StringHelper.Format("FPS:{0}", _FPS), _FPS >= 50 ? Color.Green : _FPS > 30 ? Color.Yellow : Color.Red);
        }

        Overlay.Label(_label.Text, FontSize, _label.Color);
    }
}
