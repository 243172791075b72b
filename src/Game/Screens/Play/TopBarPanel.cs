namespace OddsAndEnds.Screens;

/// <summary>The day, the money and the fame, above the play screen.</summary>
public sealed class TopBarPanel : BasePanel
{
    public override int order => UIOrderDefine.TopBar;

    public void Refresh() { }

    public void ShowBuffTips(int buffId) { }

    public void ShowFameTips(int changeLv) { }
}
