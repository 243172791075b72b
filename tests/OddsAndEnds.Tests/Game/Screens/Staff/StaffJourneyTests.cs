/*
 * Follows one repairer through placing, training, a night's work and withdrawal, with a restart in
 * between, using the game's own staff tables. Setup unlocks the employees and adds money; after
 * that the helpers act on the screens and the data serves for comparison.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The shipped staff, managed by pointer alone.</summary>
public sealed class StaffJourneyTests : StockroomTest
{
    [Fact]
    public void APlacedAndTrainedRepairerWorksOvernightAndIsThenWithdrawn()
    {
        const int Repairer = 0, Accountant = 1, SteadyHands = 1;
        SetStock(10);
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        StoreData.Instance.ChangeMoney(100_000, isSettlemented: false);

        Game.Click("GamePanel/btn_store");
        Assert.True(Game.PlaceEmployee(post: 0, Accountant));
        Assert.True(Game.PlaceEmployee(post: 0, Repairer));
        // A budget of zero pays for no level.
        Assert.False(Game.TrainSkill(Repairer, SteadyHands, budget: 0));
        Assert.True(Game.TrainSkill(Repairer, SteadyHands));

        OpenFromPad("btn_store");
        string item = Game.ReadStock()[0].Name;
        Assert.True(Game.StartWork(row: 0, button: 0));
        Game.CloseStock();
        // A busy employee cannot leave the post; after the night the same call succeeds.
        Assert.False(Game.WithdrawEmployee(post: 0));
        Assert.Equal([item], PlayDay().Results);

        RestartAndContinue();
        OpenFromPad("btn_store");
        // One training gives level 1, whose figures are in row 0.
        string promised = EmployeeData.Instance.GetWorkingEmployee(0)!.skills.GetAt(SteadyHands).Value.config.descParams[0][0];
        Assert.Equal(10 + int.Parse(promised), Game.InspectStock(0).Condition);
        Game.CloseStock();
        Assert.True(Game.WithdrawEmployee(post: 0));
        Assert.Contains(0, Game.ReadEmptyPosts());
    }
}
