namespace OddsAndEnds.Screens;

/// <summary>
/// The shop counter, on which the whole day is played. It decides nothing: the day cycle and the bargaining tell it what
/// to show, and its controls call them back.
/// </summary>
public sealed partial class GamePanel : BasePanel<UI_GamePanel>
{
    private static readonly string[] DeskEvents =
    [
        EventKey.OnEmployeeChange, EventKey.OnEmployeeWork, EventKey.OnOrderStatusChange, EventKey.RefreshAllOrder,
    ];

    private OtherUiEffect _effects = null!;
    private DealUI _dealUI = null!;
    private PriceTill _till = null!;
    private PropCard _propCard = null!;
    private CustomerDetail _customerDetail = null!;
    private StaffBench _staff = null!;
    private WorkNotices _notices = null!;

    public override int order => UIOrderDefine.Bottom;

    /// <summary>From the last customer's leaving until the next morning.</summary>
    public bool isClosing { get; private set; }

    private static bool IsInBusiness => GameData.Instance.status == EGameStatus.Game;

    private bool IsShowingRun => activeSelf && GameData.Instance.isInRun;

    public override void OnAwake()
    {
        _effects = view.gameObject.Get<OtherUiEffect>()!;
        _effects.SetPanel(this);
        _dealUI = CreateInstance<DealUI>(view.view_dialogUI);
        _till = new PriceTill(view, _effects);
        _propCard = new PropCard(view, _effects);
        _customerDetail = new CustomerDetail(view);
        _staff = new StaffBench(view);
        _notices = new WorkNotices(view);
        SetUpVisits();

        view.btn_priceUp.OnClick += OnClickUp;
        view.btn_priceDown.OnClick += OnClickDown;
        view.btn_store.OnClick += UseShowStore;
        view.btn_open.OnClick += () => OpenShop(isFirst: true);
        view.trans_hint.FollowHintSetting();

        foreach (var key in DeskEvents)
            EventCenter.Instance.AddListener(key, RefreshDesk);
        EventCenter.Instance.AddListener<ESystemType>(EventKey.OnSystemUnlock, OnSystemUnlock);
    }

    public override void OnEnter()
    {
        DealManager.Instance.Reset();
        RefreshStatus();
        if (IsInBusiness)
            OpenShop(isFirst: false);
        else
            GameManager.Instance.StartCurDay();
    }

    public override void OnExit()
    {
        TipsMgr.Instance.HideTips();
        if (canvas is null)
            return;
        ClearCounter();
        _staff.Clear();
    }

    public override void OnDestroy()
    {
        if (canvas is null)
            return;
        foreach (var key in DeskEvents)
            EventCenter.Instance.RemoveListener(key, RefreshDesk);
        EventCenter.Instance.RemoveListener<ESystemType>(EventKey.OnSystemUnlock, OnSystemUnlock);
        _effects.SetPanel(null);
        _propCard.Dispose();
        _dealUI.OnDestroy();
    }

    public override void OnLanguageChange()
    {
        RefreshDesk();
        if (!IsShowingRun || _currentDeal is null)
            return;
        _currentDeal = _currentDeal.Reworded();
        _dealUI.Refresh(_currentDeal);
        _customerDetail.Refresh(_currentDeal.customer);
        if (_currentDeal.customer.prop is { } prop)
            _propCard.RefreshWords(prop);
    }

    /// <summary>Sets the counter up for a new day, or for a day that is resumed.</summary>
    public void RefreshStatus()
    {
        isClosing = false;
        ClearCounter();
        view.view_dialogUI.SetActive(false);
        ShowDesk(!IsInBusiness);
        AudioManager.Instance.PlayMusic(IsInBusiness ? SoundNames.OpenMusic : SoundNames.ClosedMusic);
    }

    /// <summary>Clears the counter and hands over to the screens of the evening.</summary>
    public void ShowSettlement()
    {
        isClosing = true;

        // A menu that stayed open through the night would go on showing, and selling, yesterday's goods.
        CloseMenus();
        ClearCounter();
        ShowDesk(false);

        // A day may end before anybody has spoken, and a box that is switched off plays no animation.
        if (view.view_dialogUI.ActiveInHierarchy)
            _dialogAnim.Hide(GameManager.Instance.ShowCompleteOrders);
        else
            GameManager.Instance.ShowCompleteOrders();
    }

    /// <summary>Closes whatever the player has opened over the counter.</summary>
    public static void CloseMenus()
    {
        var screens = UIManager.Instance;
        screens.ClearStack();
        screens.Hide<SettingPanel>();
        screens.Hide<BuffDetailPanel>();
        screens.Hide<SkillInfoPanel>();
        screens.Hide<SkillOptTipsPanel>();
        screens.Hide<SampleTipsPanel>();
        screens.Hide<ShortTipsPanel>();
    }

    public void OnClickUp() => StepPrice(view.btn_priceUp, 1);

    public void OnClickDown() => StepPrice(view.btn_priceDown, -1);

    public void UseShowStore() => UIManager.Instance.Push<PadPanel>();

    private void StepPrice(Button button, int direction)
    {
        if (button.Interactable && _currentDeal?.customer.prop is not null)
            _till.Step(direction);
    }

    private void OpenShop(bool isFirst)
    {
        ShowDesk(false);
        GameManager.Instance.OpenShop(isFirst);
    }

    /// <summary>What is offered between the days. Without it clicks are blocked until a customer has spoken.</summary>
    private void ShowDesk(bool isShown)
    {
        view.btn_open.SetActive(isShown);
        view.trans_workNotice.SetActive(isShown);
        view.btn_mask.SetActive(!isShown);
        _staff.Refresh(canOperate: isShown);
        _notices.Refresh();
    }

    private void RefreshDesk()
    {
        if (!IsShowingRun)
            return;
        _staff.Refresh(canOperate: !IsInBusiness);
        _notices.Refresh();
    }

    private void OnSystemUnlock(ESystemType system) => RefreshDesk();
}
