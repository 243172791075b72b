using OddsAndEnds.Login;

namespace OddsAndEnds.Harness;

/// <summary>What a player does between the start of the game and the title screen.</summary>
public static class LoginActions
{
    private const string LoginButton = "Login/btn_login";
    private const string Consent = "TapPrivacyPanel";
    private const string Profile = "LocalProfilePanel";
    private const string HealthNotice = "HealthNoticePanel";

    public static bool IsAtLogin(this GameDriver game) => game.Find(LoginButton) is not null;

    /// <summary>Logs in, agreeing and making a profile if asked to. The health notice is showing when this returns.</summary>
    public static void LogIn(this GameDriver game)
    {
        game.Click(LoginButton, seconds: 10);
        if (game.WaitForAny(Consent, Profile, HealthNotice) == Consent)
            game.Click($"{Consent}/btn_sure");
        if (game.WaitForAny(Profile, HealthNotice) == Profile)
            game.MakeProfile(AgeRange.Adult);
        game.WaitFor(HealthNotice);
    }

    public static void MakeProfile(this GameDriver game, AgeRange age)
    {
        game.Click($"{Profile}/{age}");
        game.Click($"{Profile}/btn_sure");
    }

    /// <summary>Sits out the health notice, if it is showing, in a few long frames.</summary>
    public static void WaitOutHealthNotice(this GameDriver game)
    {
        var frameTime = game.Host.FrameTime;
        game.Host.FrameTime = 0.25f;
        game.WaitUntil(() => game.Find(HealthNotice) is null, what: "the end of the health notice");
        game.Host.FrameTime = frameTime;
    }

    private static string WaitForAny(this GameDriver game, params string[] paths)
    {
        string? Showing() => paths.FirstOrDefault(path => game.Find(path) is not null);

        game.WaitUntil(() => Showing() is not null, what: string.Join(" or ", paths));
        return Showing()!;
    }
}
