namespace OddsAndEnds.Simulation;

/// <summary>Serves the day's customers one at a time: the opening, the item check, the bargaining and the trade.</summary>
public sealed partial class DealManager : Singleton<DealManager>
{
    private readonly DealSucData _sucData = new();
    private int _curNpcIndex;

    // Changes whenever a visit ends or starts over. Options stay on screen a little longer than that, and a second
    // click on one must not trade twice or send away the next customer.
    private int _visit;

    /// <summary>The customer being served; null between days.</summary>
    public Customer? curCustomer { get; private set; }

    /// <summary>The latest step of his visit.</summary>
    public DealItem? curStep { get; private set; }

    /// <summary>Offers made since the visit, or the re-deal, began.</summary>
    public int curDealCount { get; private set; }

    private static GameData Game => GameData.Instance;

    private static GamePanel? PlayScreen => UIManager.Instance.GetUI<GamePanel>();

    private static List<Customer> Waiting => LevelData.Instance.allCustomers;

    private Customer Served => curCustomer ?? throw new InvalidOperationException("No customer is being served.");

    public void Reset()
    {
        _visit++;
        curCustomer = null;
        curStep = null;
        _curNpcIndex = Waiting.Count;
    }

    /// <summary>Brings the next customer, or closes the shop when none is left. True when one is shown.</summary>
    public bool NextCustomer(bool removeCurrent)
    {
        if (!Game.isInRun)
            return false;

        _visit++;
        if (removeCurrent && curCustomer is not null)
        {
            LevelData.Instance.RemoveCustomer(curCustomer);
            curCustomer = null;
        }
        if (Waiting.Count == 0)
        {
            CLogger.Log(ELoggerLevel.Warning, "没顾客了！");
            GameManager.Instance.CloseShop();
            return false;
        }

        _curNpcIndex--;
        if (_curNpcIndex < 0)
            _curNpcIndex = Waiting.Count - 1;
        else if (_curNpcIndex >= Waiting.Count)
            _curNpcIndex = 0;

        var customer = curCustomer = Waiting[_curNpcIndex];
        InitDealData();
        if (PlayScreen is not { } screen)
            return false;

        if (customer.ai is null)
            StartCustomer();
        else if (!screen.CurDealEnd(DuringThisVisit(customer.DoDealAI)))
            customer.DoDealAI();
        return true;
    }

    /// <summary>Shows the opening of the current customer's visit.</summary>
    public void StartCustomer()
    {
        if (curCustomer is null)
            return;
        var step = Step(EDealTime.Start, OpeningOptions(EDealTime.Opt_CheckProp, OnCheckProp));
        PlayScreen?.StartDialog(step);
    }

    /// <summary>Ends the visit without a trade.</summary>
    public void DealFail() => EndVisit(isSuc: false);

    private void InitDealData()
    {
        curStep = null;
        curDealCount = 0;
        _lastPriceIndex = -1;
        Served.ReplaceLostProp();
        Served.prop?.RefreshEstimatePrice();
        Served.dealStatus = ECustomerDealStatus.Normal;
    }

    private void OnCheckProp()
    {
        var step = Step(EDealTime.CheckProp, OpeningOptions(EDealTime.Opt_Deal, StartDeal));
        Served.prop?.RefreshEstimatePrice();
        Served.dealStatus = ECustomerDealStatus.Normal;
        PlayScreen?.ShowProp(step);
    }

    private void ChangeNpc()
    {
        if (curCustomer is null or { dealStatus: ECustomerDealStatus.Normal })
            NextCustomer(false);
        else
            Notice.Show(LocalizationId.WaitCurDealOver);
    }

    private void RejectDeal() => NextCustomer(true);

    private void ReDeal()
    {
        _visit++;
        LevelData.Instance.reDealCount--;
        InitDealData();
        StartCustomer();
    }

    /// <summary>Carries out the struck deal and shows its summary.</summary>
    private void Estimate()
    {
        var store = StoreData.Instance;
        bool shopSells = Served.customerType == ECustomerType.Buyer;
        if (Served.prop is not { } prop || shopSells != store.storeProps.Contains(prop))
        {
            // The item left the stock during the haggling, or is in it already: there is nothing to hand over.
            DealFail();
            return;
        }

        _visit++;
        _sucData.oriPrice = shopSells ? prop.storageData.BuyPrice : prop.showPrice;
        if (shopSells)
            store.SellProp(prop, _sucPrice);
        else
            store.BuyProp(prop, _sucPrice);

        int fame = Game.Get(EGameDataType.FameExp_DealSucAdd_Base) + Game.Get(EGameDataType.FameExp_DealSucAdd_Ex);
        Game.Add(EGameDataType.FameExp_Total, Math.Max(0, fame));

        _sucData.customerType = Served.customerType;
        _sucData.onClose = DuringThisVisit(OnEstimateOver);
        _sucData.price = _sucPrice;
        AchievementMgr.Instance.CheckAchievement(EAchieveTriggerTime.DealSuc, _sucData);
        UIManager.Instance.Show<DealSucTipsPanel>(_sucData, false);
    }

    private void OnEstimateOver() => EndVisit(isSuc: true);

    private void EndVisit(bool isSuc)
    {
        if (curCustomer is null)
            return;

        _visit++;
        if (curCustomer.ai is null)
            NextCustomer(true);
        else
            curCustomer.DoDealOverAI(isSuc);
    }

    private DealItem Step(EDealTime moment, List<DialogOptionData>? options = null, EDealContentCondition? conditions = null)
    {
        var customer = Served;
        string? Line() => GetContent(customer, moment, conditions);
        return curStep = new DealItem(customer, moment, Line(), options) { reword = Line };
    }

    private List<DialogOptionData> OpeningOptions(EDealTime goOnText, Action goOn)
    {
        List<DialogOptionData> options = [Option(goOnText, goOn)];
        if (Waiting.Count > 1)
            options.Add(Option(EDealTime.Next, ChangeNpc));
        options.Add(Option(EDealTime.Opt_Reject, RejectDeal));
        return options;
    }

    private DialogOptionData Option(EDealTime text, Action action, params object?[] args)
    {
        var customer = Served;
        string? Line()
        {
            string? line = GetContent(customer, text, null);
            return args.Length == 0 ? line : StringHelper.Format(line ?? "", args);
        }
        return new DialogOptionData(Line(), DuringThisVisit(action)) { reword = Line };
    }

    private Action DuringThisVisit(Action action)
    {
        int visit = _visit;
        return () =>
        {
            if (visit == _visit)
                action();
        };
    }
}
