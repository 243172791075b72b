/*
 * Lets the random player loose on the game with fixed seeds. The tests ask that long runs from
 * several days get as far as the settlement screen, that one seed gives the same run twice, and
 * that a blocked screen is reported.
 */
namespace OddsAndEnds.Tests.Tools.Harness;

/// <summary>Short sessions of random play. To look into a failure: Playtest monkey --seed N --steps N --day N --out DIR.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 6)]
    [InlineData(4, 12)]
    public void RandomPlayBreaksNothing(int seed, int day)
    {
        using var monkey = new Monkey(seed);

        monkey.Run(steps: 1000, day);

        Assert.Contains(nameof(SettlementPanel), monkey.Journal.Screens);
    }

    [Fact]
    public void ASeedReplaysExactly()
    {
        // Each run has its own Monkey, disposed before the next begins, so the second cannot lean
        // on the first.
        static uint Play(int seed)
        {
            using var monkey = new Monkey(seed);
            monkey.Run(steps: 300, firstDay: 1);
            return monkey.Journal.Fingerprint;
        }

        Assert.Equal(Play(5), Play(5));
    }

    [Fact]
    public void ADeadEndIsReported()
    {
        // The image lies on a high canvas that survives scene changes. With 0 steps asked for, the
        // report must come without any random play.
        using var monkey = new Monkey(1);
        var cover = new SceneObject { KeepAcrossScenes = true };
        cover.Add<Canvas>().SortingOrder = UIOrderDefine.Click;
        cover.Add<Image>();

        Assert.StartsWith("Stuck", Assert.Throws<DriverException>(() => monkey.Run(steps: 0, firstDay: 1)).Message);
    }
}
