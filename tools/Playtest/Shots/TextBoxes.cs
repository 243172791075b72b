/*
 * Pairs the texts that the game can put on screen with the boxes that have to hold them. The
 * entries of All draw on the config tables, on the dialogue nodes in a loaded asset bundle and on
 * the helpers below, which fill open slots with long sample values. Nothing is gathered until an
 * entry's function is called, so by then the tables must be loaded in the wanted language, and for
 * Pages and Choices the bundle as well.
 */
using OddsAndEnds.Nodes;
using static OddsAndEnds.Screens.LocalizationId;
using AIData = com.framework.tree.AIData;

namespace OddsAndEnds.Playtest;

/// <summary>
/// Each kind of changing text in the current language, and the boxes that show it. A box is written as the names of some
/// objects above it, then its own. Bubbles that code sizes to their text are not here: their groups show them for real.
/// </summary>
internal static class TextBoxes
{
    /// <summary>
    /// Put wherever a text takes an amount, so that boxes are tried with five wide digits.
    /// </summary>
    private const string LargeSum = "88888";

    /// <summary>
    /// The texts are functions and not lists, so building this table touches no game data, and
    /// calling one again after a change of language reads the tables afresh. One set of texts may
    /// serve several boxes; a box belongs under the entry whose texts it really shows.
    /// </summary>
    public static readonly (Func<IEnumerable<string>> Texts, string[] Boxes)[] All =
    [
        (() => Tables.propInfoConfig.dataLst.Select(row => row.name),
        [
            "GamePanel/txt_propName", "GamePanel/txt_propDetailName", "StorePanel/txt_propName", "view_storePropInfo/Name",
            "OrderSubmitPanel/txt_propName", "view_orderPropInfo/Name", "GetPropPanel/txt_RewardName", "PropBg/txt_name",
        ]),
        (() => Tables.propInfoConfig.dataLst.Select(row => row.desc), ["GamePanel/txt_propDesc", "StorePanel/txt_detail"]),
        (() => Tables.propTagConfig.dataLst.Where(row => row.show).Select(row => row.name),
        [
            "root_propTag/txt_name", "StorePanel/root_tags/txt_name", "OrderSubmitPanel/root_tags/txt_name",
            "GetPropPanel/txt_RewardText", "SkillResultPanel/txt_tagName",
        ]),

        (() => Tables.actorConfig.dataLst.Select(row => row.name).Concat(RandomNames),
            ["GamePanel/txt_tagNpcName", "DialogPanel/txt_name"]),
        (() => Tables.actorConfig.dataLst.Select(row => row.desc), ["GamePanel/txt_customerDesc"]),
        (() => Traits.Select(row => row.name), ["trans_customerTag/txt_tagName"]),
        (() => DealTexts(buttons: false), ["view_dialogUI/txt_content"]),
        (() => DealTexts(buttons: true), ["view_dialogUI/root_options/txt_content"]),
        (() => Pages, ["DialogPanel/txt_content"]),
        (() => Choices, ["DialogPanel/root_options/txt_content"]),

        (() => Tables.orderConfig.dataLst.Select(row => row.actorName), ["OrderTabItem/txt_name"]),
        (() => Tables.orderConfig.dataLst.Select(row => row.orderName), ["view_orderInfo/txt_name", "OrderRewardPanel/txt_title"]),
        (() => Tables.orderConfig.dataLst.Select(row => row.desc), ["view_orderInfo/txt_desc"]),
        (() => Tables.orderConfig.dataLst.Select(row => row.feedback), ["OrderRewardPanel/txt_desc"]),
        (() => Numbered(Condition_Force, Condition_Reward, Condition_Negative), ["OrderConditionItem/txt_type"]),
        (Conditions, ["OrderPanel/txt_des", "OrderSubmitPanel/txt_des"]),

        (() => Tables.employeeConfig.dataLst.Select(row => row.roleName), ["EmployeePanel/txt_role"]),
        (() => Tables.employeeConfig.dataLst.SelectMany(row => row.desc), ["EmployeePanel/txt_story"]),
        (() => Tables.skillConfig.dataLst.Select(row => row.name), ["root_skillButtons/Name", "SkillInfoPanel/txt_name"]),
        (() => Tables.skillConfig.dataLst.SelectMany(SkillLevels), ["SkillInfoPanel/txt_content"]),
        (() => ItemSkills.Select(row => row.name), ["StorePanel/root_options/Label", "SkillResultPanel/Skill"]),
        (() => ItemSkills.Select(row => row.desc), ["EmployeeMgrPanel/Trade", "SkillOptTipsPanel/txt_content"]),

        (() => Tables.talentConfig.dataLst.Select(row => row.desc), ["RoleCreatePanel/txt_desc", "TalentPanel/txt_desc"]),
        (() => Tables.buffConfig.dataLst.Select(row => row.desc), ["BuffDetailPanel/txt_content"]),
        (() => Tables.fameConfig.dataLst.Select(row => row.name), ["BuffDetailPanel/txt_name"]),
        (() => Numbered(
            Notice_DeleteSubStorage, Notice_CreateNewStorage, Notice_DeleteMainStorage, Notice_FastSaleProp,
            Notice_QuitGame, Notice_ReturnToMain, Notice_CoverStorage, SkipTutorial), ["SampleTipsPanel/txt_content"]),
        (() => Tables.localizationConfig.dataLst.Select(row => Fill(row.content)), ["NoticePanel/txt_info"]),
    ];

    /// <summary>
    /// One text for each page of each dialogue node, with its placeholders already filled.
    /// </summary>
    public static IEnumerable<string> Pages =>
        SceneNodes.SelectMany(node => node.contents.value).Select(page => Fill(page.GetStr()));

    public static IEnumerable<string> Choices =>
        SceneNodes.SelectMany(node => node.allChoices.value).Select(choice => Fill(choice.GetStr()));

    public static IEnumerable<CustomerTagConfigItem> Traits => Tables.customerTagConfig.dataLst.Where(row => row.show);

    /// <summary>
    /// Decides which deal texts count as button labels. A moment that is not listed is treated as
    /// speech, so a new kind of button has to be added here to be paired with the options box.
    /// </summary>
    private static EDealTime[] ButtonMoments =>
    [
        EDealTime.Opt_CheckProp, EDealTime.Opt_Deal, EDealTime.Opt_Reject, EDealTime.Opt_Continue,
        EDealTime.Next, EDealTime.ReDeal,
    ];

    private static ConfigManager Tables => ConfigManager.Instance;

    /// <summary>
    /// Longest by number of characters, not by drawn width; of equally long names the first wins.
    /// It is worked out again at each use and so follows the current language. An empty table would
    /// give null.
    /// </summary>
    private static string LongestItem => Tables.propInfoConfig.dataLst.Select(row => row.name).MaxBy(name => name.Length)!;

    private static IEnumerable<string> RandomNames => Tables.randomNameConfig.dataLst.SelectMany(row => row.content);

    private static IEnumerable<SkillConfigItem> ItemSkills => Tables.skillConfig.dataLst.Where(row => row.forProp);

    /// <summary>
    /// Single throws unless exactly one loaded bundle has this name, so the bundle must be loaded
    /// before Pages or Choices is read. Nodes of other kinds in the trees are dropped.
    /// </summary>
    private static IEnumerable<ShowDialog> SceneNodes => Bundle.Loaded.Single(bundle => bundle.Name == AssetPathDefine.AIPath)
        .LoadAll<AIData>()
        .SelectMany(tree => tree.allNode)
        .OfType<ShowDialog>();

    /// <summary>
    /// Comparing the membership test with the flag splits the table in two: true keeps the rows for
    /// button moments, false keeps the others, and no row is in both. The counter becomes 1/1
    /// before Fill runs, so that Fill cannot put a large sum into either half of it.
    /// </summary>
    private static IEnumerable<string> DealTexts(bool buttons) => Tables.dialogConfig.dataLst
        .Where(row => ButtonMoments.Contains((EDealTime)row.useTime) == buttons)
        .Select(row => Fill(row.content.Replace("{0}/{1}", "1/1")));

    /// <summary>
    /// Each id gets the same two arguments, the longest item name first and the large sum second,
    /// whichever of them its text uses.
    /// </summary>
    private static IEnumerable<string> Numbered(params int[] ids) => ids.Select(id => ScreenText.Get(id, LongestItem, LargeSum));

    /// <summary>
    /// Gives one description per level, counted from 1: three entries in descParams give levels 1,
    /// 2 and 3. A skill without entries still gives level 1, thanks to Math.Max. The next level's
    /// part is asked for at each level, the last included.
    /// </summary>
    private static IEnumerable<string> SkillLevels(SkillConfigItem row) => Enumerable.Range(1, Math.Max(1, row.descParams.Count))
        .Select(level => SkillInfoPanel.Describe(row, level, withNextLevel: true));

    /// <summary>
    /// Builds sample order conditions: three for each of the four comparison words, then four that
    /// need no such word, 16 in all. As an iterator it reads the tables only when enumerated.
    /// </summary>
    private static IEnumerable<string> Conditions()
    {
        // Hidden tags are left out, since only those with show set are candidates.
        var tag = Tables.propTagConfig.dataLst.Where(row => row.show).Select(row => row.name).MaxBy(name => name.Length);
        foreach (var word in Numbered(Condition_Equal, Condition_NotEqual, Condition_Less, Condition_Greater))
        {
            yield return ScreenText.Get(Condition_TagLevel, tag, word, 5);
            yield return ScreenText.Get(Condition_Integrity, word, 100);
            yield return ScreenText.Get(Condition_Price, word, LargeSum);
        }
        yield return ScreenText.Get(Condition_OwnTag, tag);
        yield return ScreenText.Get(Condition_NotOwnTag, tag);
        yield return ScreenText.Get(Condition_PropEqual, LongestItem);
        yield return ScreenText.Get(Condition_PropNotEqual, LongestItem);
    }

    /// <summary>
    /// Both item placeholders become the longest item name, and whatever else the pattern matches
    /// becomes 88888. Text outside the matches stays as it is.
    /// </summary>
    private static string Fill(string text) =>
        ShowDialog.Placeholder.Replace(text, match => match.Value is "{propName}" or "{item}" ? LongestItem : LargeSum);
}
