namespace OddsAndEnds.Engine;

/// <summary>A stored branch of scene objects that can be instantiated any number of times.</summary>
public sealed class Prefab : Resource
{
    public const string Kind = "prefab";
    public const string SceneKind = "scene";

    private readonly LayoutElement _root;
    private readonly Dictionary<string, string> _spriteBundles;
    private ObjectTemplate? _template;

    /// <param name="spriteBundles">For each sprite name that the layout uses, the bundle that holds it.</param>
    public Prefab(LayoutElement root, Dictionary<string, string>? spriteBundles = null)
    {
        _root = root;
        _spriteBundles = spriteBundles ?? [];
    }

    /// <summary>The name of the object at the top of the branch.</summary>
    public string RootName => _root["name"] ?? "";

    // Compiled on first use, when the bundles that this one depends on are sure to be loaded.
    private ObjectTemplate Template => _template ??= new TemplateCompiler(FindSprite).Compile(_root);

    public static Prefab Read(byte[] payload)
    {
        using var reader = new BinaryReader(new MemoryStream(payload));
        var spriteBundles = new Dictionary<string, string>();
        for (var left = reader.ReadCount(); left > 0; left--)
            spriteBundles[reader.ReadString()] = reader.ReadString();
        return new Prefab(LayoutElement.Read(reader), spriteBundles);
    }

    public byte[] ToPayload()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(_spriteBundles.Count);
        foreach (var (sprite, bundle) in _spriteBundles.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.Write(sprite);
            writer.Write(bundle);
        }
        _root.Write(writer);
        return stream.ToArray();
    }

    /// <summary>Makes a new branch. Its behaviours wake once all of it stands.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Template.Instantiate(parent);

    internal void InstantiateAsScene()
    {
        var holder = Template.Build(null);
        var roots = holder.Children.ToArray();
        var activeRoots = roots.Where(root => root.ActiveSelf).ToArray();

        // All of them stand in the scene before the first wakes, so that they can find each other.
        foreach (var root in roots)
        {
            root.SetActive(false);
            root.SetParent(null);
        }
        holder.DestroyImmediate();
        foreach (var root in activeRoots)
            root.SetActive(true);
    }

    private Sprite? FindSprite(string name)
    {
        var sprite = Bundle?.Resolve(_spriteBundles.GetValueOrDefault(name, name)) as Sprite;
        if (sprite is null)
            EngineLog.Error($"The sprite '{name}' of the layout '{_root["name"]}' is not loaded.");
        return sprite;
    }
}
