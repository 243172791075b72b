namespace OddsAndEnds.Simulation;

/// <summary>The name that a slot stores for the shop's owner.</summary>
public static class OwnerName
{
    /// <summary>"Shopkeeper": stored, in every language, for a run whose player typed no name.</summary>
    public const string Default = "店主";

    /// <summary>A typed name as it is, and the default one in the current language.</summary>
    public static string Translate(string name) => name == Default ? LocalizationMgr.Instance.GetLabel("Title.owner") : name;
}
