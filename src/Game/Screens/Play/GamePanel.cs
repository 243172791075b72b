namespace OddsAndEnds.Screens;

/// <summary>The shop counter, on which the whole day is played.</summary>
public sealed class GamePanel : BasePanel
{
    public override int order => UIOrderDefine.Bottom;

    public void RefreshStatus() { }

    public void ShowSettlement() { }

    public bool CurDealEnd(Action? onAnimOver) => false;

    public void StartDialog(DealItem item) { }

    public void StartDealDir(DealItem item) { }

    public void ShowProp(DealItem item) { }

    public void RefreshDeal(DealItem item) { }

    public void RefreshPriceOnDealStart() { }
}
