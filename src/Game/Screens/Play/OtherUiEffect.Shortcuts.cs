using System.Collections;

namespace OddsAndEnds.Screens;

// X opens the pad, C the stock; the arrows and the wheel step the price.
public sealed partial class OtherUiEffect
{
    private const float WheelDelay = 0.05f;

    public GamePanel? gamePanel { get; private set; }

    /// <summary>1 while the stock screen is open, else 0.</summary>
    public int shopState { get; set; }

    /// <summary>1 while the pad is open, else 0.</summary>
    public int padState { get; set; }

    public void SetPanel(GamePanel? panel) => gamePanel = panel;

    protected override void Update()
    {
        if (gamePanel is not { } panel)
            return;

        if (Input.WasPressed(Key.X) && padState == 0 && MayOpenScreens(panel))
            panel.UseShowStore();
        if (Input.WasPressed(Key.C) && MayOpenScreens(panel))
            StorePanel.Open();
        if (Input.WasPressed(Key.Up))
            panel.OnClickUp();
        if (Input.WasPressed(Key.Down))
            panel.OnClickDown();
        if (Input.Wheel != 0)
            StartRoutine(AfterWheelDelay(Input.Wheel > 0 ? panel.OnClickUp : panel.OnClickDown));
    }

    private static IEnumerator AfterWheelDelay(Action step)
    {
        yield return Wait.Seconds(WheelDelay);
        step();
    }

    private static bool IsOpen<T>() where T : BasePanel => UIManager.Instance.GetUI<T>() is { activeSelf: true };

    // A screen opened under a lesson, or under the scenes and sheets that lead up to one, would cover the control that the
    // lesson waits for. With Control held, the two keys cut and copy in the price field.
    private bool MayOpenScreens(GamePanel panel) =>
        shopState == 0 && !Input.IsHeld(Key.Control) && !panel.isClosing
        && !IsOpen<TutorialPanel>() && !IsOpen<DialogPanel>() && !IsOpen<DealSucTipsPanel>();
}
