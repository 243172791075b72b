namespace OddsAndEnds.Screens;

/// <summary>Shows the night's skill results one by one.</summary>
public sealed class SkillResultPanel : BasePanel
{
    public override int order => UIOrderDefine.ChildWindow;
}
