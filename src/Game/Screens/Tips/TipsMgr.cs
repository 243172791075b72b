/*
 * Keeps one bubble for tags and one for short texts, and lends them to whichever panel needs them.
 * Showing a bubble writes its text, attaches it to the panel, sizes it and then places it beside
 * the target; hiding parks it under the UI manager again. Initialize must have loaded the bubbles
 * first, as a request before that only hides what is there. The confirm dialogs take another path:
 * their texts and actions are packed into a TipsPanelData and shown through the UI manager.
 */
using System.Collections;

namespace OddsAndEnds.Screens;

/// <summary>Owns the two tip bubbles, and opens the confirm dialogs.</summary>
public sealed class TipsMgr : Singleton<TipsMgr>, IManager
{
    private const float HeightDelta = 55;
    private const int TopLevelPage = 5;

    private UI_TagTips? _tagTipsView;
    private UI_ShortTips? _shortTipsView;

    public bool isInitialized { get; private set; }

    /// <summary>
    /// The loads are chained: the second starts when the first is done, and isInitialized is set
    /// after both. Each bubble is parked as soon as it is loaded.
    /// </summary>
    public void Initialize() => LoadBubble<UI_TagTips>(out _tagTipsView, () =>
    {
        HideTagTips();
        LoadBubble<UI_ShortTips>(out _shortTipsView, () =>
        {
            HideShortTips();
            isInitialized = true;
        });
    });

    public void UnInitialize()
    {
        _tagTipsView?.Destroy();
        _shortTipsView?.Destroy();
        (_tagTipsView, _shortTipsView) = (null, null);
        isInitialized = false;
    }

    /// <summary>
    /// A tag without isAdd is passed as level 0 whatever its own level, so a level 3 one is marked
    /// 0. A null tag has no description, which hides the bubbles.
    /// </summary>
    public void ShowNpcTag(CustomerTag? tag, SceneObject targetTrans, SceneObject panelTrans) =>
        ShowTagTips(tag?.config.desc, tag is { config.isAdd: true } ? tag.level : 0, targetTrans, panelTrans);

    public void ShowPropTag(PropTag? tag, SceneObject targetTrans, SceneObject panelTrans) =>
        ShowTagTips(tag?.config.desc, tag is { config.isAdd: true } ? tag.storageTag.Level : 0, targetTrans, panelTrans);

    /// <summary>The bubble of a tag, marked with the colour of its level.</summary>
    public void ShowTagTips(string? desc, int level, SceneObject target, SceneObject panel)
    {
        // With nothing to say, an older bubble is taken away too, or it would seem to explain the
        // new target.
        if (string.IsNullOrEmpty(desc) || _tagTipsView is not { isLoaded: true } bubble)
        {
            HideTips();
            return;
        }
        bubble.txt_info.Value = desc;
        Attach(bubble, panel);
        // Keeps the page between 0 and 5: level 7 shows page 5, level -1 page 0.
        bubble.controller_level.SetSelectedPage(Math.Clamp(level, 0, TopLevelPage));
        // A text 45 high makes a bubble of 100. This comes before aligning, which uses the height.
        bubble.transform.SetHeight(bubble.txt_info.PreferredHeight + HeightDelta);
        AlignTipsView(bubble.transform, target, panel);
    }

    public void ShowShortTips(int id, SceneObject targetTrans, SceneObject panelTrans) =>
        ShowShortTips(ScreenText.Get(id), targetTrans, panelTrans);

    public void ShowShortTips(string? info, SceneObject targetTrans, SceneObject panelTrans)
    {
        if (string.IsNullOrEmpty(info) || _shortTipsView is not { isLoaded: true } bubble)
        {
            HideTips();
            return;
        }
        bubble.txt_info.Value = info;
        Attach(bubble, panelTrans);
        // The width follows the new text, and the rebuild applies it before the bubble is measured
        // for its place.
        bubble.txt_info.Owner.SetWidth(bubble.txt_info.PreferredWidth);
        Layouts.Rebuild(bubble.transform);
        AlignNowAndNextFrame(bubble.transform, targetTrans, panelTrans);
    }

    public void HideTips()
    {
        HideTagTips();
        HideShortTips();
    }

    public void HideTagTips() => Park(_tagTipsView);

    public void HideShortTips() => Park(_shortTipsView);

    /// <summary>
    /// Puts a bubble with a top-left pivot to the left of the target, bottom edges level. It moves to the target's right
    /// rather than leave the panel on the left, and down rather than rise above it.
    /// </summary>
    public void AlignTipsView(SceneObject source, SceneObject target, SceneObject panel)
    {
        // For a bubble 200 by 100, a target from X 150 to 190 with its bottom at 300, and a panel
        // starting at 0, 0: x is -50, which is off the panel, so the bubble goes to 190; y is 300
        // - 100 = 200.
        var (bubble, beside, bounds) = (source.WorldRect, target.WorldRect, panel.WorldRect);
        var x = beside.X - bubble.Width;
        source.WorldPosition = new Vector2(x < bounds.X ? beside.Right : x, Math.Max(bounds.Y, beside.Bottom - bubble.Height));
    }

    /// <summary>Aligns a bubble, and once more when the layout has settled.</summary>
    public void AlignNowAndNextFrame(SceneObject source, SceneObject target, SceneObject panel)
    {
        AlignTipsView(source, target, panel);
        MonoHelper.Instance.StartCustomCoroutine(Again());

        IEnumerator Again()
        {
            // Waits one frame, after which the bubble is placed again with the sizes it has by
            // then.
            yield return null;
            AlignTipsView(source, target, panel);
        }
    }

    public void ShowSampleTipsPanel(int localizationId, Action? sureAct, Action? cancelAct = null, bool showCancel = true) =>
        ShowSampleTipsPanel(ScreenText.Get(localizationId), sureAct, cancelAct, showCancel);

    // Forced, so that an open dialog takes the new question along with the new actions.
    public void ShowSampleTipsPanel(string content, Action? sureAct, Action? cancelAct = null, bool showCancel = true) =>
        UIManager.Instance.Show<SampleTipsPanel>(new TipsPanelData("", content, sureAct, cancelAct, showCancel), forceShow: true);

    public void ShowTipsPanel(string title, string content, Action? sureAct, Action? cancelAct = null, bool showCancel = true) =>
        UIManager.Instance.Show<TipsPanel>(new TipsPanelData(title, content, sureAct, cancelAct, showCancel), forceShow: true);

    private static void LoadBubble<T>(out T bubble, Action onLoaded) where T : UIViewBase, new()
    {
        // The out parameter writes straight into the caller's field, so the field is set before
        // Load can call onLoaded, which parks the bubble through it. The path is worked out
        // beforehand because a lambda cannot capture an out parameter.
        var path = AssetPathDefine.GetUIPath((bubble = new T()).resName);
        bubble.Load(onLoaded, onFailed: () => StartupFailure.ReportFile(path));
    }

    private static void Attach(UIViewBase bubble, SceneObject panel)
    {
        bubble.transform.SetParent(panel);
        bubble.transform.SetAsLastSibling();
        // Sets the scale back to one after the change of parent, so the bubble does not keep
        // another.
        bubble.transform.Scale = Vector2.One;
        bubble.gameObject.SetActive(true);
    }

    private static void Park(UIViewBase? bubble)
    {
        // Covers a bubble that is missing or still loading, so hiding is allowed at any time.
        if (bubble is not { isLoaded: true })
            return;
        bubble.gameObject.SetActive(false);
        // Back under the manager, the bubble no longer hangs on the panel that borrowed it. If the
        // manager is already destroyed, it is only switched off.
        if (UIManager.Instance is { IsDestroyed: false } manager)
            bubble.transform.SetParent(manager.Owner);
    }
}
