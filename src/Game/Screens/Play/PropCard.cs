/*
 * Writes an item's details to the price tag and to the detail sheet together, and lets the two
 * take turns on the counter. Refresh fills in everything for a customer and his item, while
 * RefreshWords repeats only the texts and tag chips after a change of language. OpenDetail and
 * CloseDetail chain their transitions through callbacks, so one side has gone before the other
 * comes. The skill icons are created once, in the constructor, then only switched on and off until
 * Dispose destroys them.
 */
namespace OddsAndEnds.Screens;

/// <summary>The price tag of the item being haggled over, and the sheet with its history and tags that a click opens.</summary>
internal sealed class PropCard
{
    private const float TitleMargin = 40;

    private readonly UI_GamePanel _view;
    private readonly OtherUiEffect _effects;
    private readonly Image _propImg;
    private readonly Transition _propInfoAnim;
    private readonly Transition _propDetailAnim;
    private readonly List<StorePropTag> _propTagItems;
    /// <summary>
    /// Both roots add to this list, so a skill can be in it twice, once for the card and once for
    /// the sheet.
    /// </summary>
    private readonly List<(int SkillId, CompleteSkillItem Icon)> _completeSkillItems = [];

    public PropCard(UI_GamePanel view, OtherUiEffect effects)
    {
        (_view, _effects) = (view, effects);
        _propImg = view.btn_propIcon.Owner.Get<Image>()!;
        _propInfoAnim = new Transition(view.img_propBg.Owner);
        _propDetailAnim = new Transition(view.trans_propDetail);
        _propTagItems = view.root_propTag.BindChildren<StorePropTag>();
        BindSkillIcons(view.root_completeTag);
        BindSkillIcons(view.root_detailCompleteTag);
    }

    public void Refresh(Customer customer, Prop prop)
    {
        // The picture stays hidden until its icon has loaded; Clear hides it again for the next
        // item.
        _propImg.LoadSkillIcon(prop.infoConfig.icon, nativeSize: true, () => _view.btn_propIcon.SetActive(true));

        var isBuyer = customer.customerType == ECustomerType.Buyer;
        _view.trans_buyerTag.SetActive(isBuyer);
        _view.trans_sellerTag.SetActive(!isBuyer);
        _view.trans_buyCost.SetActive(isBuyer);
        _view.txt_buyCost.SetNumber(prop.storageData.BuyPrice);
        _view.txt_estimatePrice.SetNumber(prop.showPrice);
        // No price has been named while this is 0, and question marks stand in for it.
        if (customer.curDealPrice > 0)
            _view.txt_currentPrice.SetNumber(customer.curDealPrice);
        else
            _view.txt_currentPrice.Value = "???";

        RefreshIntegrity(prop.storageData.Integrity);
        RefreshWords(prop);
        foreach (var (skillId, icon) in _completeSkillItems)
            icon.view.gameObject.SetActive(prop.storageData.CompleteSkills.Contains(skillId));
    }

    /// <summary>What depends on the language.</summary>
    public void RefreshWords(Prop prop)
    {
        var name = _view.txt_propName;
        name.Value = _view.txt_propDetailName.Value = prop.infoConfig.name;
        // The title bar follows the name, but no further than the text box: in a box of 300, a
        // name of 200 gives 240 and one of 500 gives 340.
        _view.img_titleBg.Owner.SetWidth(Math.Min(name.PreferredWidth, name.Owner.Size.X) + TitleMargin);
        _view.txt_propDesc.Value = prop.infoConfig.desc;

        // Every chip is emptied first, or an item with fewer tags would keep some of the last
        // one's.
        foreach (var chip in _propTagItems)
            chip.Refresh(null);
        // With fewer than three tags the first two chips stay empty and filling starts at the
        // third, so two tags land on indexes 2 and 3. Tags beyond the last chip are only logged.
        var next = prop.tags.Count < 3 ? 2 : 0;
        foreach (var tag in prop.GetOperatePropTags())
        {
            if (next < _propTagItems.Count)
                _propTagItems[next++].Refresh(tag);
            else
                CLogger.Log(ELoggerLevel.Error, "超过了可展示标签数量！！");
        }
    }

    public void Show(Action? then)
    {
        _view.trans_prop.SetActive(true);
        _propInfoAnim.Show(then);
    }

    public void PutAway()
    {
        // The card is switched off only when its hide animation has ended; a card already off is
        // left alone.
        if (_view.trans_prop.ActiveSelf)
            _propInfoAnim.Hide(() => _view.trans_prop.SetActive(false));
    }

    /// <summary>Takes the card and the sheet away at once, and forgets the picture.</summary>
    public void Clear()
    {
        _propInfoAnim.Cancel();
        _propDetailAnim.Cancel();
        _propImg.ClearIcon();
        _view.btn_propIcon.SetActive(false);
        _view.trans_prop.SetActive(false);
        ShowDetail(false);
    }

    public void OpenDetail(Action then) => _propInfoAnim.Hide(() =>
    {
        // The sheet must be active before its transition starts, since an object that is switched
        // off plays no animation.
        ShowDetail(true);
        TriggerChips(Transition.AnimName_Show);
        _propDetailAnim.Show(then);
    });

    /// <param name="then">Runs when the sheet has gone and the card starts to come back.</param>
    public void CloseDetail(Action then)
    {
        TriggerChips(Transition.AnimName_Hide);
        _propDetailAnim.Hide(() =>
        {
            ShowDetail(false);
            _propInfoAnim.Show();
            then();
        });
    }

    public void Dispose()
    {
        foreach (var (_, icon) in _completeSkillItems)
            icon.OnDestroy();
    }

    private void ShowDetail(bool isShown)
    {
        _view.trans_propDetail.SetActive(isShown);
        // The mask comes and goes with the sheet, and trans_propMatch shows only while the sheet
        // is away.
        _view.btn_propMask.SetActive(isShown);
        _view.trans_propMatch.SetActive(!isShown);
    }

    private void TriggerChips(int trigger)
    {
        foreach (var chip in _propTagItems)
            chip.view.gameObject.Get<Animator>()?.SetTrigger(trigger);
    }

    private void RefreshIntegrity(int integrity)
    {
        _view.controller_integrity.SetGrade(integrity);
        _view.controller_detailIntegrity.SetGrade(integrity);
        _view.txt_intgrity.SetPercent(integrity);
        _view.txt_detailIntgrity.SetPercent(integrity);
        // The sheet's bar takes its share at once, 75 giving 0.75, while the effect below fills
        // the card's bar over time.
        _view.img_detailIntegrity.FillAmount = integrity / 100f;
        _effects.Picturefilling(integrity / 100f);
    }

    private void BindSkillIcons(SceneObject root)
    {
        var skills = ConfigManager.Instance.skillConfig.dataLst.Where(skill => skill.forProp);
        // Zip ends with the shorter side, so skills beyond the last slot get no icon.
        foreach (var (skill, slot) in skills.Zip(root.Children))
        {
            var icon = BaseUIComponent.CreateInstance<CompleteSkillItem>(slot);
            icon.Init(skill.id);
            _completeSkillItems.Add((skill.id, icon));
        }
        // Covers the slots left without a skill too, which Refresh would never reach to hide.
        foreach (var slot in root.Children)
            slot.SetActive(false);
    }
}
