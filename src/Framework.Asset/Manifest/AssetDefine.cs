namespace com.framework.asset;

/// <summary>The names and folders of the files that hold the game's assets.</summary>
public static class AssetDefine
{
    public const string RESOURCE_INFO_FILE_NAME = "r.bytes";
    public const string RESOURCE_UPDATE_FILE_NAME = "u.d";
    public const string RESOURCE_COMBINE_FILE_NAME = "main.d";
    public const string RESOURCE_VERSION_FILE_NAME = "v.bytes";
    public const string GAME_CONFIG_FILE_NAME = "game.json";
    public const string EDITOR_ASSET_PATH = "Assets";

    /// <summary>The folder of bundle files, within the packaged and the persistent data folder alike.</summary>
    public const string BundleFolder = "data";

    /// <summary>The name of the built-in resource that holds the manifest.</summary>
    public static string manifestName => Path.GetFileNameWithoutExtension(RESOURCE_INFO_FILE_NAME);

    public static string streamingAssetPath => Application.PackagedDataPath;

    public static string persistentAssetPath => Application.PersistentDataPath;

    public static string packageBundlePath => $"{streamingAssetPath}/{BundleFolder}";

    public static string persistentBundlePath => $"{persistentAssetPath}/{BundleFolder}";

    public static string localUpdateFilePath => $"{persistentBundlePath}/{RESOURCE_UPDATE_FILE_NAME}";
}
