/*
 * Checks that a change of language reaches the fonts and the words already on open screens.
 * SwitchTo changes the language directly, while the run test goes through the dropdown in the
 * settings as a player would.
 */
using System.Text.RegularExpressions;

namespace OddsAndEnds.Tests.Game.Screens;

public sealed class LanguageTests : StageTest
{
    private const string Han = @"\p{IsCJKUnifiedIdeographs}";

    [Theory]
    [InlineData("zh", "Noto Sans CJK SC")]
    [InlineData("tc", "Noto Sans CJK TC")]
    [InlineData("jp", "Noto Sans CJK JP")]
    [InlineData("kr", "Noto Sans CJK KR")]
    public void EachEastAsianLanguageIsSetInItsOwnRegionalFace(string code, string face)
    {
        // Leaving for another language first makes the next call a real change, whatever was set
        // before.
        SwitchTo(code == "zh" ? "tc" : "zh");
        SwitchTo(code);
        Assert.Equal(face, Fonts.FamilyOf('骨'));
        Assert.StartsWith("Lato", Fonts.FamilyOf('ß'));
    }

    [Fact]
    public void ASwitchInMidRunLeavesNoOldWordsOnTheOpenScreens()
    {
        Game.StartRun();
        Game.Run(1);
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        Game.Click("GamePanel/btn_store");
        Game.Click("PadPanel/btn_setting");
        Game.Run(8);
        // Proves that these screens did show Chinese; without it the later checks could pass on
        // screens with no text at all.
        var chinese = Shown().Where(text => Regex.IsMatch(text.Value, Han)).ToList();
        foreach (var screen in new[] { "TopBarPanel", "GamePanel", "SettingPanel", "txt_notice_employeeEmpty" })
            Assert.Contains(chinese, text => text.Owner.Path.Contains(screen));

        Game.Click("drop_language");
        Game.Click($"DropdownList/option{Languages.IndexOf("en")}");
        Game.Run(1);
        Assert.All(Shown(), text => Assert.DoesNotMatch(Han, text.Value));

        // Closing the settings brings the PadPanel's texts into view, so the search runs a second
        // time.
        Game.Click("SettingPanel/btn_sure");
        Game.Run(1);
        Assert.Contains(Shown(), text => text.Owner.Path.Contains("PadPanel"));
        Assert.All(Shown(), text => Assert.DoesNotMatch(Han, text.Value));
        Game.ExpectNoErrors();
    }

    private static List<Text> Shown() => [.. ScreenAudit.ReadableTexts()];

    private void SwitchTo(string code)
    {
        var isRead = false;
        // The change reports its end through the callback, so the fonts must not be asked before
        // it has run.
        LocalizationMgr.Instance.ChangeLanguage(code, () => isRead = true);
        Game.WaitUntil(() => isRead, what: code);
    }
}
