/*
 * Builds tables from the YAML in Sources with the real build steps, loads the result through
 * ConfigManager and checks rows, language changes and lost files. Start does the whole chain: it
 * collects the built assets, leaves out or replaces one on request, then initializes the language
 * and after it the tables. Each of these stages is given frames to finish before the test looks at
 * the outcome.
 */
namespace OddsAndEnds.Tests.Game.Config;

public sealed class ConfigManagerTests : AssetTest
{
    /// <summary>
    /// Field values that do not depend on the language sit under tables, and translated ones under
    /// text for each language. Skill 8 has no descParams, which exercises the default.
    /// </summary>
    private static readonly (string Path, string Text)[] Sources =
    [
        ("tables/Skill.yaml", "- {id: 7, levelUpCost: [10, 20]}\n- {id: 8}"),
        ("tables/PropTag.yaml", "- {id: 1, desc: +10%}"),
        ("text/en/Skill.yaml", "7: {name: Patter, desc: '', descParams: [[x, y], [z]]}\n8: {name: Repair, desc: ''}"),
        ("text/zh/Skill.yaml", "7: {name: 口才, desc: '', descParams: [[甲, 乙], [丙]]}\n8: {name: 修理, desc: ''}"),
        ("text/en/PropTag.yaml", "1: Rare"),
        ("text/zh/PropTag.yaml", "1: 稀有"),
        ("text/en/Localization.yaml", "10012: Buyer"),
        ("text/zh/Localization.yaml", "10012: 买家"),
    ];

    private static ConfigManager Tables => ConfigManager.Instance;

    [Fact]
    public void BuiltTablesLoadAndFollowTheLanguage()
    {
        Start();
        Assert.True(Tables.isInitialized);
        // Counts distinct table paths, so adding or removing a table means changing this number,
        // and two tables sharing a path fail here.
        Assert.Equal(27, Tables.Tables.Select(table => table.configPath).Distinct().Count());
        var skill = Tables.skillConfig.GetItem(7)!;
        // Held across the language change: the refresh must refill this same list, because code
        // that keeps a reference to it would otherwise go on showing the old language.
        var heldList = skill.descParams;
        Assert.Equal(("口才", "买家"), (skill.name, Tables.localizationConfig.GetItem(10012)!.content));

        LocalizationMgr.Instance.ChangeLanguage("en", Tables.RefreshLocalization);
        Step(10);

        Assert.Equal([["x", "y"], ["z"]], heldList);
        // A row without descParams gets one inner list with one empty string, not an empty list.
        Assert.Equal([[""]], Tables.skillConfig.GetItem(8)!.descParams);
        Assert.Equal(("Rare", "+10%"), (Tables.propTagConfig.GetItem(1)!.name, Tables.propTagConfig.GetItem(1)!.desc));

        Step(FramesToUnload);
        Assert.DoesNotContain(LoadedBundles, name => name.Contains("/config/"));
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Losing or damaging the prop table stops initialization with a message naming the file. The
    /// other two tables may be missing or unreadable without stopping it or being mentioned in a
    /// shown error.
    /// </summary>
    [Theory]
    [InlineData("propconfig_zh_cs.bytes", false, true)]
    [InlineData("propconfig_zh_cs.bytes", true, true)]
    [InlineData("respathconfig_cs.bytes", false, false)]
    [InlineData("fontconfig_zh_cs.bytes", true, false)]
    public void ALostTableEndsStartUpUnlessNothingReadsIt(string file, bool isDamaged, bool isFatal)
    {
        // The damaged bytes announce nine rows and then end after a single byte.
        Start($"buildres/config/{file}", isDamaged ? [9, 0, 0, 0, 1] : null);

        Assert.Equal(!isFatal, Tables.isInitialized);
        Assert.Equal(isFatal, ShownErrors.Exists(message => message.Contains(file)));
    }

    private void Start(string? lostPath = null, byte[]? inItsPlace = null)
    {
        var built = new AssetCollector();
        using var content = TestContent.Of([new TextStep(), new TableStep(), built], Sources);
        Assert.Empty(content.Errors);
        StartAssets(output =>
        {
            foreach (var asset in built.Assets)
            {
                // The lost asset is skipped when inItsPlace is null and otherwise stored under the
                // same path with the given bytes.
                if (asset.Path != lostPath)
                    output.AddAsset(asset.Path, asset.Objects);
                else if (inItsPlace is not null)
                    output.AddAsset(asset.Path, BytesResource.Kind, inItsPlace);
            }
        });

        LocalizationMgr.Instance.Initialize("zh");
        Step(10);
        Tables.Initialize();
        Step(30);
    }
}
