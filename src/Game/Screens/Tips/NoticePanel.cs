namespace OddsAndEnds.Screens;

/// <summary>A passing notice. Its data is the text.</summary>
public sealed class NoticePanel : BasePanel
{
    public override int order => UIOrderDefine.Notice;
}
