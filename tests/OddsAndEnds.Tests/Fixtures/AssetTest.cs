using System.Text;

namespace OddsAndEnds.Tests;

/// <summary>The base of tests of the asset manager, whose assets are texts that hold their own path.</summary>
public abstract class AssetTest : FrameworkTest
{
    /// <summary>Long enough for a chain of dependencies to be let go and for the grace cache to be emptied.</summary>
    protected const int FramesToUnload = 260;

    protected static IEnumerable<string> LoadedBundles =>
        Bundle.Loaded.Select(bundle => bundle.Name).Where(name => name != AssetDefine.manifestName).Order();

    protected static void AddText(ContentOutput output, string path, params string[] dependencies) =>
        output.AddAsset(path, BytesResource.Kind, Encoding.UTF8.GetBytes(path), dependencies);

    protected static void AddPrefab(ContentOutput output, string path) =>
        output.AddAsset(path, Prefab.Kind, new Prefab(new LayoutElement(TemplateCompiler.PlainTag)).ToPayload());

    protected static string? TextOf(IAsset? asset) =>
        asset?.GetAsset<BytesResource>() is { } file ? Encoding.UTF8.GetString(file.Bytes) : null;

    protected static AssetLoader Load(string path, Action<IAsset>? callback = null)
    {
        var loader = AssetLoaderPool.RequireLoader<AssetLoader>();
        loader.LoadAsync(path, callback);
        return loader;
    }

    protected static void Release(IAssetLoader? loader) => AssetLoaderPool.ReleaseLoader(ref loader);

    protected void StartAssets(Action<ContentOutput> emit)
    {
        StartEngine(emit);
        AssetManager.Instance.Initialize();
    }

    protected string? LoadText(string path)
    {
        var loader = Load(path);
        Step(10);
        Assert.False(loader.keepWaiting);
        string? text = TextOf(loader.asset);
        Release(loader);
        return text;
    }
}
