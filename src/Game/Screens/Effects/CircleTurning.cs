using System.Collections;

namespace OddsAndEnds.Screens;

/// <summary>Each time its object comes back, lets the filled image on it grow in steps up to the fill it had.</summary>
public sealed class CircleTurning : Behaviour
{
    private const float Step = 0.05f;

    private Image? _image;

    protected override void Start() => _image = Owner.Get<Image>();

    protected override void OnEnable()
    {
        if (_image is not null)
            StartRoutine(Grow(_image, _image.FillAmount));
    }

    private static IEnumerator Grow(Image image, float endFill)
    {
        yield return Wait.Seconds(1);
        image.FillAmount = 0;
        do
        {
            image.FillAmount += Step;
            yield return Wait.Seconds(0.08f);
        }
        while (image.FillAmount < endFill);
        image.FillAmount = endFill;
    }
}
