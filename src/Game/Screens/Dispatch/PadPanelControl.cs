namespace OddsAndEnds.Screens;

/// <summary>Where the pad's dispatch button will open the dispatch screens, once the feature is finished.</summary>
public sealed class PadPanelControl : Behaviour
{
    public int lockStart { get; set; }
    public Button? btn_dispatch { get; set; }

    protected override void Start() => btn_dispatch?.OnClick += OnClickDispatch;

    protected override void OnDestroy() => btn_dispatch?.OnClick -= OnClickDispatch;

    private void OnClickDispatch() { }
}
