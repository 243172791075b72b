/*
 * Fills one row of the progress screen from a started task. DispatchTaskValuePanel calls Init,
 * which turns the task's numbers into fill amounts and texts. Update then reads the day bar's fill
 * back each frame and moves the indicator to the end of the filled part, so the indicator follows
 * the fill and not the task.
 */
namespace OddsAndEnds.Screens;

/// <summary>A started task's three values, and how far its days have run.</summary>
public sealed class DispatchTaskValueItem : Behaviour
{
    // The indicator is anchored to the middle of the bar, which is twice as wide as this.
    private const float IndicatorOrigin = 265;

    public Text text_taskName { get; set; } = null!;
    public Text text_taskLevel { get; set; } = null!;
    public Text text_taskDayNumber { get; set; } = null!;
    public Image img_valueA { get; set; } = null!;
    public Image img_valueB { get; set; } = null!;
    public Image img_valueC { get; set; } = null!;
    public Image img_valueDayNumber { get; set; } = null!;
    public Button? btn_valueA_addMoney { get; set; }
    public Button? btn_valueB_addMoney { get; set; }
    public Button? btn_valueC_addMoney { get; set; }
    public SceneObject progressBarBackground { get; set; } = null!;
    public SceneObject indicatorImage { get; set; } = null!;
    public float progress { get; private set; }
    public DispatchTaskData? data_DispatchTask { get; private set; }

    public void Init(DispatchTaskData data)
    {
        data_DispatchTask = data;
        img_valueA.FillAmount = Share(data.valueOne, 100);
        img_valueB.FillAmount = Share(data.valueTwo, 100);
        img_valueC.FillAmount = Share(data.valueThree, 100);
        // taskConstDayNumber is the days that have run and taskDayNumber the whole: 3 of 12 fills
        // a quarter.
        img_valueDayNumber.FillAmount = Share(data.taskConstDayNumber, data.taskDayNumber);
        text_taskName.Value = data.taskName;
        text_taskDayNumber.Value = StringHelper.Format("任务天数: {0}/{1}", data.taskConstDayNumber, data.taskDayNumber);
        // An unknown level keeps the text that is already there.
        text_taskLevel.Value = DispatchTaskItem.DifficultyText(data) ?? text_taskLevel.Value;
    }

    // The feature has no rule for paying into a value yet.
    public void OnClickValueA() { }

    public void OnClickValueB() { }

    public void OnClickValueC() { }

    protected override void Start()
    {
        ToolManage.BtnOnClick(btn_valueA_addMoney, OnClickValueA);
        ToolManage.BtnOnClick(btn_valueB_addMoney, OnClickValueB);
        ToolManage.BtnOnClick(btn_valueC_addMoney, OnClickValueC);
    }

    protected override void Update()
    {
        progress = img_valueDayNumber.FillAmount;
        // With a bar 530 wide and a progress of 0.25, X is 132.5 - 265 = -132.5, halfway between
        // the left end and the middle.
        indicatorImage.Position = indicatorImage.Position with { X = (progressBarBackground.Size.X * progress) - IndicatorOrigin };
    }

    /// <summary>
    /// A whole of zero is caught before the division, which would give NaN or infinity; the clamp
    /// holds 150 out of 100 at a full bar.
    /// </summary>
    private static float Share(float part, float whole) => whole == 0 ? 0 : Math.Clamp(part / whole, 0, 1);
}
