/*
 * Keeps a small table of shared fallback textures, sprites and built-in materials, keyed by
 * property or shader name. Every property goes through Get, which reuses the entry while it is
 * alive and otherwise makes it. OnRelease destroys the whole table, after which the next read of a
 * property starts afresh.
 */
namespace com.framework.asset;

/// <summary>The objects that stand in for missing ones. Each is made on demand, and again once it has been destroyed.</summary>
public static class DefaultAsset
{
    private static readonly Dictionary<string, Resource> _made = [];

    public static Texture2D defaultTexture => Get(nameof(defaultTexture), () => new Texture2D(1, 1, Color.Red));

    public static Sprite defaultSprite => Get(nameof(defaultSprite), () => defaultTexture.ToSprite());

    public static Texture2D emptyTexture => transparentTexture;

    public static Texture2D transparentTexture => Get(nameof(transparentTexture), () => new Texture2D(1, 1, Color.Clear));

    public static Sprite transparentSprite => Get(nameof(transparentSprite), () => transparentTexture.ToSprite());

    public static Material blitTextureMaterial => MaterialOf("tools/texture_blit");

    public static Material rotateBlitTextureMaterial => MaterialOf("tools/texture_blit_rotate");

    public static Material effectRTMaterial => MaterialOf("ui/default_effect_rt");

    public static void OnRelease()
    {
        foreach (var resource in _made.Values)
            resource.Destroy();
        _made.Clear();
    }

    private static Material MaterialOf(string shaderName) => Get(shaderName, () => new Material(BuiltIn.Load<Shader>(shaderName)));

    /// <summary>
    /// Keys must stay unique across types, because an entry of another type is overwritten without
    /// being destroyed. The factory may call Get itself, as defaultSprite does for its texture,
    /// since the entry is written only after it returns.
    /// </summary>
    private static T Get<T>(string name, Func<T> make) where T : Resource
    {
        if (_made.GetValueOrDefault(name) is not T { IsDestroyed: false } resource)
            _made[name] = resource = make();
        return resource;
    }
}
