namespace OddsAndEnds.Screens;

/// <summary>Sets the slider on its object from where the pointer is along the object's whole width.</summary>
public sealed class SliderContral : Behaviour, IPointerDownHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        if (Owner.Get<Slider>() is not { } slider)
            return;
        var area = Owner.Rect;
        var share = area.Width > 0 ? Math.Clamp((Owner.ToLocal(pointer.Position).X - area.X) / area.Width, 0, 1) : 0;
        slider.Value = float.Lerp(slider.Min, slider.Max, share);
    }
}
