/*
 * Checks the order in which panels, pooled components and list rows receive their lifecycle hooks.
 * Probe panels and Row write each hook into the static Hooks list, and the constructor adds an
 * "event" entry for each opening of the shared KitSheet layout. A test calls Ui, a pool or a list,
 * then ExpectHooks steps frames, compares the whole list and empties it, so each expectation
 * covers only what happened since the one before. Loading takes frames, which is why several tests
 * act on a panel before it is ready.
 */
using OddsAndEnds.Views;

namespace OddsAndEnds.Tests.Framework;

public sealed class PanelTests : StageTest
{
    /// <summary>
    /// Shared by the tests and by panels that Ui creates itself. xUnit makes a new instance for
    /// each test, so the constructor must clear what the previous test left.
    /// </summary>
    private static readonly List<string> Hooks = [];

    public PanelTests()
    {
        Hooks.Clear();
        EventCenter.Instance.AddListener<string>(UIEventKey.OnUIOpenFirstTime, name =>
        {
            if (name == "KitSheet")
                Hooks.Add("event");
        });
    }

    [Fact]
    public void TheFirstShowAnnouncesBeforeItEntersAndLaterOnesAfter()
    {
        // The second Show arrives while the first is still loading. It only replaces the data, so
        // the panel awakes and enters once, with 2.
        var panel = Ui.Show<A>(1);
        Ui.Show<A>(2);
        ExpectHooks("event", "A.Awake", "A.Enter 2");
        Assert.Equal((UIOrderDefine.Middle, Ui.Owner), (panel.canvas!.SortingOrder, panel.view.transform.Parent));

        // Showing an open panel again raises the event without entering; forceShow makes it enter
        // with the new data. The second Hide has no effect, yet DisposeUI sends Exit once more
        // before Destroy, so OnExit must bear being called on a hidden panel.
        Ui.Show<A>(3);
        ExpectHooks("event");
        Ui.Show<A>(4, forceShow: true);
        Ui.Hide<A>();
        Ui.Hide<A>();
        ExpectHooks("A.Enter 4", "event", "A.Exit");

        Ui.DisposeUI<A>();
        ExpectHooks("A.Exit", "A.Destroy");
        Assert.Null(Ui.GetUI<A>());
    }

    [Fact]
    public void APanelHiddenWhileItLoadsIsNeverEntered()
    {
        var panel = Ui.Show<A>();
        // Hiding before the load ends cancels only the entering; Awake and Exit still arrive.
        Ui.Hide(panel);

        ExpectHooks("event", "A.Awake", "A.Exit");
        Assert.False(panel.view.gameObject.ActiveSelf);
    }

    [Fact]
    public void APanelWaitingForItsPoolsIsNeitherSeenNorEntered()
    {
        var panel = Ui.Show<Waiting>();
        ExpectHooks();
        // Even forceShow cannot get past the unfinished preparation, but its data is kept: once
        // Ready is called the panel enters with 1.
        Ui.Show<Waiting>(1, forceShow: true);
        ExpectHooks();
        Assert.False(panel.view.gameObject.ActiveSelf);

        panel.Ready!();
        ExpectHooks("event", "Waiting.Awake", "Waiting.Enter 1");
    }

    [Fact]
    public void PopBringsBackThePanelBelowWithItsData()
    {
        Preload();
        Ui.Push<A>("a");
        Ui.Push<B>("b");
        // The pushed panel enters before the one below exits.
        ExpectHooks("A.Enter a", "event", "B.Enter b", "event", "A.Exit");

        // Pushing the panel already on top enters it again without a second stack entry, so a
        // single Pop returns to A with its data. The last Pop meets an empty stack and does
        // nothing.
        Ui.Push<B>("again");
        Ui.Pop();
        ExpectHooks("B.Enter again", "event", "B.Exit", "A.Enter a", "event");

        Ui.Pop();
        Ui.Pop();
        ExpectHooks("A.Exit");
    }

    /// <summary>
    /// A loaded panel can enter, and so pop itself, while Push is still at work; an unloaded one
    /// does so frames later. Either way the panel below must stay visible and remain the only stack
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelThatPopsItselfWhileItIsPushedClosesOnlyItself(bool isLoaded)
    {
        if (isLoaded)
            Preload();
        var below = Ui.Push<A>();
        Game.Step(10);

        var empty = Ui.Push<B>(Probe.PopAtOnce);
        Game.Step(10);

        Assert.Equal([below], Ui.stack);
        Assert.Equal((true, false), (below.view.gameObject.ActiveSelf, empty.view.gameObject.ActiveSelf));
    }

    [Fact]
    public void AMissingLayoutIsLoggedAndLeavesAHarmlessPanel()
    {
        var panel = Ui.Push<Broken>();
        Game.Step(10);
        Ui.Show<Broken>(forceShow: true);
        Ui.HideAll();

        Assert.Contains("加载UI资源失败Nowhere", Game.Log.Errors);
        // The panel stays registered after the failed load, so the later Show and HideAll have to
        // cope with one that has no view.
        Assert.Same(panel, Ui.GetUI<Broken>());
        Assert.Empty(Ui.stack);
    }

    [Fact]
    public void APoolReusesTheItemReturnedLastAndDestroysOnlyIdleOnes()
    {
        var pool = new UIComponentPool<Row>();
        pool.Init("ShortTips", null);
        // Until its layout is loaded the pool returns null, so callers have to wait for isReady.
        Assert.Null(pool.Require());
        Game.WaitUntil(() => pool.isReady);

        var (first, second) = (pool.Require(), pool.Require());
        ExpectHooks("Awake", "Enter True", "Awake", "Enter True");
        pool.Return(first);
        pool.Return(second);
        Assert.Same(second, pool.Require());
        pool.Dispose();
        // "Enter False" shows that a reused item enters while still inactive, unlike a new one.
        // The single Destroy belongs to the first row, which was idle; the second is lent out and
        // survives Dispose.
        ExpectHooks("Exit", "Exit", "Enter False", "Destroy");
    }

    [Fact]
    public void AListKeepsEachRowAtItsIndexAmongItsSiblings()
    {
        var (list, parent) = (new ItemList<Row>("ShortTips"), new SceneObject());
        list.Init(null);
        Game.WaitUntil(() => list.isReady);

        // Each character is one item. Removing the second row must close the gap in the sibling
        // order, and the refill must add rows so that the parent's children match the list one for
        // one.
        list.Fill(parent, "abcd", (_, _) => { });
        list.Remove(list[1]);
        Assert.Equal([0, 1, 2], list.Select(row => row.view.transform.SiblingIndex));
        list.Fill(parent, "abcde", (_, _) => { });
        Assert.Equal(parent.Children, list.Select(row => row.view.transform));
    }

    private void Preload()
    {
        // Both panels are hidden before their loads finish, so they end up loaded but not entered,
        // and clearing Hooks removes the traces of that.
        Ui.Show<A>();
        Ui.Show<B>();
        Ui.HideAll();
        Game.Step(10);
        Hooks.Clear();
    }

    private void ExpectHooks(params string[] expected)
    {
        Game.Step(10);
        Assert.Equal(expected, Hooks);
        Hooks.Clear();
    }

    private abstract class Probe : BasePanel<UI_KitSheet>
    {
        public const string PopAtOnce = "pop";

        public override void OnAwake() => Note("Awake");

        public override void OnExit() => Note("Exit");

        public override void OnDestroy() => Note("Destroy");

        public override void OnEnter()
        {
            Note($"Enter {data}");
            if (data is PopAtOnce)
                Ui.Pop();
        }

        private void Note(string hook) => Hooks.Add($"{GetType().Name}.{hook}");
    }

    private sealed class A : Probe;

    private sealed class B : Probe;

    private sealed class Waiting : Probe
    {
        public Action? Ready { get; private set; }

        /// <summary>
        /// Holds the callback back, so the test decides when the panel counts as ready.
        /// </summary>
        protected override void Prepare(Action onReady) => Ready = onReady;
    }

    private sealed class Broken : BasePanel<MissingView>;

    private sealed class MissingView : UIViewBase
    {
        public override string resName => "Nowhere";
    }

    private sealed class Row : BaseUIComponent<UI_ShortTips>
    {
        public override void OnAwake() => Hooks.Add("Awake");

        public override void OnEnter() => Hooks.Add($"Enter {view.gameObject.ActiveSelf}");

        public override void OnExit() => Hooks.Add("Exit");

        public override void OnDestroy() => Hooks.Add("Destroy");
    }
}
