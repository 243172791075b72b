/*
 * Packs named sprites into one payload and unpacks them again. Write stores a count, then a name,
 * a length and the sprite's bytes for each entry; Read must take them in that same order. The
 * atlas owns the sprites it holds, so destroying it destroys them too.
 */
namespace OddsAndEnds.Engine;

/// <summary>Sprites that are loaded together and found by name.</summary>
public sealed class SpriteAtlas : Resource
{
    public const string Kind = "atlas";

    private readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>The stored form of an atlas, from its sprites' names and stored forms.</summary>
    public static byte[] Write(IReadOnlyCollection<(string Name, byte[] Payload)> sprites)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(sprites.Count);
        foreach (var (name, payload) in sprites)
        {
            writer.Write(name);
            // The length is needed because Sprite.Read takes everything after its header as the
            // picture.
            writer.Write(payload.Length);
            writer.Write(payload);
        }
        return stream.ToArray();
    }

    public static SpriteAtlas Read(byte[] payload)
    {
        using var reader = new BinaryReader(new MemoryStream(payload));
        var atlas = new SpriteAtlas();
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            var name = reader.ReadString();
            // A sprite without a size throws here, which fails the whole atlas.
            var sprite = Sprite.Read(reader.ReadBytes(reader.ReadCount()));
            sprite.Name = name;
            // If a name repeats, the later sprite is the one found.
            atlas._sprites[name] = sprite;
        }
        return atlas;
    }

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    protected override void OnDestroy()
    {
        foreach (var sprite in _sprites.Values)
            sprite.Destroy();
    }
}
