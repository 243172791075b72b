namespace OddsAndEnds.Screens;

/// <summary>The tutorial overlay. Its data is the id of a step.</summary>
public sealed class TutorialPanel : BasePanel
{
    public override int order => UIOrderDefine.Tutorial;
}
