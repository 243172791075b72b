using System.Reflection;

namespace OddsAndEnds.Playtest;

/// <summary>What a profile has earned: achievements, the counters behind them, and entries of the collection book.</summary>
/// <param name="Earned">Whether each achievement and entry has been, by name.</param>
internal sealed record Trophies(Dictionary<string, bool> Earned, Dictionary<string, int> Counters)
{
    public static Trophies Collect()
    {
        var tables = ConfigManager.Instance;
        var profile = GameData.Instance.gameData;
        var achievements = AchievementMgr.Instance;

        var earned = typeof(EAchievementType).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToDictionary(id => id, achievements.IsAchieved);
        foreach (var actor in tables.actorConfig.dataLst.Where(row => row.illustrationOrder > 0))
            earned[$"character {actor.id}"] = profile.UnlockActors.ContainsKey(actor.id);
        foreach (var item in tables.propInfoConfig.dataLst.Where(row => row.illustrationOrder > 0))
            earned[$"item {item.id}"] = profile.UnlockProps.ContainsKey(item.id);

        return new(earned, CounterRule.All.Select(rule => rule.Counter).Distinct().ToDictionary(name => name, achievements.GetValue));
    }

    /// <summary>What one player who had played all of these runs would still lack. His counters add up across runs.</summary>
    public static List<string> Missing(IReadOnlyList<Trophies> runs)
    {
        var counted = CounterRule.All
            .Where(rule => runs.Sum(run => (long)run.Counters[rule.Counter]) >= rule.Goal)
            .Select(rule => rule.Achievement);
        return [.. runs[0].Earned.Keys.Where(name => !runs.Any(run => run.Earned[name])).Except(counted)];
    }
}
