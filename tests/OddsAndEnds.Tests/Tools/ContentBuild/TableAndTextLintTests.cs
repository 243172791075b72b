/*
 * Feeds small sets of tables and texts to the content build and checks that each mistake is
 * reported in the right file, on the right line and with a helpful message. Sound is a set that
 * builds without errors; Lint lays a case's files over it, runs the text and table steps and
 * returns the errors. AssertOnly then demands that nothing but the expected mistake was found.
 */
namespace OddsAndEnds.Tests.Tools.ContentBuild;

public class TableAndTextLintTests
{
    // Sound content, of which each case replaces one file.
    private static readonly (string Path, string Text)[] Sound =
    [
        ("tables/Group.yaml", "- {id: 1, content: [5]}"),
        ("tables/GroupRandom.yaml", "- {id: 2, content: [1], weight: [10]}"),
        ("tables/Event.yaml", "- {id: 5}"),
        ("tables/Skill.yaml", "- {id: 7, levelUpCost: [10, 20]}"),
        ("text/en/Skill.yaml", "7:\n  name: Patter\n  desc: <b>Up {0}</b>\n  descParams: [[a], [b]]"),
        ("text/de/Skill.yaml", "7:\n  name: Gerede\n  desc: <b>{0} mehr</b>\n  descParams: [[c], [d]]"),
        ("text/en/trees/Roof.yaml", "leak: [Drip, Drop]"),
        ("text/de/trees/Roof.yaml", "leak: [Plitsch, Platsch]"),
    ];

    /// <summary>
    /// The other tests depend on this one: an error in the base set would turn up in their results
    /// as well.
    /// </summary>
    [Fact]
    public void SoundContentBuilds() => Assert.Empty(Lint());

    [Theory]
    [InlineData("Event", "- {id: 5}\n- id: 6\n  colour: red", 3, "unknown field 'colour'")]
    [InlineData("Event", "- {id: 5}\n- id: 6.5", 2, "not a whole number")]
    [InlineData("Event", "- {id: 5}\n- {id: 5}", 2, "already used on line 1")]
    [InlineData("Event", "- {id: 5}\n- {ai: x}", 2, "no id")]
    [InlineData("Event", "- {id: 5}\n- id: 6\n  id: 7", 3, "Duplicate key")]
    [InlineData("Group", "- {id: 1}\n- id: 3\n  content: 4", 3, "expected a list")]
    [InlineData("Group", "- {id: 1}\n- id: 3\n  content: [4\n- id: 9", 3, "")]
    [InlineData("Evnet", "[]", 1, "no table 'Evnet'")]
    [InlineData("Skill", "- id: 7\n  name: Patter", 2, "belongs in text/")]
    [InlineData("Skill", "- {id: 7}\n- {id: 8}", 2, "Skill 8 has no")]
    [InlineData("GroupRandom", "- id: 2\n  content: [9]\n  weight: [1]", 2, "there is no Group 9")]
    [InlineData("GroupRandom", "- id: 2\n  content: [1]\n  weight: [1, 2]", 3, "one weight")]
    [InlineData("Level", "- id: 1\n  randomEvent: [2, 1]\n  npcGroup: 2", 3, "Group 1 holds 5, but there is no such Customer")]
    [InlineData("Event", "- id: 5\n  ai: flood", 2, "no tree 'flood'")]
    [InlineData("Skill", "- id: 7\n  icon: icons/patter", 2, "no picture 'icons/patter'")]
    [InlineData("OrderCondition", "- id: 1\n  needsType: 5", 2, "no EOrderConditionType")]
    [InlineData("OrderCondition", "- id: 1\n  conditionParams: [9, 3]", 2, "runs backwards")]
    public void ATableMistakeIsReportedOnItsLine(string table, string text, int line, string message) =>
        AssertOnly(Lint(($"tables/{table}.yaml", text)), $"tables/{table}.yaml", line, message);

    [Theory]
    [InlineData("<b>{1} mehr</b>", "[[c], [d]]", 3, "placeholders [{1}] in place of [{0}]")]
    [InlineData("<b>{0 mehr</b>", "[[c], [d]]", 3, "brace")]
    [InlineData("mehr {0}", "[[c], [d]]", 3, "markup")]
    [InlineData("<b>{0} mehr", "[[c], [d]]", 3, "never closes")]
    [InlineData("<i>{0} mehr</i>", "[[c], [d]]", 3, "only markup")]
    [InlineData("<b>{0} \u0E01</b>", "[[c], [d]]", 3, "U+0E01")]
    [InlineData("''", "[[c], [d]]", 3, "empty")]
    [InlineData("<b>{0}</b>", "[[c]]", 4, "number of entries")]
    [InlineData("<b>{0}</b>", "[[c], [d|e]]", 4, "cannot hold |")]
    [InlineData("<b>{0}</b>", "[[c], [d]]\n  icon: x", 5, "no translated field 'icon'")]
    public void ATranslationKeepsTheShapeOfItsOriginal(string desc, string descParams, int line, string message) => AssertOnly(
        Lint(("text/de/Skill.yaml", $"7:\n  name: Gerede\n  desc: {desc}\n  descParams: {descParams}")),
        "text/de/Skill.yaml", line, message);

    [Fact]
    public void EveryLanguageHasEveryText()
    {
        // English has two texts for leak and German only one. The gap is reported at the English
        // text that lacks a translation, while a German file without an English one is reported at
        // itself.
        AssertOnly(Lint(("text/de/trees/Roof.yaml", "leak: Plitsch")), "text/en/trees/Roof.yaml", 1, "lacks Roof.leak, text 2");
        AssertOnly(Lint(("text/de/ui/Tips.yaml", "ok: Ja\nno: Nein")), "text/de/ui/Tips.yaml", 1, "en/ui/Tips.yaml is missing");
    }

    /// <summary>
    /// The number of descParams follows the number of upgrade costs: the two entries in Sound fit
    /// [10, 20], but not three costs. The table is what changed, yet the error is placed in the
    /// English text.
    /// </summary>
    [Fact]
    public void TextsMustFitTheirRow()
    {
        AssertOnly(Lint(("tables/Skill.yaml", "- {id: 7, levelUpCost: [1, 2, 3]}")), "text/en/Skill.yaml", 3, "needs 3 descParams");
        AssertOnly(Lint(("text/en/Buff.yaml", "4: Rain"), ("text/de/Buff.yaml", "4: Regen")), "text/en/Buff.yaml", 1, "no Buff 4");
    }

    private static IReadOnlyList<ContentError> Lint(params (string Path, string Text)[] changes)
    {
        // The changes come last so that a file with the same path takes the place of the sound
        // one; a new path is simply added.
        using var content = TestContent.Of([new TextStep(), new TableStep()], [.. Sound, .. changes]);
        return content.Errors;
    }

    /// <summary>
    /// Several errors are allowed as long as they share file, line and message. The check for
    /// emptiness is needed because Assert.All passes on an empty list.
    /// </summary>
    private static void AssertOnly(IReadOnlyList<ContentError> errors, string file, int line, string message)
    {
        Assert.NotEmpty(errors);
        Assert.All(errors, error =>
        {
            // Only the end of the path is compared, with separators made equal, so the folder of
            // the build and the platform make no difference.
            Assert.EndsWith($"{file}({line})", $"{error.File.Replace('\\', '/')}({error.Line})");
            Assert.Contains(message, error.Message);
        });
    }
}
