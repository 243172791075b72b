/*
 * Remembers whether its item is picked and draws the row to match, while the panel's order holds
 * the picks. SetData must come before a click, as both buttons work through the panel stored
 * there.
 */
namespace OddsAndEnds.Screens;

/// <summary>An item that fits the order, which can be put into the parcel or taken out again.</summary>
public sealed class OrderSubmitTab : PropRow<UI_OrderSubmitTab>
{
    private OrderSubmitPanel _panel = null!;
    private bool _isSubmited;

    protected override Text nameLabel => view.txt_propName;

    public override void OnAwake()
    {
        base.OnAwake();
        view.btn_add.OnClick += Pick;
        view.btn_delete.OnClick += Unpick;
    }

    public void SetData(OrderSubmitPanel panel, Prop candidate)
    {
        (_panel, _isSubmited) = (panel, false);
        Refresh(candidate);
    }

    public void Pick()
    {
        // AddProp returns false when the order is full, and the row then stays unpicked.
        _isSubmited = _panel.AddProp(prop!);
        RefreshStatus();
    }

    public override void RefreshStatus()
    {
        view.txt_propName.Color = isSelected || _isSubmited ? Color.Black : Color.White;
        view.btn_add.SetActive(!_isSubmited);
        view.btn_delete.SetActive(_isSubmited);
        view.trans_sub.SetActive(_isSubmited);
        // Page 1 is for a row that is picked but not selected; selecting it brings back page 0.
        view.controller_submited.SetSelectedPage(_isSubmited && !isSelected ? 1 : 0);
    }

    private void Unpick()
    {
        _isSubmited = false;
        RefreshStatus();
        _panel.RemoveProp(prop!);
    }
}
