namespace OddsAndEnds.Screens;

/// <summary>The stars being spent in role creation. They are a budget: the stored total never goes down.</summary>
public sealed class StarData : Singleton<StarData>
{
    public int maxStar { get; private set; }

    /// <summary>What is left; below 0 when an owner's own talents cost more than the budget.</summary>
    public int curStar { get; private set; }

    /// <summary>Fills the budget with the stored total, which is first raised to the default.</summary>
    public void Reset()
    {
        var game = GameData.Instance.gameData;
        game.Star = Math.Max(game.Star, ConfigManager.Instance.globalConfig.GetItem(1)!.defaultStar);
        maxStar = curStar = game.Star;
    }

    public void ChangeStar(int value)
    {
        curStar += value;
        EventCenter.Instance.DispatchListener(EventKey.OnStarChange);
    }
}
