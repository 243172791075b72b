namespace OddsAndEnds.Screens;

/// <summary>The title screen.</summary>
public sealed class LoginPanel : BasePanel
{
    public override int order => UIOrderDefine.Middle;

    public void RefreshButtons() { }
}
