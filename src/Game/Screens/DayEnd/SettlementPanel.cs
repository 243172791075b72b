namespace OddsAndEnds.Screens;

/// <summary>The day's balance sheet.</summary>
public sealed class SettlementPanel : BasePanel
{
    public override int order => UIOrderDefine.ChildWindow;
}
