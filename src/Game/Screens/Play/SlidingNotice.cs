namespace OddsAndEnds.Screens;

/// <summary>A notice as the top bar holds it, to take it down when the run is left.</summary>
public interface ISlidingNotice
{
    bool isDismissed { get; }

    void Dismiss();
}

/// <summary>A notice under the top bar. It loads its own layout, slides in from the right and dismisses itself.</summary>
public abstract class SlidingNotice<TView>(SceneObject parent, float delay) : BaseUIComponent<TView>, ISlidingNotice
    where TView : UIViewBase, new()
{
    private const float StayTime = 2;
    private const float OffScreenMargin = 100;

    private TweenLocalPosition? _tween;

    public bool isDismissed { get; private set; }

    public sealed override void OnAwake()
    {
        view.transform.SetParent(parent);
        view.transform.SetAsLastSibling();
        view.transform.Scale = Vector2.One;
        view.gameObject.SetActive(true);

        var board = Fill();
        board.LocalPosition = new Vector2(board.Size.X + OffScreenMargin, 0);
        _tween = board.Get<TweenLocalPosition>()!;
        _tween.delay = delay;
        _tween.StartTween(board.LocalPosition, Vector2.Zero, () => Timer.Instance.AddTimerTask(StayTime, Dismiss, 1));
    }

    public void Dismiss()
    {
        if (isDismissed)
            return;
        isDismissed = true;
        _tween?.Cancel();
        Dispose();
    }

    /// <summary>Writes the notice and returns the board that slides.</summary>
    protected abstract SceneObject Fill();

    protected static T Start<T>(T notice) where T : SlidingNotice<TView>
    {
        notice.CreateView();
        return notice;
    }

    protected static void ShowFame(Text text, SceneObject stars, int textId, int levels)
    {
        text.Value = ScreenText.Get(textId, levels);
        for (var i = 0; i < stars.Children.Count; i++)
            stars.Children[i].Children[0].SetActive(i < GameData.Instance.Get(EGameDataType.FameLevel));
    }
}
