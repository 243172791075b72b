namespace OddsAndEnds.Screens;

/// <summary>The talents of the run in play, to read only. It is pushed on the panel stack.</summary>
public sealed class TalentPanel : TalentSheet<UI_TalentPanel>
{
    public override int order => UIOrderDefine.Middle;

    public override void OnAwake() => view.btn_back.OnClick += UIManager.Instance.Pop;

    public override void OnEnter()
    {
        var (game, tables) = (GameData.Instance, ConfigManager.Instance);
        ShowOwner(view.trans_role, tables.actorConfig.GetItem(game.curGameInfo.ActorId));

        var talents = game.curGameInfo.Talents.Select(tables.talentConfig.GetItem).OfType<TalentConfigItem>();
        ShowTalents(view.root_talent, talents, (row, talent) => row.Init(talent, isSelected: true, canInteract: false));
        view.txt_star.Value = StarText(game.gameData.Star, game.gameData.Star);
    }
}
