using System.Reflection;

namespace OddsAndEnds.Playtest;

/// <summary>What a profile has earned: achievements, the counters behind them, and entries of the collection book.</summary>
/// <param name="Earned">Whether each achievement and entry has been, by name.</param>
internal sealed record Trophies(Dictionary<string, bool> Earned, Dictionary<string, int> Counters)
{
    private const int RarestShown = 6;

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

        var counters = CounterRule.All.Select(rule => rule.Counter).Distinct();
        return new(earned, counters.ToDictionary(name => name, achievements.GetValue));
    }

    public static string Summarize(IReadOnlyList<Trophies> runs)
    {
        var all = runs[0].Earned.Keys;
        var missing = Missing(runs);
        var rarest = all.Except(missing)
            .Select(name => (Name: name, Runs: runs.Count(run => run.Earned[name])))
            .OrderBy(trophy => trophy.Runs)
            .Take(RarestShown)
            .Select(trophy => $"{trophy.Name} ({(trophy.Runs > 0 ? $"in {trophy.Runs} runs" : "only across runs")})");
        return $"Achievements and book entries: {all.Count - missing.Count} of {all.Count}. Rarest: {string.Join(", ", rarest)}";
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
