/*
 * Moves its object from the position found in Start to TargetPos, then swings it out by
 * bounceDistance and back. The start is read only once, so a later StartTween slides in from the
 * same place.
 */
using System.Collections;

namespace OddsAndEnds.Screens;

/// <summary>Slides its object in from where it was laid out, and ends with a small bounce.</summary>
public sealed class HintPropEffect : Behaviour
{
    private static readonly Vector2 TargetPos = new(-22, 0);

    private Vector2 _startPos;

    public float moveDuration { get; set; } = 1;
    public float bounceDistance { get; set; } = 0.5f;
    public float bounceDuration { get; set; } = 0.2f;

    public void StartTween() => StartRoutine(SlideIn());

    protected override void Start()
    {
        _startPos = Owner.LocalPosition;
        StartTween();
    }

    private IEnumerator SlideIn()
    {
        yield return Tween.Over(moveDuration, t => Owner.LocalPosition = Vector2.Lerp(_startPos, TargetPos, t));
        var swing = new Vector2(bounceDistance, 0);
        // SinPi runs from 0 to 1 and back to 0, so X goes from -22 to -21.5 at half time and ends
        // on the target.
        yield return Tween.Over(bounceDuration, t => Owner.LocalPosition = TargetPos + swing * float.SinPi(t));
    }
}
