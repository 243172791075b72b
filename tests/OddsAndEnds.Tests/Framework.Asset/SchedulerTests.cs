/*
 * Tests when loads are answered, how bundles are shared and unloaded, and how failures spread to
 * dependents. A test emits small text assets whose content is their own path, requests them, and
 * advances the scheduler with Step. Callbacks write to _heard, so its order shows who was answered
 * when. LoadedBundles and the log reveal leaks and errors at the end.
 */
using System.Runtime.CompilerServices;

namespace OddsAndEnds.Tests.Framework;

public sealed class SchedulerTests : AssetTest
{
    private readonly List<string?> _heard = [];

    [Fact]
    public void LoadsAreAnsweredLateInAFrameAndBadPathsAtOnce()
    {
        StartAssets(output => AddText(output, "res/a/One"));
        var sync = AssetLoaderPool.RequireLoader<AssetLoader>();
        // The path differs from the emitted one only in case, and the lookup still finds it. Even
        // LoadSync answers in the next frame, not inside the call.
        sync.LoadSync("RES/a/one", asset => _heard.Add($"first {TextOf(asset)}"));
        Load("res/a/One", _ => _heard.Add("joined"));
        // Released before its answer, so its callback must stay silent.
        Release(Load("res/a/One", _ => _heard.Add("released")));
        Load(" ", _ => _heard.Add("blank"));
        Load("res/a/none", _ => _heard.Add("unknown"));
        Assert.Equal(["blank", "unknown"], _heard);
        Assert.Equal(2, Log.Errors.Count);

        Step();
        Assert.Equal(["blank", "unknown", "first res/a/One", "joined"], _heard);
    }

    [Fact]
    public void AReleasedBundleIsTakenBackFromTheGraceCacheUntilThatIsEmptied()
    {
        StartAssets(output => AddText(output, "res/a/one"));
        LoadText("res/a/one");
        Step(5);
        // With the file gone, the next load can succeed only from memory. Once FramesToUnload
        // frames have emptied the cache, the same load gives null.
        File.Delete($"{Packaged}/data/a.d");

        Assert.Equal("res/a/one", LoadText("res/a/one"));
        Step(FramesToUnload);
        Assert.Null(LoadText("res/a/one"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterRandomLoadsAndReleasesNoBundleStaysLoaded(int seed)
    {
        var random = new Random(seed);
        string[] paths = [.. Enumerable.Range(0, 60).Select(i => $"res/a/{i}")];
        // A path draws its dependencies, three at most, only from the paths before it in the
        // array, so the graph cannot contain a cycle.
        var needs = paths.Index().ToDictionary(
            path => path.Item, path => paths[..path.Index].ToList().GetRanItems(random.Next(4), random));
        StartAssets(output => Array.ForEach(paths, path => AddText(output, path, [.. needs[path]])));

        var held = new List<(string Path, AssetLoader Loader)>();
        void Request()
        {
            string path = paths[random.Next(paths.Length)];
            var loader = AssetLoaderPool.RequireLoader<AssetLoader>();
            held.Add((path, loader));
            Action<string, Action<IAsset>> load = random.Next(2) == 0 ? loader.LoadSync : loader.LoadAsync;
            load(path, _ =>
            {
                // One callback in four makes a new request, which tests requests made while
                // answers are being given out.
                if (random.Next(4) == 0)
                    Request();
            });
        }

        for (int frame = 0; frame < 1500; frame++)
        {
            // A burst of 80 comes every 300 frames. In between, Next(-2, 3) gives -2 to 2 and only
            // 1 and 2 request anything, 0.6 a frame on average. Up to three releases a frame, 1.5
            // on average, outpace that, so the held list drains between bursts.
            for (int i = frame % 300 == 0 ? 80 : random.Next(-2, 3); i > 0; i--)
                Request();
            for (int i = random.Next(4); i > 0 && held.Count > 0; i--)
                Release(held.GetRanItem(random, removeFromSource: true).Loader);
            Step();

            var loaded = LoadedBundles.ToHashSet();
            foreach (var (path, loader) in held.Where(item => !item.Loader.keepWaiting))
            {
                Assert.Equal(path, TextOf(loader.asset));
                // While a loader is held, its direct dependencies have to stay loaded, whatever
                // was released around it.
                Assert.Subset(loaded, needs[path].ToHashSet());
            }
        }

        // Lets the last requests be answered before everything is released. The empty log at the
        // end also proves that no loader was released twice or leaked on the way.
        Step(60);
        Assert.DoesNotContain(held, item => item.Loader.keepWaiting);
        held.ForEach(item => Release(item.Loader));
        Step(2 * FramesToUnload);
        Assert.Empty(LoadedBundles);
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public void ADamagedBundleIsLoggedAndFailsWhatDependsOnIt()
    {
        StartAssets(output =>
        {
            AddText(output, "res/bad/leaf");
            AddText(output, "res/good/leaf");
            AddText(output, "res/good/middle", "res/bad/leaf", "res/good/leaf");
            AddText(output, "res/good/top", "res/good/middle");
        });
        string file = $"{Packaged}/data/bad.d";
        byte[] whole = File.ReadAllBytes(file);
        // Changes only the last byte and keeps the length, so it is the checksum that finds the
        // damage. The failure then passes from bad/leaf through middle to top.
        File.WriteAllBytes(file, [.. whole[..^1], 0]);

        Assert.Null(LoadText("res/good/top"));
        Assert.Contains(Log.Errors, line => line.Contains("bad.d") && line.Contains("checksum"));
        Step(FramesToUnload);
        Assert.Empty(LoadedBundles);

        // A second load with the file restored shows that the failure is not remembered.
        File.WriteAllBytes(file, whole);
        Assert.Equal("res/good/top", LoadText("res/good/top"));
    }

    [Fact]
    public void ACallbackThatRequestsOrThrowsDoesNotDisturbTheOthers()
    {
        StartAssets(output => Array.ForEach(["res/a/1", "res/a/2", "res/a/3"], path => AddText(output, path)));
        void Hear(IAsset asset) => _heard.Add(TextOf(asset));
        Load("res/a/1", Hear);
        Load("res/a/2", _ => Load("res/a/3", Hear));
        Load("res/a/2", _ => throw new TimeoutException());
        Load("res/a/2", Hear);
        Step(6);

        // Sorted, because this test is about who gets an answer and not in which order. The
        // listener after the throwing one is still heard.
        Assert.Equal(["res/a/1", "res/a/2", "res/a/3"], _heard.Order());
        Assert.Contains(nameof(TimeoutException), Assert.Single(Log.Errors));
    }

    [Fact]
    public void ALeakedLoaderIsReleasedOnTheMainThread()
    {
        StartAssets(output => AddText(output, "res/a/one"));
        Leak();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The finalizer runs on another thread and must not log there. The report comes with the
        // next steps, on the main thread.
        Assert.Empty(Log.Lines);

        Step(FramesToUnload);
        Assert.EndsWith("stack info = forgotten", Assert.Single(Log.Errors));
        Assert.Empty(LoadedBundles);
    }

    [Fact]
    public void AManagerStoppedInMidLoadStartsAgainCleanly()
    {
        StartAssets(output => AddText(output, "res/a/one"));
        var dropped = Load("res/a/one");
        Step();
        AssetManager.Instance.UnInitialize();
        AssetManager.Instance.Initialize();
        // The load cut off by the stop has to be wound up first, so Initialize completes only
        // during the following steps.
        Assert.False(AssetManager.Instance.isInitialized);

        Step(3);
        Assert.Empty(LoadedBundles);
        Assert.Equal("res/a/one", LoadText("res/a/one"));
        // The loader dates from before the restart, and releasing it now must still work.
        Release(dropped);
    }

    /// <summary>
    /// A method of its own, kept from being inlined, so that no local or register of the test still
    /// refers to the loader when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Leak()
    {
        Load("res/a/one").info = "forgotten";
        Step(5);
    }
}
