namespace OddsAndEnds.Simulation;

/// <summary>Table lookups that report a missing row, which a save from another version of the game may still name.</summary>
internal static class Rows
{
    public static T? OrReport<T>(this T? row, int id) where T : class
    {
        if (row is null)
            CLogger.Log(ELoggerLevel.Error, "{0} {1} does not exist", typeof(T).Name, id);
        return row;
    }

    /// <summary>The member ids of a group; none when the group is missing.</summary>
    public static IReadOnlyList<int> GroupMembers(int groupId) =>
        ConfigManager.Instance.groupConfig.GetItem(groupId).OrReport(groupId)?.content ?? [];

    /// <summary>The tree of an event; null when the event is missing.</summary>
    public static string? EventTree(int eventId) => ConfigManager.Instance.eventConfig.GetItem(eventId).OrReport(eventId)?.ai;

    /// <summary>An actor's own name or, for a nameless one, a draw from his list of names.</summary>
    public static string ActorName(ActorConfigItem actor, Random random)
    {
        if (!string.IsNullOrEmpty(actor.name) || actor.ranName <= 0)
            return actor.name;

        var names = ConfigManager.Instance.randomNameConfig.GetItem(actor.ranName).OrReport(actor.ranName)?.content ?? [];
        return names.Count > 0 ? names[random.Next(0, names.Count)] : "";
    }
}
