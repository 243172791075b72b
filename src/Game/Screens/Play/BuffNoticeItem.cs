/*
 * Starts a sliding notice with the buff's description and fits its width to that text.
 */
namespace OddsAndEnds.Screens;

/// <summary>Announces a buff that has started.</summary>
public sealed class BuffNoticeItem(SceneObject parent, float delay, int buffId) : SlidingNotice<UI_BuffNoticeItem>(parent, delay)
{
    private const float TextMargin = 112;

    public static BuffNoticeItem CreateInstance(SceneObject parent, float animDelay, int buffId) =>
        Start(new BuffNoticeItem(parent, animDelay, buffId));

    protected override SceneObject Fill()
    {
        // An id without a config is reported and gives an empty text.
        view.txt_content.Value = ConfigManager.Instance.buffConfig.GetItem(buffId).OrReport(buffId)?.desc ?? "";
        // Measured after the text is set: a text 200 wide gives 312.
        view.trans_root.SetWidth(view.txt_content.PreferredWidth + TextMargin);
        return view.trans_root;
    }
}
