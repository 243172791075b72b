namespace OddsAndEnds.Screens;

/// <summary>The end of a run. Its data tells whether the run was won.</summary>
public sealed class GameOverPanel : BasePanel
{
    public override int order => UIOrderDefine.TipWindow;
}
