/*
 * Lets the player pick an owner and spend stars on talents, then creates the run in the slot given
 * by the panel's data. MoveActor changes the owner and resets the choice; AddTalent and
 * RemoveTalent keep the chosen ids and the star balance in step. ShowStars redraws the balance
 * when the star event arrives, and ShowPage lists the talents of one tab. StartRun hands slot,
 * name, owner and talents to GameData and starts the game.
 */
namespace OddsAndEnds.Screens;

/// <summary>The choice of owner and talents before a new run. Its data is a <see cref="CreateStorageData"/>.</summary>
public sealed class RoleCreatePanel : TalentSheet<UI_RoleCreatePanel>
{
    private const int StoryMode = 1;

    /// <summary>
    /// Ids of the chosen talents. Each one's cost has been taken from the stars once, so change it
    /// through AddTalent and RemoveTalent unless the stars are reset as well.
    /// </summary>
    private readonly List<int> _talentList = [];
    private List<ActorConfigItem> _actors = [];
    private int _curActorIndex;
    private string _actorName = "";
    private int _mainIndex;
    private ToggleControl _toggle = null!;

    public override int order => UIOrderDefine.ChildWindow;

    private static IReadOnlyList<TalentConfigItem> allTalents => ConfigManager.Instance.talentConfig.dataLst;

    private ActorConfigItem actor => _actors[_curActorIndex];

    public override void OnAwake()
    {
        var tables = ConfigManager.Instance;
        _actors = [.. tables.globalConfig.GetItem(1)!.mainActors.Select(id => tables.actorConfig.GetItem(id)!)];

        _toggle = view.trans_tab.Get<ToggleControl>()!;
        _toggle.Refresh();
        _toggle.onChanged += ShowPage;
        view.btn_left.OnClick += () => MoveActor(-1);
        view.btn_right.OnClick += () => MoveActor(1);
        view.btn_cancel.OnClick += ResetChoice;
        view.btn_sure.OnClick += StartRun;
        view.btn_back.OnClick += GoBack;
    }

    public override void OnEnter()
    {
        (_mainIndex, _actorName) = (CreateStorageData)data!;
        // Step 0 keeps the owner last looked at but resets talents and stars. It comes before the
        // page is shown, as the rows read the chosen ids.
        MoveActor(0);
        _toggle.ChangeIndex(0);
        EventCenter.Instance.AddListener(EventKey.OnStarChange, ShowStars);
    }

    public override void OnExit()
    {
        base.OnExit();
        EventCenter.Instance.RemoveListener(EventKey.OnStarChange, ShowStars);
    }

    public void AddTalent(TalentConfigItem config)
    {
        // A second add would charge the cost twice; RemoveTalent likewise pays back only what was
        // in the list.
        if (_talentList.Contains(config.id))
            return;
        _talentList.Add(config.id);
        StarData.Instance.ChangeStar(-config.cost);
    }

    public void RemoveTalent(TalentConfigItem config)
    {
        if (_talentList.Remove(config.id))
            StarData.Instance.ChangeStar(config.cost);
    }

    private void MoveActor(int step)
    {
        // Adding the count keeps the sum from going negative, as % keeps the sign in C#. With
        // three owners, a step of -1 from 0 gives 2, and a step of 1 from 2 gives 6 % 3 = 0.
        _curActorIndex = (_curActorIndex + step + _actors.Count) % _actors.Count;
        ResetChoice();
        ShowOwner(view.trans_role, actor);
    }

    private void ResetChoice()
    {
        // Clearing the list pays nothing back, so the stars are reset along with it. The owner's
        // own talents are then added in the usual way and charged again.
        StarData.Instance.Reset();
        _talentList.Clear();
        foreach (var talent in allTalents.Where(IsOwnTalent))
            AddTalent(talent);

        ShowStars();
        foreach (var row in items)
            row.Refresh(_talentList.Contains(row.config.id));
    }

    private bool IsOwnTalent(TalentConfigItem talent) => talent.defaultActor == actor.id;

    /// <summary>
    /// Tabs count from 0 and talent types from 1, so tab 0 lists type 1. True sorts above false in
    /// descending order, which puts the owner's own talents first; the sort is stable, so the rest
    /// keep the table's order.
    /// </summary>
    private void ShowPage(int tab) => ShowTalents(
        view.root_talent,
        allTalents.Where(talent => talent.talentType == tab + 1).OrderByDescending(IsOwnTalent),
        (row, talent) => row.Init(talent, _talentList.Contains(talent.id), canInteract: true));

    private void ShowStars()
    {
        view.txt_star.Value = StarText(StarData.Instance.curStar, StarData.Instance.maxStar);

        // Each tab counts its chosen talents, or stars spent on another page would seem to be missing.
        foreach (var tab in view.trans_tab.Children)
        {
            var chosen = allTalents.Count(talent => talent.talentType == tab.SiblingIndex + 1 && _talentList.Contains(talent.id));
            var count = tab.Part<Text>("Chosen/Count");
            count.SetNumber(chosen);
            // The count's parent is switched, so the whole badge goes when nothing is chosen on
            // that tab.
            count.Owner.Parent!.SetActive(chosen > 0);
        }
    }

    private void StartRun()
    {
        // The slot must hold the new run before the game is started from it.
        GameData.Instance.CreateStorage(_mainIndex, StoryMode, _actorName, actor.id, _talentList);
        GameManager.Instance.StartGame(_mainIndex, -1);
        UIManager.Instance.Hide<LoginPanel>();
        UIManager.Instance.Hide<StoragePanel>();
        Hide();
    }

    private void GoBack()
    {
        // The stars are left as they are; the next OnEnter resets them through MoveActor.
        _talentList.Clear();
        Hide();
        UIManager.Instance.Show<LoginPanel>();
    }
}
