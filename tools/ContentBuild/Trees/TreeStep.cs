/*
 * Connects the tree compiler to the content build. Build hands it the XML files, a way to report
 * errors and a Content object, through which it asks about the tables, texts and sounds of the
 * same build. The sets that come back are stored together as one asset.
 */
using com.framework.tree;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.ContentBuild;

/// <summary>Compiles content/trees into the tree bundle. The format is described in docs/trees.md.</summary>
public sealed class TreeStep : IContentStep
{
    public StepOrder Order => StepOrder.Trees;

    public void Build(BuildContext context)
    {
        var compiler = new TreeCompiler(
            new Content(context), error => context.Error(error.Place.File, error.Place.Line, error.Message));
        var sets = compiler.Compile(context.Sources.In("trees", ".xml").Select(file => file.FullPath));
        // Compile returns even after mistakes. Trees that have them are left out here and show up
        // only through context.Error.
        context.Output.AddAsset(AssetPathDefine.AIPath, sets.Select(TreeCodec.ToEntry));
    }

    private sealed class Content(BuildContext context) : ITreeContent
    {
        /// <summary>
        /// If the context has no such step, a new one takes its place, so the members below need no
        /// null checks.
        /// </summary>
        private readonly TableStep _tables = context.Step<TableStep>() ?? new();
        private readonly TextStep _texts = context.Step<TextStep>() ?? new();

        /// <summary>
        /// Gathered anew at each access. A customer row with the actors 3 and 7 gives two uses of
        /// the same tree.
        /// </summary>
        public IEnumerable<TreeUse> Uses =>
        [
            .. _tables.Rows<EventConfigItem>().Select(row => new TreeUse(row.ai, TreeKind.Event)),
            .. _tables.Rows<TalentConfigItem>().Select(row => new TreeUse(row.ai, TreeKind.Event)),
            .. _tables.Rows<CustomerConfigItem>()
                .SelectMany(row => row.actorId, (row, actorId) => new TreeUse(row.ai, TreeKind.Customer, actorId)),
        ];

        public bool HasRow(string table, int id) => _tables.Has(table, id);

        /// <summary>
        /// Asks the output, so a sound counts only if its asset is there at the time of the call.
        /// </summary>
        public bool HasSound(string name) => context.Output.HasAsset(string.Format(AudioManager.AudioPathFormat, name));

        /// <summary>
        /// An unknown key and one without texts both give null, never an empty list.
        /// </summary>
        public IReadOnlyList<(int Id, string Text)>? FindText(string key) =>
            _texts.TreeTexts(key) is [_, ..] texts ? [.. texts.Select(text => (text.Id, text.Text))] : null;
    }
}
