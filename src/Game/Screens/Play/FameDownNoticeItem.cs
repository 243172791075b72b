/*
 * Starts a sliding notice whose text and stars ShowFame fills for the level passed in, using the
 * wording for a fall, and gives its root to SlidingNotice.
 */
namespace OddsAndEnds.Screens;

/// <summary>Announces a fall of the fame level.</summary>
public sealed class FameDownNoticeItem(SceneObject parent, float delay, int level)
    : SlidingNotice<UI_FameDownNoticeItem>(parent, delay)
{
    public static FameDownNoticeItem CreateInstance(SceneObject parent, float animDelay, int lv) =>
        Start(new FameDownNoticeItem(parent, animDelay, lv));

    protected override SceneObject Fill()
    {
        ShowFame(view.txt_content, view.root_fameStar, LocalizationId.FameLevelDown, level);
        return view.trans_root;
    }
}
