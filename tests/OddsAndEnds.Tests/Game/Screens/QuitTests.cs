/*
 * Builds each concrete BasePanel type by reflection, initialises it with null and disposes it
 * straight away, then steps the game so that late work on a disposed panel shows as an error.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class QuitTests : StageTest
{
    [Fact]
    public void EveryPanelCanBeDisposedBeforeItsLayoutHasLoaded()
    {
        var panels =
            typeof(GamePanel).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BasePanel)));

        Assert.All(panels, type =>
        {
            var panel = (BasePanel)Activator.CreateInstance(type)!;
            panel.Init(null);
            panel.Dispose(removeFromMgr: false);
        });

        Game.Step(10);
        Game.ExpectNoErrors();
    }
}
