/*
 * Takes a customer through a visit: Welcome sends the previous one off with CurDealEnd, Enter
 * resets the counter and brings the next one in, and ShowDealBox opens the deal box. Steps that
 * must wait are passed on as callbacks of the animation before them, with Unblock near the end of
 * the chain. _currentDeal and _isPropShown carry the state between steps and clicks. The detail
 * handlers put the deal box away while the player looks closer, then bring it back.
 */
namespace OddsAndEnds.Screens;

// A customer's coming, haggling and going. Clicks are blocked from the start of each move to the end of its last animation.
public sealed partial class GamePanel
{
    private Transition _customerAnim = null!;
    private Transition _dialogAnim = null!;
    private DealItem? _currentDeal;
    /// <summary>
    /// Stays true while the customer's detail covers the card, so that CloseCustomerDetail knows to
    /// bring the card back.
    /// </summary>
    private bool _isPropShown;

    /// <summary>Sends the customer away. False, and <paramref name="onAnimOver"/> never runs, when there is none.</summary>
    public bool CurDealEnd(Action? onAnimOver)
    {
        _isPropShown = false;
        _till.SetEnabled(false);
        Block();
        // The mask stays on in both outcomes. When Welcome is the caller, the next customer's
        // arrival ends with Unblock.
        if (_currentDeal is null)
            return false;

        _dialogAnim.Hide();
        _propCard.PutAway();
        _customerAnim.Hide(() =>
        {
            view.trans_model.ClearModel();
            onAnimOver?.Invoke();
        });
        return true;
    }

    /// <summary>Brings a customer in with his opening line.</summary>
    public void StartDialog(DealItem item) => Welcome(item, () => ShowDealBox(Unblock));

    /// <summary>Brings a customer straight into the haggling.</summary>
    public void StartDealDir(DealItem item) => Welcome(item, () =>
    {
        // The card is filled before it slides in. The till was turned off by CurDealEnd and stays
        // off until the deal box is open, when ApplyInputRules decides.
        RefreshCard(item.customer);
        ShowCard(item.customer, null);
        ShowDealBox(() =>
        {
            Unblock();
            ApplyInputRules(item.customer);
            RefreshPriceOnDealStart();
        });
    });

    public void ShowProp(DealItem item)
    {
        RefreshDeal(item);
        Block();
        // Without an item ShowCard calls Unblock at once, so the mask does not stay on.
        ShowCard(item.customer, Unblock);
    }

    public void RefreshDeal(DealItem item)
    {
        _currentDeal = item;
        _dealUI.Refresh(item);
        // Called before RefreshCard, so that on a last offer the LastOffer flash comes after the
        // YourTurn flash.
        ApplyInputRules(item.customer);
        RefreshCard(item.customer);
    }

    /// <summary>Starts the till on the customer's price or, when he asks for one, on the estimate.</summary>
    public void RefreshPriceOnDealStart()
    {
        // With any other status, or without a deal, the till keeps its price. A customer who asks
        // for a price but has no item sets it to 0.
        if (_currentDeal?.customer is { dealStatus: ECustomerDealStatus.GivePrice } naming)
            _till.SetPrice(naming.curDealPrice);
        else if (_currentDeal?.customer is { dealStatus: ECustomerDealStatus.AskPrice } asking)
            _till.SetPrice(asking.prop?.showPrice ?? 0);
    }

    private void SetUpVisits()
    {
        _customerAnim = new Transition(view.trans_model);
        _dialogAnim = new Transition(view.view_dialogUI);
        view.btn_npcModel.OnClick += OpenCustomerDetail;
        view.btn_npcTagMask.OnClick += CloseCustomerDetail;
        view.btn_propMask.OnClick += ClosePropDetail;
        view.btn_propIcon.OnClick += () =>
        {
            // The mask behind the item's detail is active while that detail is open, so the icon
            // works as a switch.
            if (view.btn_propMask.Owner.ActiveSelf)
                ClosePropDetail();
            else
                OpenPropDetail();
        };
    }

    /// <summary>Takes the customer and his item away at once, and with them whatever was still to follow an animation.</summary>
    private void ClearCounter()
    {
        // With no deal kept, the next Welcome brings its customer in at once instead of waiting
        // for someone to leave.
        _currentDeal = null;
        _isPropShown = false;
        // Without these cancels, a customer still leaving could end his animation by running Enter
        // for the next one at a cleared counter.
        _customerAnim.Cancel();
        _dialogAnim.Cancel();
        _effects.ToZero();
        _propCard.Clear();
        _customerDetail.Clear();
        _till.SetEnabled(false);
        _till.SetPrice(0);
        view.trans_model.ClearModel();
        view.btn_npcModel.SetActive(false);
    }

    private void Welcome(DealItem item, Action onArrived)
    {
        var isLeaving = CurDealEnd(() => Enter(item.customer, onArrived));
        // Set after CurDealEnd, which has to see the previous deal to know whether anyone must
        // leave. ShowDealBox later draws from this field.
        _currentDeal = item;
        if (isLeaving)
            _effects.ToZero();
        else
            Enter(item.customer, onArrived);
    }

    private void Enter(Customer customer, Action onArrived)
    {
        GameData.Instance.UnlockIllustrationActor(customer.actorConfig.id);
        // Removes the previous customer's item before the new one arrives; the price below is
        // reset for the same reason.
        _propCard.Clear();
        _customerDetail.Refresh(customer);
        _till.SetPrice(0);

        // A model that fails to load is logged, and the visit goes on.
        view.trans_model.LoadModel(customer.actorConfig.model, model =>
        {
            if (model is null)
                CLogger.Log(ELoggerLevel.Error, "actor model can not load:{0},{1}", customer.config.id, customer.actorConfig.model);
        });
        view.btn_npcModel.SetActive(true);
        _customerAnim.Show(onArrived);
        UISound.Play(SoundNames.DoorBell);
    }

    private void ShowDealBox(Action then)
    {
        view.view_dialogUI.SetActive(true);
        // Reads the field at the time the box opens, so a RefreshDeal made during the arrival is
        // what appears.
        _dealUI.Refresh(_currentDeal!);
        _dialogAnim.Show(then);
    }

    private void ShowCard(Customer customer, Action? then)
    {
        _isPropShown = customer.prop is not null;
        if (_isPropShown)
            _propCard.Show(then);
        else
            then?.Invoke();
    }

    private void RefreshCard(Customer customer)
    {
        if (customer.prop is not { } prop)
            return;
        _propCard.Refresh(customer, prop);
        // A dealCount of 3 with a curDealCount of 2 leaves 1, which flashes LastOffer and puts the
        // till on his price. With 2 left the till is not touched here.
        if (customer.dealStatus == ECustomerDealStatus.GivePrice && customer.dealCount - DealManager.Instance.curDealCount == 1)
        {
            _effects.MoneyMaskColorFlash(OtherUiEffect.LastOffer);
            _till.SetPrice(customer.curDealPrice);
        }
    }

    private void ApplyInputRules(Customer customer)
    {
        var mayAnswer = customer.dealStatus is ECustomerDealStatus.GivePrice or ECustomerDealStatus.AskPrice;
        if (mayAnswer)
            _effects.MoneyMaskColorFlash(OtherUiEffect.YourTurn);
        // Any status but GivePrice and AskPrice turns the till off, without a flash.
        _till.SetEnabled(mayAnswer);
    }

    private void OpenCustomerDetail()
    {
        StartLooking();
        _dialogAnim.Hide();
        _propCard.PutAway();
        _customerDetail.Open(Unblock);
    }

    private void CloseCustomerDetail()
    {
        StartLooking();
        if (_isPropShown)
            _propCard.Show(null);
        _customerDetail.Close();
        // The card, the detail and the deal box move together, and the end of the deal box's
        // animation lifts the mask.
        _dialogAnim.Show(Unblock);
    }

    private void OpenPropDetail()
    {
        StartLooking();
        _dialogAnim.Hide();
        _propCard.OpenDetail(Unblock);
    }

    private void ClosePropDetail()
    {
        StartLooking();
        // Here the moves follow each other: the deal box returns once the item's detail has
        // closed.
        _propCard.CloseDetail(() => _dialogAnim.Show(Unblock));
    }

    // The till lets go of the keyboard, so that no offer is made while the deal box is away.
    private void StartLooking()
    {
        Block();
        TipsMgr.Instance.HideTips();
        view.input_price.Unfocus();
    }

    private void Block() => view.btn_mask.SetActive(true);

    private void Unblock() => view.btn_mask.SetActive(false);
}
