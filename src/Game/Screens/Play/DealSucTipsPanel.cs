/*
 * Shows the receipt for one side of a deal: the price paid when the shop bought, or cost, price
 * and profit when it sold. Either button hides the panel and then runs the onClose of the data.
 */
using System.Globalization;

namespace OddsAndEnds.Screens;

/// <summary>The receipt of a struck deal. Its data is a <see cref="DealSucData"/>.</summary>
public sealed class DealSucTipsPanel : BasePanel<UI_DealSucTipsPanel>
{
    public override int order => UIOrderDefine.MiddleWindow;

    private DealSucData? sucData => data as DealSucData;

    public override void OnAwake()
    {
        view.btn_sure.OnClick += Close;
        view.btn_sure1.OnClick += Close;
    }

    public override void OnEnter()
    {
        UISound.Play(UISound.Window);
        // Without deal data the view is left as it is.
        if (sucData is not { } deal)
            return;

        var shopSold = deal.customerType == ECustomerType.Buyer;
        view.trans_buy.SetActive(!shopSold);
        view.trans_sell.SetActive(shopSold);
        if (shopSold)
            ShowSale(deal.oriPrice, deal.price);
        else
            view.txt_buyPrice.SetNumber(deal.price);
    }

    private void ShowSale(int cost, int price)
    {
        view.txt_oriPrice.SetNumber(cost);
        view.txt_sellprice.SetNumber(price);
        // Page 0 is a gain, 1 breaks even and 2 is a loss. An item that cost nothing counts as a
        // gain.
        view.controller_earn.SetSelectedPage(cost <= 0 || price > cost ? 0 : price == cost ? 1 : 2);

        // A cost of 80 and a price of 100 give "+25%", a price of 60 gives "-25%". At a cost of 0
        // the float division does not throw, and its result is not shown.
        var margin = ((float)price - cost) / cost;
        view.txt_earn.Value = cost <= 0
            ? "∞%"
            : string.Create(CultureInfo.InvariantCulture, $"{(margin > 0 ? "+" : "")}{margin * 100:0.##}%");
    }

    private void Close()
    {
        Hide();
        sucData?.onClose?.Invoke();
    }
}
