namespace OddsAndEnds.Screens;

/// <summary>Lists the stock.</summary>
public sealed class StorePanel : BasePanel
{
    public override int order => UIOrderDefine.Middle;

    public void Refresh() { }
}
