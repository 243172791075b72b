/*
 * Draws the deal box from the DealItem that GamePanel passes to Refresh. The item is kept, so that
 * the OnInterestLevelChange event can update the interest between two refreshes. That listener is
 * added in OnAwake and has to be removed in OnDestroy, or the event would still reach a destroyed
 * box.
 */
namespace OddsAndEnds.Screens;

/// <summary>The deal box: the customer's line, his interest, how the item suits him, and the player's answers.</summary>
public sealed class DealUI : BaseUIComponent<UI_DialogUI>
{
    /// <summary>
    /// An interest of 50 is keen and selects page 0; 49 selects page 1.
    /// </summary>
    private const int KeenInterest = 50;

    private List<DialogOptionItem> _optionItems = [];
    private DealItem? _dealItem;

    /// <summary>The page that shows a customer's side, here and in his detail.</summary>
    public static int PageOf(ECustomerType type) => type switch
    {
        ECustomerType.Buyer => 1,
        ECustomerType.Seller => 2,
        _ => 0,
    };

    public override void OnAwake()
    {
        _optionItems = view.root_options.BindChildren<DialogOptionItem>();
        EventCenter.Instance.AddListener(EventKey.OnInterestLevelChange, RefreshInterest);
    }

    public override void OnDestroy()
    {
        EventCenter.Instance.RemoveListener(EventKey.OnInterestLevelChange, RefreshInterest);
        foreach (var option in _optionItems)
            option.OnDestroy();
        _optionItems.Clear();
    }

    public void Refresh(DealItem dealItem)
    {
        // Stored before RefreshInterest is called, which takes the customer from this field.
        _dealItem = dealItem;
        var customer = dealItem.customer;
        view.txt_buffEffortCount.SetNumber(customer.GetMatchBuffCount());
        view.txt_debuffEffortCount.SetNumber(customer.GetMatchDeBuffCount());
        view.txt_content.Value = dealItem.content ?? "";
        view.txt_content.Owner.Get<Animator>()?.SetTrigger(Transition.AnimName_Show);
        // A dealTime other than Success or Fail hides both signs, so a deal still going on shows
        // neither.
        view.transform.Find("Agreed")!.SetActive(dealItem.dealTime == EDealTime.Success);
        view.transform.Find("FellThrough")!.SetActive(dealItem.dealTime == EDealTime.Fail);
        RefreshInterest();

        view.controller_chatType.SetSelectedPage(PageOf(customer.customerType));
        // Other types get the label Other, in step with page 0 from PageOf.
        view.txt_customerType.Value = ScreenText.Get(customer.customerType switch
        {
            ECustomerType.Buyer => LocalizationId.Buyer,
            ECustomerType.Seller => LocalizationId.Seller,
            _ => LocalizationId.Other,
        });

        // The view fixes how many options can be seen. Two options fill the first two rows and
        // hide the rest, options beyond the last row are not shown, and without optionData every
        // row is hidden.
        for (var i = 0; i < _optionItems.Count; i++)
        {
            var option = dealItem.optionData?.ElementAtOrDefault(i);
            _optionItems[i].view.gameObject.SetActive(option is not null);
            if (option is not null)
                _optionItems[i].Refresh(option);
        }
    }

    // The event also comes for customers who are only being made, while the box still holds an earlier one.
    private void RefreshInterest()
    {
        // This guard holds for the call from Refresh as well: the interest is drawn only while the
        // box holds the customer whom DealManager counts as current.
        if (_dealItem?.customer is not { } customer || customer != DealManager.Instance.curCustomer)
            return;
        view.controller_interest.SetSelectedPage(customer.interestValue < KeenInterest ? 1 : 0);
        OtherUiEffect.instance?.ChangeValue(customer.interestValue);
    }
}
