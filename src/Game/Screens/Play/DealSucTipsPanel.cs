namespace OddsAndEnds.Screens;

/// <summary>The summary of a struck deal. Its data is a <see cref="DealSucData"/>.</summary>
public sealed class DealSucTipsPanel : BasePanel
{
    public override int order => UIOrderDefine.MiddleWindow;
}
