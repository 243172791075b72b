/*
 * Explores a compiled tree by carrying a record of known facts, Path, through its nodes. Check
 * starts one walk for each situation in which the tree can be run, Walk turns a node and a path
 * into all possible outcomes, and WalkChildren feeds the outcomes of one child into the next. Act
 * applies what an action does to the path and reports mistakes on the spot; paths that end badly
 * are reported by Check when the walk is over. Path is never changed in place, so branches cannot
 * disturb each other.
 */
using com.framework.tree;
using OddsAndEnds.Nodes;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.ContentBuild;

/// <summary>
/// Follows every path through a tree without running it, to find those that would stall the game. It knows the hook, the
/// deal's result and the last choice; every other condition may go either way, and every wait may or may not be needed.
/// </summary>
internal sealed class PathWalker(TreeCompiler compiler, AIData tree, TreeKind kind, int actorId)
{
    private const string HookVariable = Customer.AIDefine_OptType;
    private const string ResultVariable = Customer.AIDefine_DealResult;

    private enum Flow
    {
        Succeeded,
        Failed,

        /// <summary>A leaf waited and then resumed its parent.</summary>
        Resumed,

        /// <summary>The path went on inside the node, or nowhere, and its parent never hears of it.</summary>
        Lost,
    }

    private string EndNodes => kind == TreeKind.Event ? "<OnAIRunOver>" : "<ContinueDeal> or <NextCustomer>";

    public void Check()
    {
        // The root is the first Last, so that even a path on which nothing acts has a node to
        // point at.
        var start = new Path(tree.rootNode!);
        if (kind == TreeKind.Event)
        {
            Check(start, mustEnd: true);
            return;
        }

        // With hook 0 the path need not end, and Mistake even forbids it. Hook 2 is walked once
        // for each deal result, so that conditions on the result are decided; with hook 1 the
        // result stays unknown and they go both ways.
        Check(start with { Hook = 0 }, mustEnd: false);
        Check(start with { Hook = 1, Guest = actorId }, mustEnd: true);
        Check(start with { Hook = 2, Guest = actorId, DealResult = true }, mustEnd: true);
        Check(start with { Hook = 2, Guest = actorId, DealResult = false }, mustEnd: true);
    }

    private static bool IsLocal(CustomVariable parameter, string? name) =>
        parameter.scope == EVarScope.Local && parameter.varName == name;

    /// <summary>The condition's answer on this path, or null when it could be either.</summary>
    private static bool? Answer(Condition condition, Path path)
    {
        // Both sides must be known: a DealResult of true against the constant false answers false,
        // but an unknown result or a second variable answers null.
        if (condition is BoolComparison flags && IsLocal(flags.firstBool, ResultVariable))
            return path.DealResult is { } result && flags.secondBool.Constant() is { } wanted ? result == wanted : null;
        if (condition is not IntComparison numbers || numbers.secondInt.Constant() is not { } second)
            return null;

        // Only the hook and the variable of the last choice have known values. With Hook 2 a test
        // for "greater than 1" holds; on any other variable the answer is null and both ways are
        // walked.
        int? first = IsLocal(numbers.fistInt, HookVariable) ? path.Hook
            : IsLocal(numbers.fistInt, path.Choice?.Variable) ? path.Choice?.Index
            : null;
        return first == null ? null : numbers.operation.Holds(first.Value, second);
    }

    private void Check(Path start, bool mustEnd)
    {
        string hook = start.Hook == null ? "" : $" with {HookVariable} {start.Hook}";
        // The final flow is ignored, since only the state of the path counts: one that was lost in
        // a wait must have reached an end node as well.
        foreach (var (path, _) in Walk(tree.rootNode!, start))
        {
            if (mustEnd && !path.HasEnded)
                Report(path.Last, $"a path of '{tree.Name}'{hook} stops here without reaching {EndNodes}");
            else if (path.Scene != null)
                Report(path.Scene, $"a path of '{tree.Name}'{hook} leaves this scene open");
        }
    }

    /// <summary>
    /// The message is placed where the node was written, so each node that can be reported needs
    /// its entry in compiler.Origins.
    /// </summary>
    private void Report(Node node, string message) => compiler.Report(compiler.Origins[node].Error(message));

    /// <summary>
    /// The order of the cases matters. Sequences and repeaters that swallow a failure must come
    /// before the general ParentNode: they stop at a failed child too, but then succeed. An
    /// undecided condition yields both outcomes, and a node that may wait yields one for finishing
    /// at once and one for resuming later.
    /// </summary>
    private IEnumerable<Outcome> Walk(Node node, Path path) => node switch
    {
        Selector => WalkChildren(node, path, stopAt: Flow.Succeeded, Flow.Succeeded, Flow.Failed),
        Sequence { failWithChild: false } or Repeater { endOnFailure: { scope: EVarScope.Self, value: false } } =>
            WalkChildren(node, path, stopAt: Flow.Failed, Flow.Succeeded, Flow.Succeeded),
        ParentNode => WalkChildren(node, path, stopAt: Flow.Failed, Flow.Failed, Flow.Succeeded),
        RunSubTree { subTree.rootNode: { } root } sub => WalkSubTree(root, sub.syncVariables, path),
        Condition condition => Answer(condition, path) switch
        {
            true => [new(path, Flow.Succeeded)],
            false => [new(path with { Last = node }, Flow.Failed)],
            null => [new(path, Flow.Succeeded), new(path with { Last = node }, Flow.Failed)],
        },
        _ when NodeCatalogue.Stalls(node) => [new(path with { Last = node }, Flow.Lost)],
        _ when NodeCatalogue.Waits(node) =>
            Act(node, path).SelectMany(next => new Outcome[] { new(next, Flow.Succeeded), new(next, Flow.Resumed) }),
        _ => Act(node, path).Select(next => new Outcome(next, Flow.Succeeded)),
    };

    /// <summary>
    /// A sub-tree with variables of its own starts without knowing hook, result or choice, while
    /// scene, guest and HasEnded pass in and out. Afterwards the caller's hook and result hold
    /// again, but the choice is given up, so later tests on it go both ways.
    /// </summary>
    private IEnumerable<Outcome> WalkSubTree(Node root, bool sharesVariables, Path path) =>
        Walk(root, sharesVariables ? path : path with { Hook = null, DealResult = null, Choice = null })
            .Select(end => end with { Path = end.Path with { Hook = path.Hook, DealResult = path.DealResult, Choice = null } });

    /// <summary>
    /// Outcomes and paths are compared by value, so paths that arrive at the same state merge in
    /// the sets and are followed once. This keeps a long row of branches from multiplying without
    /// need.
    /// </summary>
    private HashSet<Outcome> WalkChildren(Node parent, Path start, Flow stopAt, Flow whenStopped, Flow whenThrough)
    {
        var outcomes = new HashSet<Outcome>();
        var going = new HashSet<(Path Path, bool HasWaited)> { (start, false) };
        foreach (var child in parent.children)
        {
            var next = new HashSet<(Path, bool)>();
            foreach (var (before, hadWaited) in going)
            {
                foreach (var (path, flow) in Walk(child, before))
                {
                    // A wait resumes only the direct parent. In a sequence [[ShowDialog, A], B] a
                    // waiting dialog still leads to A, but the inner sequence then counts as Lost,
                    // so B is not reached and the path stops at A.
                    bool hasWaited = hadWaited || flow is Flow.Resumed or Flow.Lost;
                    // A parallel goes on to its next child although one is lost; any other parent
                    // is stuck there.
                    bool isStuck = flow == Flow.Lost && parent is not com.framework.tree.Parallel;
                    // Resumed counts as success here: it stops a selector and lets a sequence go
                    // on.
                    if (isStuck || (flow == Flow.Resumed ? Flow.Succeeded : flow) == stopAt)
                        outcomes.Add(new(path, hasWaited ? Flow.Lost : whenStopped));
                    else
                        next.Add((path, hasWaited));
                }
            }

            going = next;
        }

        // These paths passed all children. A parent without children ends up here at once, so an
        // empty selector fails and an empty sequence succeeds.
        outcomes.UnionWith(going.Select(end => new Outcome(end.Path, end.HasWaited ? Flow.Lost : whenThrough)));
        return outcomes;
    }

    private IEnumerable<Path> Act(Node node, Path path)
    {
        path = path with { Last = node };
        var results = StoredFields.Of(node.GetType()).Where(NodeCatalogue.IsResult).Select(field => field.GetValue(node));
        // A node that writes to the choice's variable makes its value unknown. This comes before
        // the switch below, where a dialog may set a new choice in the same variable.
        if (results.OfType<CustomVariable>().Any(result => IsLocal(result, path.Choice?.Variable)))
            path = path with { Choice = null };

        bool isEnd = kind == TreeKind.Event ? node is OnAIRunOver : node is ContinueDeal or NextCustomer;
        // Judged before HasEnded and Scene are updated; otherwise an end node would count as its
        // own second ending.
        if (Mistake(node, path, isEnd) is { } mistake)
            Report(node, mistake);

        // A dialog with choices splits the path: three choices give three paths, with index 0, 1
        // and 2, so that later tests on the variable are decided. Closing a scene also sends the
        // guest off stage.
        return node switch
        {
            ShowDialogPanel scene => [path with { Scene = scene }],
            HideDialogPanel => [path with { Scene = null, Guest = 0 }],
            ShowDialog { optionIndex.scope: EVarScope.Local, allChoices.value.Count: > 0 and var count } dialog =>
                Enumerable.Range(0, count).Select(index => path with { Choice = (dialog.optionIndex.varName, index) }),
            _ => [path with { HasEnded = path.HasEnded || isEnd }],
        };
    }

    /// <summary>
    /// The first case that fits wins, so a node gets at most one message per path. The last
    /// ShowDialog case relies on the one before it, which has ruled out a null Scene that IsOnStage
    /// would dereference.
    /// </summary>
    private string? Mistake(Node node, Path path, bool isEnd) => node switch
    {
        _ when path.Hook == 0 && (isEnd || node is ShowDialogPanel) =>
            $"'{tree.Name}' also gets here with {HookVariable} 0, when the customer is only being created",
        _ when isEnd && path.HasEnded => $"a path of '{tree.Name}' ends here for the second time",
        _ when (isEnd || node is ShowDialogPanel) && path.Scene != null =>
            $"a path of '{tree.Name}' gets here with a scene still open",
        ShowDialog when path.Scene == null => $"a path of '{tree.Name}' gets here with no scene open",
        ShowDialog dialog when dialog.contents.value.Find(page => !path.IsOnStage(page.actorId)) is { } page =>
            $"the speaker {page.actorId} is not in the scene's 'showActor'",
        _ => null,
    };

    private readonly record struct Outcome(Path Path, Flow Flow);

    /// <summary>What is known at one point of one path.</summary>
    /// <param name="Last">The last action, or the condition that failed: where to point when the path stops.</param>
    private sealed record Path(Node Last)
    {
        public int? Hook { get; init; }
        public bool? DealResult { get; init; }
        public (string Variable, int Index)? Choice { get; init; }
        public ShowDialogPanel? Scene { get; init; }

        /// <summary>The customer's actor, who is on stage unasked until the first scene closes.</summary>
        public int Guest { get; init; }

        public bool HasEnded { get; init; }

        /// <summary>
        /// An id of 0 or less needs no place on stage, and a cast that comes from a variable is
        /// unknown and therefore accepted.
        /// </summary>
        public bool IsOnStage(int actor) =>
            actor <= 0 || actor == Guest || Scene!.showActor.scope != EVarScope.Self || Scene.showActor.value.Contains(actor);
    }
}
