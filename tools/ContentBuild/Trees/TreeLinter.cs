/*
 * Checks that need all trees at once, run after the last one is built. Check first looks at every
 * node alone, then compares the custom keys that are read with those that are written, and finally
 * sends a PathWalker through each tree once for every way it is used. Mistakes are reported
 * against the element in compiler.Origins that a node was made from.
 */
using com.framework.tree;
using OddsAndEnds.Nodes;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.ContentBuild;

/// <summary>Checks finished trees against the rest of the content, and follows their paths.</summary>
internal sealed class TreeLinter(TreeCompiler compiler)
{
    /// <summary>The dialogue screen has this many buttons.</summary>
    private const int MaxChoices = 4;

    /// <summary>
    /// Holds the values of the constants, not their names, because a node stores the value.
    /// </summary>
    private static readonly HashSet<string?> Achievements =
        [.. typeof(EAchievementType).GetFields().Select(field => (string?)field.GetRawConstantValue())];

    public void Check(List<AIData> trees)
    {
        // Each node here needs an entry in compiler.Origins, or reporting its mistake fails on the
        // lookup.
        var nodes = trees.SelectMany(tree => tree.allNode).ToList();
        foreach (var node in nodes)
        {
            foreach (string mistake in Mistakes(node))
                compiler.Report(compiler.Origins[node].Error(mistake));
        }

        CheckCustomKeys(nodes);
        // Uses come from the content tables and from the DoAIOnce nodes. Equal ones are walked
        // once, but a tree that serves two actors is walked for each of them.
        var uses = compiler.Content.Uses
            .Concat(nodes.OfType<DoAIOnce>().Select(node => new TreeUse(node.aiResName, TreeKind.Event)))
            .Distinct()
            .ToLookup(use => use.Name);
        // Compares tree objects rather than names, which works because the compiler keeps one
        // AIData per name.
        var subTrees = nodes.OfType<RunSubTree>().Select(node => node.subTree).ToHashSet();
        foreach (var tree in trees)
        {
            foreach (var use in uses[tree.Name])
                new PathWalker(compiler, tree, use.Kind, use.ActorId).Check();

            // An event that no table names yet shows what it is by its end node.
            if (!uses.Contains(tree.Name) && !subTrees.Contains(tree) && tree.allNode.Exists(node => node is OnAIRunOver))
                new PathWalker(compiler, tree, TreeKind.Event, 0).Check();
        }
    }

    /// <summary>A misspelled key would quietly read as 0.</summary>
    private void CheckCustomKeys(List<Node> nodes)
    {
        // Only a key of scope Self has a name that is known here. A single write with any other
        // scope could hit any key, so it silences this check for all reads.
        var written = nodes.OfType<ChangeCustomGameData>().Select(node => node.dataKey).ToList();
        foreach (var read in nodes.OfType<GetCustomGameData>().Where(node => node.dataKey.scope == EVarScope.Self))
        {
            if (!written.Exists(key => key.scope != EVarScope.Self || key.value == read.dataKey.value))
                compiler.Report(compiler.Origins[read].Error($"no tree writes the key '{read.dataKey.value}'"));
        }
    }

    private IEnumerable<string> Mistakes(Node node)
    {
        // A reference without a known id comes as null and is passed over; a node can yield
        // several missing rows.
        foreach (var (table, id) in NodeCatalogue.References(node))
        {
            if (id != null && !compiler.Content.HasRow(table, id.Value))
                yield return $"there is no {table} row {id}";
        }

        // The first arm that fits wins, so a node gets at most one mistake from this switch. Four
        // choices pass and five are reported. RunSubTree is judged by its written attribute,
        // because SubTree also answers null for a named tree that has mistakes, and those are
        // reported already.
        string? mistake = node switch
        {
            PlayAudio { audioName: { scope: EVarScope.Self, value: var name } } when !compiler.Content.HasSound(name ?? "") =>
                $"there is no sound '{name}'",
            UnlockAchievement { achieveName: { scope: EVarScope.Self, value: var name } } when !Achievements.Contains(name) =>
                $"there is no achievement '{name}'",
            DoAIOnce once when !compiler.HasTree(once.aiResName) => $"there is no tree '{once.aiResName}'",
            ShowDialog { contents.value.Count: 0 } => "<ShowDialog> has no pages",
            ShowDialog { allChoices.value.Count: > MaxChoices } => $"a page can offer {MaxChoices} choices at most",
            IntRandom draw when draw.minValue.Constant() > draw.maxValue.Constant() => "'minValue' is above 'maxValue'",
            AddProp add when add.count.Constant() <= 0 => "<AddProp> needs a 'count'",
            RemoveProp remove when remove.removeCount.Constant() <= 0 => "<RemoveProp> needs a 'removeCount'",
            RunSubTree when !compiler.Origins[node].Attributes.ContainsKey(nameof(RunSubTree.subTree)) =>
                "<RunSubTree> needs a 'subTree'",
            _ => null,
        };
        if (mistake != null)
            yield return mistake;
    }
}
