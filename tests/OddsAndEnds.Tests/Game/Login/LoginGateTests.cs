/*
 * Plays the login scene as a user would and checks which steps stand between the login button and
 * the game. GameDriver runs the whole game for one test: the constructor waits for the login scene
 * and Dispose shuts the game down. Some tests go through the built-in local profile; others
 * replace the service with a ScriptedLoginService, whose Answer delivers a result code at a moment
 * the test chooses. In these tests 500 is the code that passes. The outcome is read from visible
 * panels, the current scene, the recorded service calls and the log.
 */
using System.Reflection;
using OddsAndEnds.Login;

namespace OddsAndEnds.Tests.Game.Login;

public sealed class LoginGateTests : IDisposable
{
    private readonly GameDriver _game = new();

    public LoginGateTests() => _game.WaitForScene(SceneNames.Login);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFirstStartPassesConsentProfileAndNoticeAndTheNextTakesOneClick()
    {
        Assert.False(Shows("btn_start"));
        _game.Click("btn_login");
        _game.Click("TapPrivacyPanel/btn_privacy");
        // The privacy button opens a local file, and reading it does not count as consent.
        Assert.True(File.Exists(new Uri(Assert.Single(_game.Host.Platform.OpenedUrls)).LocalPath));
        Assert.False(PrivacyConsent.IsGiven);

        _game.Click("TapPrivacyPanel/btn_sure");
        // The button stays disabled until the profile is filled in.
        Assert.False(_game.WaitFor("LocalProfilePanel/btn_sure").Get<Button>()!.Interactable);
        _game.MakeProfile(AgeRange.From12To17);
        _game.WaitFor("HealthNoticePanel");
        var shownAt = Clock.RealTime;
        // Frames of 0.2 s make the end of the three-second notice coarse, so the accepted range is
        // wide enough for one late frame.
        _game.Host.FrameTime = 0.2f;
        _game.WaitUntil(() => !Shows("HealthNoticePanel"));
        Assert.InRange(Clock.RealTime - shownAt, 2.95, 3.25);
        _game.WaitFor("LoginPanel");

        // Consent and profile outlive the restart, so one click leads through to the game.
        _game.Restart();
        _game.Click("btn_login", seconds: 20);
        _game.WaitForScene(SceneNames.Game);
        _game.ExpectNoErrors();
    }

    [Fact]
    public void CancellingAllowsAnotherTryAndAChildCanOnlyQuitAndIsNotRemembered()
    {
        // Consent is ticked beforehand, so the login button leads straight to the profile panel.
        _game.Click("Consent");
        _game.Click("btn_login");
        _game.Click("LocalProfilePanel/btn_cancel");
        _game.Click("btn_login");
        Assert.Contains(_game.Log.Lines, line => line.Message == "用户登录取消或错误");
        _game.MakeProfile(AgeRange.Under12);

        _game.WaitFor("HealthDetailPanel/btn_quit");
        _game.Run(0.3f);
        // The panel offers no way on but to quit, and the login button behind it cannot be
        // clicked.
        Assert.False(Shows("HealthDetailPanel/btn_sure") || _game.CanClick(_game.Find("btn_login")!));
        _game.Click("HealthDetailPanel/btn_quit");
        Assert.Equal((true, SceneNames.Login), (Application.QuitRequested, Scenes.Current));

        _game.Restart();
        _game.Click("btn_login", seconds: 20);
        // Being asked for a profile again shows that the child's was not stored.
        _game.WaitFor("LocalProfilePanel");
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1001)]
    [InlineData(1030)]
    [InlineData(1050)]
    [InlineData(1200)]
    [InlineData(9002)]
    [InlineData(0)]
    public void ARefusalSendsThePlayerBackToBeCheckedAgainEvenAfterAPass(int code)
    {
        var service = StartCheck();
        // A pass followed by a refusal while the notice is still up. Four seconds outlast the
        // notice, so the login panel would have appeared if the earlier pass still counted.
        service.Answer(500);
        _game.WaitFor("HealthNoticePanel");
        service.Answer(code);
        _game.Run(4);
        Assert.False(Shows("LoginPanel"));

        _game.Click("btn_login");
        _game.Run(0.2f);
        Assert.False(Shows("btn_start"));
        // The new attempt repeats the check without a new "init" or login call, since the player
        // is still known.
        Assert.Equal(["init", "check ada", "check ada"], service.Calls);

        service.Answer(code);
        _game.Step(2);
        // Calls the handler directly, past the missing button, to show that the handler itself
        // refuses as well.
        TapLoginScene.Instance!.OnClickStartGame();
        _game.Run(0.2f);
        Assert.Equal(SceneNames.Login, Scenes.Current);

        service.Answer(500);
        _game.WaitForScene(SceneNames.Game);
        _game.ExpectNoErrors();
    }

    [Fact]
    public void TheAgeLimitTakesBackAPassAndTheOkButtonOfAnOpenNotice()
    {
        var service = StartCheck();
        _game.Click("Consent");
        service.Answer(500);
        _game.Click("btn_ageNotice");
        _game.WaitFor("HealthDetailPanel/btn_sure");

        // The answer must take effect within the call: no frame runs before the open panel is
        // checked for its exchanged buttons.
        service.Answer(1100);
        Assert.True(Shows("HealthDetailPanel/btn_quit"));
        Assert.False(Shows("HealthDetailPanel/btn_sure") || TapManager.Instance.hasCheckedCompliance);
    }

    [Fact]
    public void APassOpensNothingWhileTheConsentIsWithdrawn()
    {
        var service = StartCheck();
        // StartCheck has ticked the consent, so this click withdraws it. Confirming the panel
        // gives it back, and the next click on Consent withdraws it again.
        _game.Click("Consent");
        service.Answer(500);
        _game.Click("btn_login");
        _game.Click("TapPrivacyPanel/btn_sure");

        _game.Click("Consent");
        _game.Click("btn_start");
        // Confirming only restores the consent; entering the game takes another click on start.
        // The pass stays valid throughout, so a single check is recorded.
        _game.Click("TapPrivacyPanel/btn_sure");
        Assert.Equal(SceneNames.Login, Scenes.Current);

        _game.Click("btn_start");
        _game.WaitForScene(SceneNames.Game);
        Assert.Equal(["init", "check ada"], service.Calls);
    }

    [Fact]
    public void AFailingServiceLeavesTheSceneWaiting()
    {
        var service = new ScriptedLoginService { Current = () => throw new IOException("offline") };
        TapManager.Instance.Service = service;
        UIManager.Instance.Show<PrivacyPanel>();
        _game.Click("PrivacyPanel/btn_sure");
        // Reading the current user throws. The attempt must end with a logout, a login button that
        // can be clicked again and no logged error.
        _game.Run(0.5f);

        Assert.Equal(["init", "login public_profile", "logout"], service.Calls);
        Assert.True(_game.CanClick(_game.Find("btn_login")!));
        _game.ExpectNoErrors();
    }

    private bool Shows(string path) => _game.Find(path) is not null;

    [Fact]
    public void TheClientTokenReachesTheServiceButNeverTheLog()
    {
        // An ordinary build has no token.
        const string Token = "0Token1";
        // Sets a private field by name, so renaming it breaks this test at run time and not at
        // compile time. It has to happen before StartCheck, during which the service receives its
        // options.
        typeof(TapManager).GetField("clientToken", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(TapManager.Instance, Token);
        var service = StartCheck();
        service.Answer(1200);
        _game.Run(1);

        Assert.Equal(Token, service.Options!.clientToken);
        Assert.DoesNotContain(Token, service.Options.ToString());
        Assert.DoesNotContain(_game.Log.Lines, line => line.Message.Contains(Token));
    }

    /// <summary>
    /// Replaces the service before login is clicked and returns once the check for ada has been
    /// requested but not answered, so the caller decides what the answer is and when it comes.
    /// </summary>
    private ScriptedLoginService StartCheck()
    {
        var service = new ScriptedLoginService();
        TapManager.Instance.Service = service;
        _game.Click("Consent");
        _game.Click("btn_login");
        _game.WaitUntil(() => service.Calls.Contains("check ada"));
        return service;
    }
}
