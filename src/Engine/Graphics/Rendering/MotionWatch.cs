namespace OddsAndEnds.Engine;

/// <summary>The ways in which a graphic has just changed that would each call for a new raster.</summary>
[Flags]
internal enum Motion
{
    None = 0,
    Scaling = 1,
    Resizing = 2,
    Tinting = 4,
}

/// <summary>Tells a graphic that is being animated, and is drawn from a stretched raster, from one that has come to rest.</summary>
internal struct MotionWatch
{
    // An eased animation may stand still for a frame where it turns round.
    private const int PassesToSettle = 4;
    private const float Tolerance = 1e-5f;

    private Vector4 _shape;
    private Vector2 _size;
    private Tint _tint;
    private int _seenAt;
    private int _changedAt;
    private Motion _motion;

    public Motion Observe(in DrawCommand command, int pass)
    {
        var shape = new Vector4(command.Matrix.M11, command.Matrix.M12, command.Matrix.M21, command.Matrix.M22);
        var tint = command.Tint * Tint.Of(command.Color);
        if (_seenAt != pass - 1)
        {
            // What appears at an unusual scale is most likely popping in.
            (_shape, _size, _tint) = (new Vector4(1, 0, 0, 1) * command.RestScale, command.Area.Size, tint);
            _motion = Motion.None;
        }

        var changes = (Vector4.Distance(shape, _shape) > Tolerance ? Motion.Scaling : Motion.None)
            | (command.Area.Size != _size ? Motion.Resizing : Motion.None)
            | (tint != _tint ? Motion.Tinting : Motion.None);
        if (changes != Motion.None)
            (_motion, _changedAt) = (_motion | changes, pass);
        else if (pass - _changedAt >= PassesToSettle)
            _motion = Motion.None;

        (_shape, _size, _tint, _seenAt) = (shape, command.Area.Size, tint, pass);
        return _motion;
    }
}
