/*
 * Tests how prefab instances are pooled and destroyed, when loaders may be reused, and what
 * lookups in a loaded asset give on a miss. LoadRow requests the prefab through the default pool,
 * Step lets frames pass until the answer is there, and Release gives the loader back.
 * LoadedBundles then shows whether anything still holds a bundle.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class InstanceTests : AssetTest
{
    private const string Row = "res/prefab/Row.prefab";

    public InstanceTests() => StartAssets(output =>
    {
        AddPrefab(output, Row);
        output.AddAsset("res/a/many", [new("x", BytesResource.Kind, [1]), new("y", BytesResource.Kind, [2])]);
    });

    [Fact]
    public void EightInstancesAreKeptForAMinuteAndHandedOutOldestFirst()
    {
        var loaders = Enumerable.Range(0, 9).Select(_ => LoadRow()).ToList();
        Step(3);
        var instances = loaders.ConvertAll(loader => loader.gameObject!);
        loaders.ForEach(Release);
        Step();
        // Nine instances go back but eight are kept, so instances[8], the last released, is the
        // one destroyed.
        Assert.Equal([instances[8]], instances.Where(instance => instance.IsDestroyed));
        Assert.DoesNotContain(instances, instance => instance.ActiveSelf);

        var again = LoadRow();
        Assert.Same(instances[0], again.gameObject);
        Assert.True(again.gameObject!.ActiveInHierarchy);
        Release(again);

        // 59 * 4 steps of 0.25 s make 59 s, just short of the minute. The steps after that cross
        // it, and with the instances gone the bundle can go too.
        Step(59 * 4, seconds: 0.25f);
        Assert.False(instances[1].IsDestroyed);
        Step(FramesToUnload, seconds: 0.25f);
        Assert.All(instances, instance => Assert.True(instance.IsDestroyed));
        Assert.Empty(LoadedBundles);
    }

    [Fact]
    public void AnInstanceDestroyedInThePoolIsReplacedWithoutALeak()
    {
        var loader = LoadRow();
        Step(3);
        var instance = loader.gameObject!;
        Release(loader);
        // Destroys the object while the pool holds it. The next load has to notice that, log the
        // error and deliver a living instance.
        instance.DestroyImmediate();

        loader = LoadRow();
        Step(3);
        Assert.False(loader.gameObject!.IsDestroyed);
        Assert.Equal(["object is been destroy？"], Log.Errors);

        // Here the object dies before its loader is released, and the bundle must still be let go.
        loader.gameObject.DestroyImmediate();
        Release(loader);
        Step(FramesToUnload);
        Assert.Empty(LoadedBundles);
    }

    [Fact]
    public void ALoaderIsReusedOnlyOnceItHasBeenAnswered()
    {
        var pending = LoadRow();
        Release(pending);
        Release(pending);
        Assert.Contains("the loader is released", Assert.Single(Log.Errors));
        var other = AssetLoaderPool.RequireLoader<GameObjectLoader>();
        // The request is still unanswered, so the released loader cannot be handed out yet. Three
        // frames later it can, with its gameObject cleared.
        Assert.NotSame(pending, other);

        Step(3);
        Assert.Same(pending, AssetLoaderPool.RequireLoader<GameObjectLoader>());
        Assert.Null(pending.gameObject);
    }

    [Fact]
    public void LookupsFindObjectsByNameAndFallBackOnAMiss()
    {
        var loader = Load("res/a/many");
        Step(3);
        var asset = (Asset)loader.asset!;

        Assert.Equal([2], asset.GetTextAsset("y")!.Bytes);
        Assert.Null(asset.GetTextAsset());
        Assert.Same(DefaultAsset.defaultSprite, asset.GetSprite("y"));
        Assert.Equal(Vector2.One, DefaultAsset.defaultSprite.Size);
        Assert.Equal("<ERROR>res/a/many.", asset.InstantiateGameObject().Name);
        // One warning for each miss above: the unnamed text, the sprite and the game object.
        Assert.Equal(3, Log.Warnings.Count);
    }

    private static GameObjectLoader LoadRow()
    {
        var loader = AssetLoaderPool.RequireLoader<GameObjectLoader>();
        loader.LoadAsync(Row, null, GameObjectPool.defaultPool);
        return loader;
    }
}
