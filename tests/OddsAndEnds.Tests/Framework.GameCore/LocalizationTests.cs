/*
 * Checks how language files are read, switched and shown. The first test reads raw bytes directly;
 * the others write their files through StartWith, which initializes the shared LocalizationMgr and
 * steps frames so that loading can finish. Results are then read from the manager, Text
 * components, the order of callbacks, the log or the shown errors.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class LocalizationTests : AssetTest
{
    /// <summary>
    /// Two bytes short, so reading runs out of input before the last value is complete.
    /// </summary>
    private static readonly byte[] CutShort = LanguageWith("kaputt")[..^2];

    private static LocalizationMgr Texts => LocalizationMgr.Instance;

    [Fact]
    public void RepeatedGroupsMergeAndTheFirstTextWins()
    {
        // Counts and keys are little-endian, names and texts length-prefixed: A {7: x}, B with a
        // count of -1, then A again {7: y, 8: z}. The second A merges into the first, where x
        // stays, and the count of -1 gives an empty group.
        var groups = LanguageFile.Read(Convert.FromHexString(
            "03000000"
            + "0141" + "01000000" + "070000000178"
            + "0142" + "FFFFFFFF"
            + "0141" + "02000000" + "070000000179" + "08000000017A"));

        Assert.Equal(new() { [7] = "x", [8] = "z" }, groups["A"]);
        Assert.Empty(groups["B"]);
    }

    [Fact]
    public void AChangeReplacesTheTextsThenCallsBackThenTellsEveryone()
    {
        StartWith("zh", ("zh", LanguageWith("你好")), ("fr", LanguageWith("salut")), ("de", CutShort));
        var heard = new List<string>();
        EventCenter.Instance.AddListener(LocalizationMgr.OnLanguageChangeEventKey, () => heard.Add("event"));

        // The next request overtakes this one before a frame has run, so this callback is dropped.
        // "Fr" still finds the file for fr, and curLanguage keeps the spelling it was given.
        Texts.ChangeLanguage("zh", () => heard.Add("abandoned"));
        Texts.ChangeLanguage("Fr", () => heard.Add(Texts.GetUIStr(1)));
        Step(5);
        Texts.ChangeLanguage("de", () => heard.Add("damaged"));
        Step(5);

        // The callback already reads salut, so the texts are replaced before it runs. The damaged
        // file adds neither callback nor event and leaves the former language in place.
        Assert.Equal(["salut", "event"], heard);
        Assert.Equal(("Fr", "salut", ""), (Texts.curLanguage, Texts.GetUIStr(1), Texts.GetUIStr(2)));
        Assert.Contains("localization_de", Assert.Single(Log.Errors));
    }

    [Theory]
    [InlineData("xx")]
    [InlineData("de")]
    public void AStoredLanguageThatCannotBeReadFallsBackToChinese(string stored)
    {
        StartWith(stored, ("zh", LanguageWith("你好")), ("de", CutShort));

        Assert.Equal((true, "zh", "你好"), (Texts.isInitialized, Texts.curLanguage, Texts.GetUIStr(1)));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void WithoutTheDefaultLanguageTheStartUpEnds()
    {
        StartWith("en", ("zh", CutShort));

        Assert.Contains("localization_zh.bytes", Assert.Single(ShownErrors));
    }

    [Fact]
    public void TextsFollowTheLanguageWhetherShownOrHiddenDuringTheChange()
    {
        StartWith("zh", ("zh", LanguageWith("你好")), ("en", LanguageWith("hello")));
        // Key 1 is read from the group UI_, Loc from key 0 of ui.Shop.open, and a Localization
        // with neither leaves the text alone.
        Text[] texts = [TextWith(new() { key = 1 }), TextWith(new() { Loc = "Shop.open" }), TextWith(new())];
        Assert.Equal(["你好", "你好!", "own"], texts.Select(text => text.Value));

        texts[1].Owner.SetActive(false);
        Texts.ChangeLanguage("en", null);
        Step(5);
        texts[1].Owner.SetActive(true);
        Assert.Equal(["hello", "hello!", "own"], texts.Select(text => text.Value));
    }

    private static Text TextWith(Localization localization)
    {
        var text = new SceneObject().Add<Text>();
        text.Value = "own";
        text.Owner.Add(localization);
        return text;
    }

    private static byte[] LanguageWith(string text) => LanguageFile.Write(new Dictionary<string, Dictionary<int, string>>
    {
        ["UI_"] = new() { [1] = text },
        ["ui.Shop.open"] = new() { [0] = text + "!" },
    });

    private void StartWith(string language, params (string Code, byte[] Bytes)[] files)
    {
        StartAssets(output =>
        {
            foreach (var (code, bytes) in files)
                output.AddAsset(string.Format(LocalizationMgr.languageFilePath, code), BytesResource.Kind, bytes);
        });
        Texts.Initialize(language);
        Step(10);
    }
}
