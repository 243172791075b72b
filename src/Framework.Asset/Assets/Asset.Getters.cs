/*
 * Fetches an asset handle's objects by type, each getter delegating to GetAsset, which logs a
 * warning on a miss. Prefab, texture and sprite getters then fall back to a substitute and so give
 * no null, while materials, clips and bytes come back as null and must be checked. The fallback
 * texture and sprite are shared objects of DefaultAsset, but an empty prefab is built anew for
 * each miss.
 */
namespace com.framework.asset;

// Typed lookups. Those for things that show on screen answer a miss with a stand-in.
public sealed partial class Asset
{
    public Prefab GetGameObject() => GetAsset<Prefab>() ?? ReportMissingPrefab(nameof(GetGameObject));

    public Prefab GetGameObject(string assetName) => GetAsset<Prefab>(assetName) ?? EmptyPrefab();

    public SceneObject InstantiateGameObject() =>
        (GetAsset<Prefab>() ?? ReportMissingPrefab(nameof(InstantiateGameObject))).Instantiate();

    public SceneObject InstantiateGameObject(string assetName) =>
        (GetAsset<Prefab>(assetName) ?? ReportMissingPrefab(nameof(InstantiateGameObject))).Instantiate();

    public Texture GetTexture() => GetAsset<Texture>() ?? DefaultAsset.defaultTexture;

    public Texture2D GetTexture2D() => GetAsset<Texture2D>() ?? DefaultAsset.defaultTexture;

    public Sprite GetSprite(string assetName) => GetAsset<Sprite>(assetName) ?? DefaultAsset.defaultSprite;

    public Material? GetMaterial() => GetAsset<Material>();

    public Material? GetMaterial(string assetName) => GetAsset<Material>(assetName);

    public AnimationClip? GetAnimationClip() => GetAsset<AnimationClip>();

    public AnimationClip? GetAnimationClip(string assetName) => GetAsset<AnimationClip>(assetName);

    public AudioClip? GetAudioClip() => GetAsset<AudioClip>();

    public AudioClip? GetAudioClip(string assetName) => GetAsset<AudioClip>(assetName);

    public BytesResource? GetTextAsset() => GetAsset<BytesResource>();

    public BytesResource? GetTextAsset(string assetName) => GetAsset<BytesResource>(assetName);

    /// <summary>
    /// Logs the path and name the handle was made with, not a name passed to the getter; the
    /// warning from GetAsset has that one.
    /// </summary>
    private Prefab ReportMissingPrefab(string getter)
    {
        CLogger.Log(ELoggerLevel.Error, "[Asset] {0} get asset failed {1}.{2}", getter, _path, _name);
        return EmptyPrefab();
    }

    private Prefab EmptyPrefab() =>
        new(new LayoutElement(TemplateCompiler.PlainTag) { Attributes = { ["name"] = $"<ERROR>{_path}.{_name}" } });
}
