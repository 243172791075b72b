/*
 * Runs the counter's effects as routines on this behaviour: the gliding interest bar, the rolling
 * price, the blinking mask, the flying marker and the filling integrity bar. startValue and
 * startAmount hold what is on show, and 0 in either makes the next value appear without motion.
 * PriceTill shares startAmount and writes a typed price into it, so the next roll sets out from
 * there. ToZero clears both, so a new customer's figures do not move on from the last one's.
 */
using System.Collections;
using System.Globalization;

namespace OddsAndEnds.Screens;

/// <summary>Gives the counter its motion and its keys: gliding bars, the rolling price, warnings and shortcuts.</summary>
public sealed partial class OtherUiEffect : Behaviour
{
    public const int YourTurn = 0;
    public const int LastOffer = 1;

    private const float BarInterval = 0.1f;
    private const float BlinkTime = 0.4f;
    private const float FlightTime = 0.5f;
    private const float FlightPause = 2;
    private const float FillTime = 1;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    private float startValue;
    private float targetValue;
    private Vector2? _markerHome;
    private Routine? _glide;
    private Routine? changeAmountCoroutine;
    private Routine? _flight;
    private Routine? _fill;

    public static OtherUiEffect? instance { get; private set; }

    /// <summary>The interest bar.</summary>
    public Image? userMoodValueImage { get; set; }

    public Image? flashingMaskImage { get; set; }

    /// <summary>The integrity bar.</summary>
    public Image? fullingPic { get; set; }

    /// <summary>The marker that flies to its sibling <see cref="targetTrans"/> on the last offer.</summary>
    public SceneObject? obj { get; set; }

    public SceneObject? targetTrans { get; set; }

    public float changeSpeed { get; set; } = 60;

    /// <summary>The price that the roll shows; 0 before any roll.</summary>
    public int startAmount { get; set; }

    /// <summary>Forgets the last customer: the next interest and the next price are shown at once.</summary>
    public void ToZero()
    {
        // The routines stop before the zeroing; a roll left running would climb from 0 to the last
        // customer's price.
        _glide?.Stop();
        StopPriceRoll();
        StopFlight();
        (startValue, targetValue, startAmount) = (0, 0, 0);
    }

    public void InputMoneyValue(int money) => startAmount = money;

    /// <summary>Moves the interest bar to a value from 0 to 100.</summary>
    public void ChangeValue(float newValue)
    {
        // A running glide reads this on every step, so a new target bends it and no second routine
        // is started.
        targetValue = newValue;
        if (startValue == 0 || startValue == newValue)
            ShowInterest(newValue);
        else if (_glide is not { IsOver: false })
            _glide = StartRoutine(Glide());
    }

    public void ChangeAmount(InputField amountText, int endAmount)
    {
        // Two rolls at once would both write startAmount and pull the field to different ends.
        // Stopping keeps the amount reached, and the new roll starts from it.
        StopPriceRoll();
        if (startAmount == 0)
            ShowAmount(amountText, endAmount);
        else
            changeAmountCoroutine = StartRoutine(Roll(amountText, endAmount));
    }

    public void StopPriceRoll() => changeAmountCoroutine?.Stop();

    /// <param name="type"><see cref="YourTurn"/> or <see cref="LastOffer"/>.</param>
    public void MoneyMaskColorFlash(int type)
    {
        // One step gives 0.4 seconds of yellow. The two red steps set the same colour, so they
        // make an unbroken 0.8 seconds.
        if (flashingMaskImage is { } mask && type is YourTurn or LastOffer)
            StartRoutine(type == YourTurn ? Blink(mask, 1, Yellow) : Blink(mask, 2, Red));
        if (type == LastOffer && obj is not null && targetTrans is not null)
        {
            StopFlight();
            // Read once, before the first flight. A flight cut short leaves the marker on its way,
            // and reading the place again would shift its home.
            _markerHome ??= obj.LocalPosition;
            _flight = StartRoutine(Fly(obj, _markerHome.Value, targetTrans.LocalPosition));
        }
    }

    /// <summary>Fills the integrity bar from empty to a share from 0 to 1.</summary>
    public void Picturefilling(float value)
    {
        _fill?.Stop();
        _fill = StartRoutine(Tween.Over(FillTime, share => fullingPic?.FillAmount = value * share));
    }

    protected override void Awake() => instance = this;

    protected override void OnDisable()
    {
        // A stopped blink never reaches its own last lines, so the mask is switched off here.
        StopAllRoutines();
        flashingMaskImage?.SetActive(false);
    }

    private static IEnumerator Blink(Image mask, int steps, Color color)
    {
        mask.SetActive(true);
        for (var i = 0; i < steps; i++)
        {
            mask.Color = color;
            yield return Wait.Seconds(BlinkTime);
        }
        mask.Color = Color.White;
        mask.SetActive(false);
    }

    private static IEnumerator Fly(SceneObject marker, Vector2 home, Vector2 goal)
    {
        marker.SetActive(true);
        yield return Tween.Over(FlightTime, share => marker.LocalPosition = Vector2.Lerp(home, goal, share));
        yield return Wait.Seconds(FlightPause);
        yield return Tween.Over(FlightTime, share => marker.LocalPosition = Vector2.Lerp(goal, home, share));
        marker.SetActive(false);
    }

    private void StopFlight()
    {
        _flight?.Stop();
        obj?.SetActive(false);
    }

    private IEnumerator Glide()
    {
        while (startValue != targetValue)
        {
            // At 60 points and a frame of 1/60 second a step is 1 point, taken once per
            // BarInterval.
            var step = changeSpeed * Clock.DeltaTime;
            // Clamp returns the target itself once it is within a step, so the exact comparison of
            // floats above does end the loop.
            ShowInterest(Math.Clamp(targetValue, startValue - step, startValue + step));
            yield return Wait.Seconds(BarInterval);
        }
    }

    private void ShowInterest(float value)
    {
        startValue = value;
        userMoodValueImage?.FillAmount = value / 100;
    }

    private IEnumerator Roll(InputField field, int end)
    {
        while (startAmount != end)
        {
            var distance = Math.Abs(end - startAmount);
            // Three tenths of what is left, rounded up, so a step is at least 1 and the roll slows
            // towards its end: 100 to 109 shows 103, 105, 107, 108, 109.
            var step = Math.Min((int)MathF.Ceiling(distance * 0.3f), distance);
            ShowAmount(field, startAmount + Math.Sign(end - startAmount) * step);
            yield return null;
        }
        // Writes the field even when startAmount already equals the end and the loop has not run.
        ShowAmount(field, end);
    }

    private void ShowAmount(InputField field, int amount)
    {
        startAmount = amount;
        field.Value = amount.ToString(CultureInfo.InvariantCulture);
    }
}
