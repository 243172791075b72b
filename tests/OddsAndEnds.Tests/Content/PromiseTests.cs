using com.framework.tree;

namespace OddsAndEnds.Tests.Content;

/// <summary>The shipped texts quote numbers that live in trees: retuning one without the other would lie to the player.</summary>
public sealed class PromiseTests : IDisposable
{
    private readonly GameDriver _game = new();

    public PromiseTests() => _game.BootToEmptyStage();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryLanguageAnnouncesTheInstalmentsThatAreCollected()
    {
        foreach (string folder in Directory.GetDirectories(Path.Combine(ContentPaths.Sources, "text")))
        {
            string[] lines = File.ReadAllLines(Path.Combine(folder, "Buff.yaml"));
            for (int week = 1; week <= 8; week++)
            {
                int due = GlobalVar.Instance.GetVarValue<int>($"instalment{week}");
                Assert.Matches($"[^0-9]{due}([^0-9]|$)", lines.Single(line => line.StartsWith($"{100 + week}:")));
            }
        }
    }
}
