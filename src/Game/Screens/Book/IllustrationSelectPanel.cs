namespace OddsAndEnds.Screens;

/// <summary>The choice between the book of characters and the book of items.</summary>
public sealed class IllustrationSelectPanel : BasePanel<UI_IllustrationSelectPanel>
{
    public override int order => UIOrderDefine.Middle;

    public override void OnAwake()
    {
        view.btn_actor.OnClick += Open<IllustrationPanel>;
        view.btn_prop.OnClick += Open<IllustrationPropPanel>;
        view.btn_cancel.OnClick += Hide;
    }

    private void Open<TBook>() where TBook : BasePanel, new()
    {
        Hide();
        UIManager.Instance.Show<TBook>();
    }
}
