namespace OddsAndEnds.Engine;

/// <summary>Resources that are found by name, without a manifest: each is a bundle file of its own that stays loaded.</summary>
public static class BuiltIn
{
    /// <summary>Where they lie within the packaged data folder.</summary>
    public const string Folder = "builtin";

    private static readonly Dictionary<string, Bundle> Bundles = [];

    public static string FileOf(string name) => Path.Combine(Application.PackagedDataPath, Folder, name);

    /// <summary>The resource of that name; null when there is none of that type, or (logged) when it is damaged.</summary>
    public static T? Load<T>(string name) where T : Resource
    {
        if (!Bundles.TryGetValue(name, out var bundle) || bundle.IsUnloaded)
        {
            if (!File.Exists(FileOf(name)))
                return null;
            try
            {
                Bundles[name] = bundle = Bundle.Read(FileOf(name));
            }
            catch (EngineException exception)
            {
                EngineLog.Error(exception.Message);
                return null;
            }
        }
        return bundle.Load(Bundle.MainObject) as T;
    }
}
