/*
 * Builds the table of bundle records at startup and resolves paths against it.
 * InitializeAssetInfos reads the shipped manifest, lays the installed updates over it and works
 * out where each bundle lies. Afterwards a path is turned into a hash by ConvertPathToHash, and
 * the hash into a record by TryGetAssetInfo.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.framework.asset;

// The manifest, its overlay of updates, and the way from a path to its record.
public sealed partial class AssetManager
{
    /// <summary>
    /// Remembers the hash of each path spelling asked for, known to the manifest or not.
    /// </summary>
    private Dictionary<string, uint> _allPathHash = [];
    private Dictionary<uint, AssetInfo>? _manifest;

    /// <summary>Whether the manifest knows the path. A miss is logged as a warning.</summary>
    public bool CheckResExist(string path) => TryGetAssetInfo(ConvertPathToHash(path), out _);

    private bool InitializeAssetInfos(AssetUpdateList? updateList)
    {
        if (ReadManifest() is not { } manifest)
            return false;

        // An update replaces the shipped record only if its file is there; otherwise the shipped
        // record stays in use. With no list at all the loop does nothing.
        foreach (var (hash, item) in (updateList ?? ReadUpdateList())?.items ?? [])
        {
            if (IsInstalled(item))
                manifest[hash] = item;
        }

        // Runs after the overlay so that updated records get a path too. A record with packageRes
        // 1 points into the package folder, one with any other value into the persistent folder.
        foreach (var record in manifest.Values)
        {
            string folder = record.packageRes == 1 ? AssetDefine.packageBundlePath : AssetDefine.persistentBundlePath;
            record.resPath = StringHelper.Format("{0}/{1}", folder, record.bundleName);
        }

        // Published only once complete, so a failed read leaves the earlier table in place.
        _manifest = manifest;
        _allPathHash = new Dictionary<string, uint>(manifest.Count);
        return true;
    }

    private static Dictionary<uint, AssetInfo>? ReadManifest()
    {
        string? reason = null;
        try
        {
            // A copy is descrambled, because the resource stays loaded and a restart reads it again.
            if (BuiltIn.Load<BytesResource>(AssetDefine.manifestName) is { } file)
                return AssetUtil.ReadAssetInfos([.. file.Bytes]);
        }
        catch (Exception error) when (error.IsDataError())
        {
            reason = error.Message;
        }

        // Reached with a null reason when the resource is missing, and with the error's message
        // when it is damaged.
        StartupFailure.ReportFile(BuiltIn.FileOf(AssetDefine.manifestName), reason);
        return null;
    }

    private static AssetUpdateList? ReadUpdateList()
    {
        try
        {
            return AssetUtil.ReadLocalAssetUpdateList();
        }
        catch (Exception error) when (error.IsDataError())
        {
            CLogger.Log(
                ELoggerLevel.Error, "[AssetManager] Ignoring the damaged {0}: {1}", AssetDefine.localUpdateFilePath, error.Message);
            // Damage here costs only the updates, whereas an unreadable manifest makes
            // initialisation fail.
            return null;
        }
    }

    private static bool IsInstalled(AssetInfo update)
    {
        string name = update.bundleName;
        // Compares whole segments: "ui/../x" is refused, but "ui/a..b" passes. It must precede the
        // file check, which would accept an existing file elsewhere.
        if (Path.IsPathRooted(name) || name.Split('/', '\\').Contains(".."))
        {
            CLogger.Log(ELoggerLevel.Warning, "[AssetManager] Refusing the update {0}: it lies outside the data folder", name);
            return false;
        }

        string path = Util.PathCombine(AssetDefine.persistentBundlePath, name);
        if (File.Exists(path))
            return true;

        CLogger.Log(ELoggerLevel.Warning, "[AssetManager] Missing {0}", path);
        return false;
    }

    private uint ConvertPathToHash(string? path)
    {
        // A blank path gets 0 without entering the cache, which could not take a null key.
        if (string.IsNullOrWhiteSpace(path))
            return 0;
        if (!_allPathHash.TryGetValue(path, out uint hash))
            _allPathHash[path] = hash = NativeBridge.LowerPathToHash(path);
        return hash;
    }

    private bool TryGetAssetInfo(uint hash, [NotNullWhen(true)] out AssetInfo? assetInfo)
    {
        assetInfo = _manifest?.GetValueOrDefault(hash);
        // Before the manifest is read, the lookup fails without a warning.
        if (assetInfo == null && _manifest != null)
            CLogger.Log(ELoggerLevel.Warning, "[AssetManager] GetAssetInfo get asset info failed hash : {0}", hash);
        return assetInfo != null;
    }
}
