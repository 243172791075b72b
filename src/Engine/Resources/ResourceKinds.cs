namespace OddsAndEnds.Engine;

/// <summary>Turns the stored form of a bundle's objects back into resources. Higher layers may add kinds of their own.</summary>
public static class ResourceKinds
{
    private static readonly Dictionary<string, Func<byte[], Resource>> Readers = new()
    {
        [BytesResource.Kind] = payload => new BytesResource(payload),
        [AudioClip.Kind] = payload => new AudioClip(payload),
        [Prefab.Kind] = Prefab.Read,
        [Prefab.SceneKind] = Prefab.Read,
        [Shader.Kind] = payload => new Shader(payload),
        [Sprite.Kind] = Sprite.Read,
        [SpriteAtlas.Kind] = SpriteAtlas.Read,
    };

    public static void Register(string kind, Func<byte[], Resource> read) => Readers[kind] = read;

    internal static Resource Read(BundleEntry entry) => Readers.TryGetValue(entry.Kind, out var read)
        ? read(entry.Payload)
        : throw new InvalidDataException($"'{entry.Kind}' is not a known kind of resource.");
}
