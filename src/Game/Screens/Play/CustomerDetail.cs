/*
 * Fills the customer's detail and shows or hides it with an animation. Buffs and debuffs share one
 * fixed set of chips. Refresh moves titles, chips and labels to the end of their siblings one by
 * one, so the sequence of those calls is the sequence in the column. GamePanel calls Refresh when
 * a customer enters, before any click can open the detail.
 */
namespace OddsAndEnds.Screens;

/// <summary>What a click on the customer opens: who he is, and his traits.</summary>
internal sealed class CustomerDetail(UI_GamePanel view)
{
    private const float DescMargin = 40;

    private readonly Transition _customerTagAnim = new(view.trans_npcTag);

    private readonly CustomerTagItem[] _customerTagItems =
    [
        .. new[]
        {
            view.view_NpcTag_1, view.view_NpcTag_2, view.view_NpcTag_3, view.view_NpcTag_4,
            view.view_NpcTag_5, view.view_NpcTag_6, view.view_NpcTag_7, view.view_NpcTag_8,
        }.Select(BaseUIComponent.CreateInstance<CustomerTagItem>),
    ];

    public void Refresh(Customer customer)
    {
        var isBuyer = customer.customerType == ECustomerType.Buyer;
        view.txt_tagNpcName.Value = customer.name;
        view.txt_detailCustomerType.Value = ScreenText.Get(isBuyer ? LocalizationId.Buyer : LocalizationId.Seller);
        view.controller_tagNpcType.SetSelectedPage(DealUI.PageOf(customer.customerType));
        view.txt_customerDesc.Value = customer.actorConfig.desc;
        var desc = view.txt_customerDesc;
        // The background grows with the text up to the label's own height: in a label 200 high, a
        // text of 100 gives 140 and a text of 300 gives 240.
        view.trans_customerDescBg.SetHeight(Math.Min(desc.PreferredHeight, desc.Owner.Size.Y) + DescMargin);

        var used = PlaceTags(customer, isAdd: true, view.trans_buffTitle, view.txt_empty_buff, firstChip: 0);
        // The debuffs go on where the buffs stopped: after three buffs they start at index 3.
        used = PlaceTags(customer, isAdd: false, view.trans_debuffTitle, view.txt_empty_debuff, used);
        foreach (var chip in _customerTagItems.Skip(used))
        {
            // Hides a chip that may still carry a trait of an earlier customer.
            chip.Refresh(null, null);
            chip.view.transform.SetAsLastSibling();
        }
    }

    public void Open(Action then)
    {
        SetShown(true);
        _customerTagAnim.Show(then);
    }

    /// <summary>
    /// The mask and the box stay active until the hiding animation has ended, or it would not be
    /// seen.
    /// </summary>
    public void Close() => _customerTagAnim.Hide(() => SetShown(false));

    public void Clear()
    {
        // Cancelled first, so that no callback of a running animation follows the reset.
        _customerTagAnim.Cancel();
        SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        view.trans_sceneMask.SetActive(isShown);
        view.trans_npcTag.SetActive(isShown);
    }

    /// <summary>Appends a title and its traits to the column, and returns the first chip that is still free.</summary>
    private int PlaceTags(Customer customer, bool isAdd, SceneObject title, Text emptyLabel, int firstChip)
    {
        title.SetAsLastSibling();
        var next = firstChip;
        foreach (var tag in customer.tags.Values.Where(tag => tag.config.show && tag.config.isAdd == isAdd))
        {
            // With all eight chips in use, the rest of the group is logged as an error and left
            // out.
            if (next == _customerTagItems.Length)
            {
                CLogger.Log(ELoggerLevel.Error, "超过了可展示NPC标签数量！！{0}", customer.config.id);
                break;
            }
            var chip = _customerTagItems[next++];
            chip.Refresh(tag, customer.prop);
            chip.view.transform.SetAsLastSibling();
        }
        // A position that has not moved means this group placed no chip, and its label for an
        // empty group appears.
        emptyLabel.SetActive(next == firstChip);
        emptyLabel.Owner.SetAsLastSibling();
        return next;
    }
}
