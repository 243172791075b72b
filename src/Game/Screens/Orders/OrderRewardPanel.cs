namespace OddsAndEnds.Screens;

/// <summary>Pays the reward of an order that has arrived. Its data is the <see cref="Order"/>.</summary>
public sealed class OrderRewardPanel : BasePanel
{
    public override int order => UIOrderDefine.ChildWindow;
}
