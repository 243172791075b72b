/*
 * Lays assets back to back in shared files and records in the manifest where each one lies. Pack
 * indexes the assets by path hash, checks their dependencies and then writes, so it has to run
 * after the steps have added everything. Mistakes do not stop it; they go to the context, and
 * ContentBuilder leaves the output folder alone if there are any.
 */
namespace OddsAndEnds.ContentBuild;

/// <summary>Packs the assets into bundle files, one for each kind of resource path, and adds the manifest.</summary>
internal static class BundlePacker
{
    public static void Pack(BuildContext context)
    {
        var assets = Index(context);
        foreach (var asset in assets.Values)
            CheckDependencies(context, assets, asset);

        var records = new List<AssetInfo>();
        // Sorting first fixes the order of the groups and of the assets within them, and so the
        // bytes.
        foreach (var group in assets.Values.OrderBy(asset => asset.Path, StringComparer.Ordinal).GroupBy(FileNameOf))
        {
            using var file = new MemoryStream();
            // Append writes to the file while AddRange goes through the query, so the query must
            // run exactly once, and before ToArray.
            records.AddRange(group.Select(asset => Append(file, group.Key, asset)));
            context.Output.AddFile($"{AssetDefine.BundleFolder}/{group.Key}", file.ToArray());
        }

        context.Output.AddBuiltIn(AssetDefine.manifestName, BytesResource.Kind, AssetUtil.WriteAssetInfos(records));
    }

    private static Dictionary<uint, BuiltAsset> Index(BuildContext context)
    {
        var assets = new Dictionary<uint, BuiltAsset>();
        foreach (var asset in context.Output.Assets)
        {
            // The first asset keeps a contested hash; a later one is reported and not packed.
            // Adding the same path twice ends up here as well.
            uint hash = NativeBridge.LowerPathToHash(asset.Path);
            if (!assets.TryAdd(hash, asset))
                Report(context, asset, $"'{asset.Path}' has the same path hash as '{assets[hash].Path}'; rename one of them");
        }

        return assets;
    }

    private static void CheckDependencies(BuildContext context, Dictionary<uint, BuiltAsset> assets, BuiltAsset asset)
    {
        foreach (string missing in asset.Dependencies.Where(path => !context.Output.HasAsset(path)))
            Report(context, asset, $"'{asset.Path}' needs '{missing}', which does not exist");

        // The asset itself is not put in at the start, so finding it here means that a dependency
        // leads back to it. If A needs B and B needs A, the walk from A reaches B, then A, and
        // both get an error in their turn.
        var reached = new HashSet<uint>();
        var pending = new Stack<BuiltAsset>([asset]);
        while (pending.TryPop(out var next))
        {
            foreach (uint hash in next.Dependencies.Select(NativeBridge.LowerPathToHash))
            {
                // Following a hash only the first time ends the walk even in a circle. Missing
                // dependencies have no asset to follow.
                if (reached.Add(hash) && assets.TryGetValue(hash, out var dependency))
                    pending.Push(dependency);
            }
        }

        if (reached.Contains(NativeBridge.LowerPathToHash(asset.Path)))
            Report(context, asset, $"'{asset.Path}' depends on itself");
    }

    // "buildres/audio/UI_Hover.ogg" goes into "audio.d".
    private static string FileNameOf(BuiltAsset asset) =>
        asset.Path.Split('/') is [_, var kind, ..] ? $"{kind.ToLowerInvariant()}.d" : AssetDefine.RESOURCE_COMBINE_FILE_NAME;

    private static AssetInfo Append(MemoryStream file, string fileName, BuiltAsset asset)
    {
        var (bytes, crc) = BundleWriter.Write(asset.Path, asset.Objects);
        var record = new AssetInfo
        {
            assetHash = NativeBridge.LowerPathToHash(asset.Path),
            bundleName = fileName,
            size = (uint)bytes.Length,
            crc = crc,
            offset = (ulong)file.Length,
            dependencies = [.. asset.Dependencies.Select(NativeBridge.LowerPathToHash)],
        };
        // Must come after the record, whose offset is the length so far: after a first asset of
        // 100 bytes, the second starts at 100.
        file.Write(bytes);
        return record;
    }

    /// <summary>
    /// An asset without a source file is reported under its resource path.
    /// </summary>
    private static void Report(BuildContext context, BuiltAsset asset, string message) =>
        context.Error(asset.Source?.FullPath ?? asset.Path, 1, message);
}
