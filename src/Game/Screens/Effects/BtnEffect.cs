/*
 * Multiplies the scale found in Start by hoverScale when the pointer enters, so that 2 becomes 2.2
 * at 1.1, and puts the found scale back when it leaves.
 */
namespace OddsAndEnds.Screens;

/// <summary>Enlarges its object while the pointer is over it.</summary>
public sealed class BtnEffect : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    private Vector2 _originalScale = Vector2.One;

    public float hoverScale { get; set; } = 1.1f;

    public void OnPointerEnter(PointerEvent pointer) => Owner.Scale = _originalScale * hoverScale;

    public void OnPointerExit(PointerEvent pointer) => Owner.Scale = _originalScale;

    protected override void Start() => _originalScale = Owner.Scale;
}
