/*
 * Turns the SVG drawings under art into sprites, and adds what their folder calls for: talents go
 * into an atlas, built-in pictures are also stored as built-ins, and characters get a head sprite,
 * two atlas entries and a model prefab. Build converts the drawings, passes each to Add, and
 * writes the atlases last. Sprites and AtlasHas expose what was gathered, so they have answers
 * only after Build has run.
 */
namespace OddsAndEnds.ContentBuild;

/// <summary>Makes a sprite of every drawing, the atlases, and for each character a head and a model.</summary>
public sealed class ArtStep : IContentStep
{
    private const string Folder = "art";
    private const string Characters = "characters/";
    private const string Talents = "talents/";
    private const string BuiltIns = "builtin/";

    private readonly Dictionary<string, byte[]> _sprites = [];
    /// <summary>
    /// The keys are the complete set of atlases. Each is written even when no drawing has gone into
    /// it, and AtlasHas throws for a name that is not here.
    /// </summary>
    private readonly Dictionary<string, List<(string Name, byte[] Payload)>> _atlases = new()
    {
        ["orderHead"] = [],
        ["tutorialHead"] = [],
        ["talentIcon"] = [],
    };

    public StepOrder Order => StepOrder.Art;

    /// <summary>The stored form of every sprite, by the name that tables and layouts use.</summary>
    public IReadOnlyDictionary<string, byte[]> Sprites => _sprites;

    public static string TexturePath(string sprite) => $"buildres/textures/{sprite}.png";

    public bool AtlasHas(string atlas, string sprite) => _atlases[atlas].Exists(entry => entry.Name == sprite);

    public void Build(BuildContext context)
    {
        // Convert gives back only the recorded bytes, so Add opens the drawing again for its
        // bounds, border and head. The guard ties a mistake found there to its file.
        foreach (var (file, picture) in context.Convert(context.Sources.In(Folder, ".svg"), file => new Drawing(file).Record()))
            context.Guard(file, () => Add(context.Output, file, picture));

        // This has to follow the loop, since any drawing may still add to an atlas.
        foreach (var (name, sprites) in _atlases)
            context.Output.AddAsset($"buildres/atlas/{name}.spriteatlasv2", SpriteAtlas.Kind, SpriteAtlas.Write(sprites));
    }

    /// <summary>
    /// The y of minus half the height lifts the centred image until its lower edge is at the
    /// origin: a figure 300 high gets y = -150 and reaches from -300 to 0.
    /// </summary>
    private static void AddModel(ContentOutput output, SourceFile file, string sprite, Rect bounds)
    {
        // The pivot is where the figure stands, so a screen places it by putting its node on the floor.
        var figure = new LayoutElement("Image")
        {
            Attributes =
            {
                ["name"] = file.Name,
                ["sprite"] = sprite,
                ["size"] = $"{bounds.Width} {bounds.Height}",
                ["y"] = $"{-bounds.Height / 2}",
                ["pivot"] = "0.5 1",
                ["raycastTarget"] = "false",
            },
        };
        var model = new Prefab(figure, new() { [sprite] = TexturePath(sprite) });
        output.AddAsset($"buildres/prefab/{file.Name}.prefab", Prefab.Kind, model.ToPayload(), [TexturePath(sprite)], file);
    }

    private void Add(ContentOutput output, SourceFile file, byte[] picture)
    {
        // This name keeps the subfolder, as in characters/bob, and picks the branch below. The
        // file's own name, bob, is what atlases, built-ins and models use.
        var name = file.NameBelow(Folder);
        var drawing = new Drawing(file);
        var sprite = AddSprite(output, file, name, Sprite.Write(picture, drawing.Bounds, drawing.Border));

        if (name.StartsWith(Talents, StringComparison.Ordinal))
        {
            _atlases["talentIcon"].Add((file.Name, sprite));
        }
        else if (name.StartsWith(BuiltIns, StringComparison.Ordinal))
        {
            output.AddBuiltIn(Screens.ToolManage.ImageFolder + file.Name, Sprite.Kind, sprite);
        }
        else if (name.StartsWith(Characters, StringComparison.Ordinal))
        {
            // The head is the same picture with a smaller rectangle, not a second drawing. A
            // character without data-head fails here.
            var head = AddSprite(output, file, $"heads/{file.Name}", Sprite.Write(picture, drawing.Head));
            _atlases["orderHead"].Add((file.Name, head));
            _atlases["tutorialHead"].Add((file.Name, head));
            AddModel(output, file, name, drawing.Bounds);
        }
    }

    private byte[] AddSprite(ContentOutput output, SourceFile file, string name, byte[] payload)
    {
        output.AddAsset(TexturePath(name), [new BundleEntry(name, Sprite.Kind, payload)], source: file);
        // Returning the payload lets the atlases hold the very bytes of the sprite. A name used
        // again replaces the earlier entry.
        return _sprites[name] = payload;
    }
}
