/*
 * Shows the run's figures and reacts to the money and fame events, which are ignored while no run
 * is on show. Refresh sets the money outright, and OnMoneyChange rolls it from the last amount
 * shown, kept in oldMoney. Notices are queued by time: each gets a delay that keeps it behind the
 * one before, and OnExit dismisses those still up.
 */
namespace OddsAndEnds.Screens;

/// <summary>The day, the money and the fame, above the play screen, and the notices that slide in under them.</summary>
public sealed class TopBarPanel : BasePanel<UI_TopBarPanel>
{
    private const float showTipsDelta = 0.3f;

    private readonly List<ISlidingNotice> _notices = [];
    private MoneyUiEffect _moneyRoll = null!;
    private int oldMoney;
    private double nextTipsTime;

    public override int order => UIOrderDefine.TopBar;

    private static int Money => StoreData.Instance.storeData.Money;

    // A new run's talents change money and fame while the bar of the last run is still hidden.
    private bool IsShowingRun => activeSelf && canvas is not null && GameData.Instance.isInRun;

    public override void OnAwake()
    {
        _moneyRoll = view.gameObject.Get<MoneyUiEffect>()!;
        view.btn_fame.OnClick += () => UIManager.Instance.Show<BuffDetailPanel>();
        EventCenter.Instance.AddListener(EventKey.OnMoneyChange, OnMoneyChange);
        EventCenter.Instance.AddListener(EventKey.OnFameChange, RefreshFame);
    }

    public override void OnEnter()
    {
        Refresh();
        RefreshFame();
    }

    public override void OnExit()
    {
        foreach (var notice in _notices)
            notice.Dismiss();
        _notices.Clear();
    }

    public override void OnDestroy()
    {
        EventCenter.Instance.RemoveListener(EventKey.OnMoneyChange, OnMoneyChange);
        EventCenter.Instance.RemoveListener(EventKey.OnFameChange, RefreshFame);
    }

    /// <summary>Shows the day and the money as they are, without a roll.</summary>
    public void Refresh()
    {
        if (!IsShowingRun)
            return;
        view.txt_curDay.SetNumber(GameData.Instance.curGameData.CurDay);
        // Recorded so that a later money event rolls only what has changed since.
        oldMoney = Money;
        MoneyUiEffect.ShowTotal(view.txt_curMoney, oldMoney);
    }

    public void ShowBuffTips(int buffId) => Announce(delay => BuffNoticeItem.CreateInstance(view.root_tips, delay, buffId));

    public void ShowFameTips(int changeLv) => Announce(delay => changeLv > 0
        ? FameUpNoticeItem.CreateInstance(view.root_tips, delay, changeLv)
        : FameDownNoticeItem.CreateInstance(view.root_tips, delay, -changeLv));

    private void Announce(Func<float, ISlidingNotice> create)
    {
        if (!IsShowingRun)
            return;
        // Three notices announced at time 10 get delays of 0, 0.3 and 0.6 seconds. After a quiet
        // spell the clock has passed nextTipsTime, and the next one starts at once.
        var start = Math.Max(nextTipsTime, Clock.Time);
        nextTipsTime = start + showTipsDelta;
        // Notices dismiss themselves without telling the bar, so the finished ones are dropped
        // here before the list grows.
        _notices.RemoveAll(notice => notice.isDismissed);
        _notices.Add(create((float)(start - Clock.Time)));
    }

    private void RefreshFame()
    {
        if (IsShowingRun)
            view.txt_fameLv.Value = $"{GameData.Instance.Get(EGameDataType.FameLevel)}/5";
    }

    private void OnMoneyChange()
    {
        // The event can come without a new amount, and then there is nothing to roll.
        if (!IsShowingRun || Money == oldMoney)
            return;
        var change = Saturating.Subtract(Money, oldMoney);
        oldMoney = Money;
        var (text, type) = change > 0
            ? (view.txt_addMoney, MoneyUiEffect.Increase)
            : (view.txt_reduceMoney, MoneyUiEffect.Decrease);
        // The roll starts from the total before the change: 500 to 650 passes 500 and 150, and 650
        // to 500 passes 650 and -150.
        _moneyRoll.TopMoneyShow(text, view.txt_curMoney, Money - change, change, type);
    }
}
