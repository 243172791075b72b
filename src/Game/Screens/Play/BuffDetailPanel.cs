/*
 * Draws everything again from GameData on each Refresh: the stars, the experience, then the buffs
 * that the fame grants, and after them the buffs in force. Rows are reused from one pass to the
 * next. _index counts those filled in the current pass, AddRow takes the row at that position, and
 * the rows left over are hidden.
 */
namespace OddsAndEnds.Screens;

/// <summary>The shop's fame, what that fame grants, and the buffs in force.</summary>
public sealed class BuffDetailPanel : BasePanel<UI_BuffDetailPanel>
{
    /// <summary>
    /// Not above zero, so BuffDetailItem hides the day count for the buffs that come with the fame.
    /// </summary>
    private const int NoTimeLimit = -1;

    private List<BuffDetailItem> _buffItems = [];
    private int _index;

    public override int order => UIOrderDefine.Top;

    public override void OnAwake()
    {
        view.btn_close.OnClick += Hide;
        _buffItems = view.root_items.BindChildren<BuffDetailItem>();
    }

    public override void OnEnter() => Refresh();

    public override void OnLanguageChange() => Refresh();

    public override void OnDestroy()
    {
        foreach (var row in _buffItems)
            row.OnDestroy();
    }

    public void Refresh()
    {
        var game = GameData.Instance;
        var level = game.Get(EGameDataType.FameLevel);
        // Level 3 lights the stars at 0, 1 and 2.
        for (var i = 0; i < view.root_fameStar.Children.Count; i++)
            view.root_fameStar.Children[i].SetActive(i < level);

        var experience = game.Get(EGameDataType.FameExp_CurrentLevel);
        view.txt_exp.Value = $"{experience} / 100";
        // An experience of 45 fills 0.45 of the bar.
        view.img_exp.FillAmount = experience / 100f;

        var fame = game.GetFameConfig(level);
        view.txt_name.Value = fame?.name ?? "";
        _index = 0;
        foreach (var buffId in fame?.descBuff ?? [])
            AddRow(buffId, NoTimeLimit);
        foreach (var buff in game.buffs)
            AddRow(buff.buffData.Id, buff.buffData.LeftTime);
        foreach (var row in _buffItems.Skip(_index))
            row.view.gameObject.SetActive(false);
    }

    private void AddRow(int buffId, int daysLeft)
    {
        // An id without a config is reported and uses up no row, so it leaves no gap.
        if (ConfigManager.Instance.buffConfig.GetItem(buffId).OrReport(buffId) is not { } config)
            return;
        // The first row serves as the pattern for a new one, so the view must hold at least one.
        // Clones join the list and are reused and destroyed with the rest.
        if (_index == _buffItems.Count)
            _buffItems.Add(CreateInstance<BuffDetailItem>(_buffItems[0].view.gameObject.Clone(view.root_items)));

        var row = _buffItems[_index++];
        row.view.gameObject.SetActive(true);
        row.Refresh(config, daysLeft);
    }
}
