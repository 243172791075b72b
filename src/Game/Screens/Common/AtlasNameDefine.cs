namespace OddsAndEnds.Screens;

/// <summary>The names of the sprite atlases. Only the heads and the talent icons are loaded.</summary>
public static class AtlasNameDefine
{
    public const string Common = "common";
    public const string OrderHead = "orderHead";
    public const string TutorialHead = "tutorialHead";
    public const string TalentIcon = "talentIcon";
    public const string Skill = "skill";
    public const string Prop = "prop";
    public const string Buff = "buff";
}
