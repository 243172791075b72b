/*
 * Starts a sliding notice whose text and stars ShowFame fills for the level passed in, using the
 * wording for a rise, and gives its root to SlidingNotice.
 */
namespace OddsAndEnds.Screens;

/// <summary>Announces a rise of the fame level.</summary>
public sealed class FameUpNoticeItem(SceneObject parent, float delay, int level)
    : SlidingNotice<UI_FameUpNoticeItem>(parent, delay)
{
    public static FameUpNoticeItem CreateInstance(SceneObject parent, float animDelay, int lv) =>
        Start(new FameUpNoticeItem(parent, animDelay, lv));

    protected override SceneObject Fill()
    {
        ShowFame(view.txt_content, view.root_fameStar, LocalizationId.FameLevelUp, level);
        return view.trans_root;
    }
}
