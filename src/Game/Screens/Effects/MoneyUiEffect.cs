using System.Collections;
using System.Globalization;

namespace OddsAndEnds.Screens;

/// <summary>Rolls a change of money from the text that announces it into the text of the total.</summary>
public sealed class MoneyUiEffect : Behaviour
{
    public const int Increase = 0;
    public const int Decrease = 1;

    private static readonly Color DebtColor = new(0.84f, 0.11f, 0.04f);

    private Text? lastChangeText;
    private Routine? _currentRoutine;

    public static MoneyUiEffect? instance { get; private set; }

    /// <summary>Hidden when the component is disabled.</summary>
    public Text? targetText { get; set; }

    public Text? currentMoneyText { get; set; }

    /// <param name="currentMoney">The total before the change.</param>
    /// <param name="money">The change: positive with <see cref="Increase"/>, negative with <see cref="Decrease"/>.</param>
    public void TopMoneyShow(Text changeText, Text curText, int currentMoney, int money, int type)
    {
        if (lastChangeText != changeText)
            lastChangeText?.Owner.SetActive(false);
        lastChangeText = changeText;
        _currentRoutine?.Stop();

        // A hidden bar runs no routines, yet must come back with the right total.
        if (IsRunning)
            _currentRoutine = StartRoutine(Roll(changeText, curText, currentMoney, money, type));
        else
            ShowTotal(curText, (long)currentMoney + money);
    }

    public void InitColor() => currentMoneyText?.Color = Color.White;

    protected override void Awake() => instance = this;

    protected override void OnDisable()
    {
        _currentRoutine?.Stop();
        lastChangeText?.Owner.SetActive(false);
        targetText?.Owner.SetActive(false);
    }

    private static IEnumerator Roll(Text changeText, Text curText, long total, long left, int type)
    {
        changeText.Owner.SetActive(true);
        while (left != 0)
        {
            var step = Math.Sign(left) * Math.Min((long)MathF.Ceiling(Math.Abs(left) * 0.3f), Math.Abs(left));
            left -= step;
            total += step;
            changeText.Value = (type == Increase ? "+" : "") + left.ToString(CultureInfo.InvariantCulture);
            ShowTotal(curText, total);
            yield return null;
        }
        ShowTotal(curText, total);
        changeText.Owner.SetActive(false);
    }

    /// <summary>Writes a total, in red when it is a debt.</summary>
    public static void ShowTotal(Text text, long total)
    {
        text.Value = total.ToString(CultureInfo.InvariantCulture);
        text.Color = total < 0 ? DebtColor : Color.White;
    }
}
