using System.Runtime.CompilerServices;
using OddsAndEnds.ViewGen;

namespace OddsAndEnds.ContentBuild;

/// <summary>Makes the prefabs and scenes, after building each once as the game would to see that it stands.</summary>
public sealed class LayoutStep : IContentStep
{
    private readonly Dictionary<string, bool> _objects = [];

    public StepOrder Order => StepOrder.Layouts;

    /// <summary>Whether a layout holds that object. The path starts with the layout's name.</summary>
    public bool Has(string path) => _objects.ContainsKey(path);

    /// <summary>The paths of the objects that take clicks.</summary>
    public IEnumerable<string> Clickables => _objects.Where(item => item.Value).Select(item => item.Key);

    public void Build(BuildContext context)
    {
        void Report(LayoutException mistake) => context.Error(mistake.Place.File, mistake.Place.Line, mistake.Message);

        // Layouts name the game's behaviours, which are only found in loaded assemblies.
        RuntimeHelpers.RunClassConstructor(typeof(BuildSettings).TypeHandle);

        var art = context.Step<ArtStep>()?.Sprites ?? new Dictionary<string, byte[]>();
        var files = context.Sources.In("layouts", ".xml").Concat(context.Sources.In("scenes", ".xml"));
        foreach (var layout in new LayoutLibrary(files.Select(file => file.FullPath), Report).ExpandAll())
        {
            var check = new LayoutCheck(art, context.Step<TextStep>());
            check.Run(layout).ForEach(Report);
            foreach (var (path, takesClicks) in check.Objects)
                _objects[path] = takesClicks;
            Emit(context.Output, layout, check.UsedSprites, art);
        }
    }

    private static void Emit(
        ContentOutput output, ExpandedLayout layout, IReadOnlyCollection<string> sprites, IReadOnlyDictionary<string, byte[]> art)
    {
        if (layout.Kind is LayoutKind.Layout or LayoutKind.Prefab)
        {
            var bundles = sprites.ToDictionary(sprite => sprite, ArtStep.TexturePath);
            var path = $"buildres/{(layout.Kind == LayoutKind.Layout ? "ugui" : "prefab")}/{layout.Name}.prefab";
            output.AddAsset(path, Prefab.Kind, new Prefab(layout.Root, bundles).ToPayload(), bundles.Values);
            return;
        }

        // Built-in resources have no manifest to load dependencies by, so they carry their own sprites.
        var (folder, kind) = layout.Kind == LayoutKind.Scene ? ("scenes", Prefab.SceneKind) : ("prefab", Prefab.Kind);
        output.AddBuiltIn($"{folder}/{layout.Name}",
        [
            new BundleEntry(Bundle.MainObject, kind, new Prefab(layout.Root).ToPayload()),
            .. sprites.Select(sprite => new BundleEntry(sprite, Sprite.Kind, art[sprite])),
        ]);
    }
}
