/*
 * Starts GameEntry on a bare scene object, with and without its prefab among the assets, and
 * checks that a restart swaps the loaded child and that a missing prefab shows one error naming
 * its path.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class GameEntryTests : AssetTest
{
    [Fact]
    public void TheGameIsLoadedUnderTheEntryAndCanBeRestarted()
    {
        StartEngine(output => AddPrefab(output, GameEntry.HotEntryPath));
        var entry = new SceneObject().Add<GameEntry>();
        Step(3);
        var first = Assert.Single(entry.Owner.Children);

        entry.RestartGame();
        // The old child is destroyed within the call; its successor is looked for only after
        // further frames.
        Assert.True(first.IsDestroyed);
        Step(3);
        Assert.Single(entry.Owner.Children);

        StopEngine();
        Assert.Empty(Log.Errors.Concat(Log.Warnings));
    }

    [Fact]
    public void AMissingGameEndsTheStartUp()
    {
        StartEngine();
        new SceneObject().Add<GameEntry>();

        Assert.Contains(GameEntry.HotEntryPath, Assert.Single(ShownErrors));
    }
}
