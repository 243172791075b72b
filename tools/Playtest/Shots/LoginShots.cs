using OddsAndEnds.Login;

namespace OddsAndEnds.Playtest;

/// <summary>A first start, from the login scene to the health notice, and the refusal of a player who is too young.</summary>
internal sealed class LoginShots : IShotGroup
{
    public string Name => "login";

    public void Take(Studio studio)
    {
        var game = studio.Game;
        Scenes.Load(SceneNames.Login);
        studio.Shot("scene");
        game.Click("Login/btn_ageNotice");
        studio.Shot("rating");
        game.Click("HealthDetailPanel/btn_sure");

        game.Click("Login/btn_login");
        studio.Shot("consent");
        game.Click("TapPrivacyPanel/btn_sure");
        game.Click($"LocalProfilePanel/{AgeRange.Adult}");
        studio.Shot("profile");
        game.Click("LocalProfilePanel/btn_sure");
        studio.Shot("health");

        TapManager.ReShowLogin();
        game.Click("Login/btn_login");
        studio.Shot("passed");
        studio.Show<HealthDetailPanel>(true);
        studio.Shot("too-young");
    }
}
