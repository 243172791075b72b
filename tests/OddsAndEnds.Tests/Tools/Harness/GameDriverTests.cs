/*
 * Tests the driver that plays the game from outside. One test uses a stage of its own to show
 * which clicks are refused and which get through; the other boots the real game twice in one
 * process and checks scene, sound and shutdown each time.
 */
namespace OddsAndEnds.Tests.Tools.Harness;

public sealed class GameDriverTests
{
    /// <summary>
    /// The cover comes after btn_go at the same place and is larger, 500 by 300 over 400 by 200, so
    /// it hides the button. The other two controls stand 600 to either side, clear of it.
    /// </summary>
    private const string Stage = """
        <Scene>
          <Canvas name="Stage">
            <Button name="btn_go" size="400 200" />
            <Button name="btn_off" size="400 200" x="-600" interactable="false" />
            <InputField name="input_name" size="400 100" x="600" value="old"><Text inset="10" /></InputField>
            <Image name="cover" size="500 300" color="night" />
          </Canvas>
        </Scene>
        """;

    [Fact]
    public void OnlyWhatAPlayerCouldReachIsClicked()
    {
        using var content = TestContent.Of([new ArtStep(), new LayoutStep()], ("scenes/BootScene.xml", Stage));
        using var game = new GameDriver(content.Folder);
        int clicks = 0;
        game.WaitFor("Stage/btn_go").Get<Button>()!.OnClick += () => clicks++;

        Assert.Contains("covered by 'Stage/cover'", Assert.Throws<DriverException>(() => game.Click("btn_go")).Message);
        Assert.Contains("disabled", Assert.Throws<DriverException>(() => game.Click("btn_off")).Message);
        Assert.Contains("not showing", Assert.Throws<DriverException>(() => game.Click("cover/btn_go")).Message);

        // The cover is still there when the click is asked for, so the click succeeds only if the
        // driver lets the game run on until the button is free.
        MonoHelper.Instance.Delay(game.Find("cover")!.Destroy, 1);
        game.Click("btn_go");
        game.Type("input_name", "new");
        // A count of 1 also proves that the refused click never reached the button.
        Assert.Equal((1, "new"), (clicks, game.TextOf("input_name")));
    }

    [Fact]
    public void TheRealGameBootsPlaysASoundAndShutsDownCleanlyEveryTime()
    {
        using var game = new GameDriver();
        for (int boot = 0; boot < 2; boot++)
        {
            game.WaitForScene(SceneNames.Login);
            AudioManager.Instance.PlaySound("InGame_Customer");
            game.WaitUntil(() => Mixer.PlayingClips.Any(clip => clip.Name == "InGame_Customer"));
            // A clip could be listed as playing and still be silent, so the mixed samples
            // themselves are checked.
            var samples = new float[Mixer.SampleRate];
            Mixer.Read(samples);
            Assert.Contains(samples, sample => sample > 0.01f);

            // The check runs between shutdown and the next boot, the moment when no bundle may
            // remain loaded.
            game.Restart(whileStopped: () => Assert.Empty(Bundle.Loaded));
        }

        game.ExpectNoErrors();
        Assert.Empty(game.Log.Warnings);
    }
}
