/*
 * Runs tree steps that change the game's money, stock, unlocked systems and customers, and checks
 * the state they leave. Most steps are given as markup to the static Run, which wraps them in a
 * tree, runs it and returns the runner that holds its variables. Trees that are started by name
 * are first added to Trees. The constructor starts a run and empties the stock, so the counts and
 * indexes in the tests refer to items they added themselves.
 */
using com.framework.tree;

namespace OddsAndEnds.Tests.Game.Nodes;

public sealed class GameNodeTests : RulesTest
{
    public GameNodeTests()
    {
        StartRun();
        // No id or group is given, so the step is not tied to one kind of item. Tests that read
        // storeProps[0] rely on nothing being left.
        Run("<RemoveProp removeCount='9'/>");
    }

    private static IEnumerable<int> Stock => Store.storeProps.Select(prop => prop.config.id);

    [Theory]
    [InlineData("<AddMoney addAmount='10'/>")]
    [InlineData("<RunSubTree subTree='pay'/>")]
    public void ATreeThatWaitsForAnInstantOneGoesOnOnce(string payTen)
    {
        var trees = new CompiledTrees($"""
            <Tree name="pay"> <AddMoney addAmount="10" /> </Tree>
            <Tree name="inner"> {payTen} <OnAIRunOver /> </Tree>
            <Tree name="t"> <DoAIOnce aiResName="inner" waitOver="true" /> <AddMoney addAmount="1" /> <OnAIRunOver /> </Tree>
            """);
        Assert.Empty(trees.Errors);
        Array.ForEach(trees.Bundle.LoadAll<AIData>(), Trees.Add);

        int ends = 0;
        Game.aiEntity.DoAIOnce("t", () => ends++);
        // 1000 at the start, 10 from the inner tree and 1 from the outer make 1011. An outer tree
        // that resumed twice would pay 1012 or raise ends to 2.
        Assert.Equal((1011, 1), (Money, ends));
    }

    [Fact]
    public void ATreeGoesOnWhenTheOneItWaitsForEndsLater()
    {
        AIRunner? slow = null;
        var trees = new CompiledTrees("""
            <Tree name="slow"> <OnAIRunOver /> </Tree>
            <Tree name="t"> <DoAIOnce aiResName="slow" waitOver="true" /> <SystemUnlock systemType="Employee" /> </Tree>
            """);
        // This keeps the runner instead of finishing it, so the waiting tree stays held until the
        // test ends it by hand.
        Trees.Add("slow", runner => slow = runner);

        trees.Run();
        Assert.False(SystemMgr.Instance.CheckSystemOpen(ESystemType.Employee));
        TestTrees.End(slow!);
        Assert.True(SystemMgr.Instance.CheckSystemOpen(ESystemType.Employee));
    }

    [Fact]
    public void OnlyAnUnseededDrawReachesItsMaximum()
    {
        var runner = Run("<Var int='seed n'/><IntRandom seed='$seed' minValue='1' maxValue='3' storeResult='$n'/>");
        // Seed 0 counts as unseeded and can return the maximum, while the seeds 1 to 200 give only
        // 1 and 2. A fixed seed repeats one number.
        Assert.Equal([1, 2, 3], Draws(_ => 0));
        Assert.Equal([1, 2], Draws(i => i));
        Assert.Single(Draws(_ => 42));

        IEnumerable<int> Draws(Func<int, int> seed) => Enumerable.Range(1, 200).Select(i =>
        {
            // The seed is set on the same runner just before the restart, so the draw reads the
            // new value. ToList makes the draws happen here and not later.
            runner.GetVar("seed")!.SetValue(seed(i));
            runner.RunStart();
            return runner.GetVarValue<int>("n");
        }).Distinct().Order().ToList();
    }

    [Theory]
    [InlineData(true, true, -50, 40)]
    [InlineData(false, true, -50, 0)]
    [InlineData(true, false, 50, 100)]
    [InlineData(false, false, 50, 50)]
    public void IntegrityChangesOnlyOnTheItemsFound(bool isAdd, bool withPercent, int amount, int expected)
    {
        Buy(SmallTables.Lamp);
        Buy(SmallTables.Clock).ChangeIntegrity(80);

        // The second GetProp replaces the list the first one filled, hence the count of 1. The
        // name query also points at $integrity but must leave the number there.
        var runner = Run($"""
            <Var stringList="found" int="count integrity" string="name" />
            <GetProp uidResult="$found" />
            <GetProp conditions="ID:{SmallTables.Clock} Lock:0" uidResult="$found" />
            <GetListCount _dynamicVar="$found" storeResult="$count" />
            <SetPropIntegrity targets="$found" isAdd="{isAdd}" withPercent="{withPercent}" newIntegrity="{amount}" />
            <PropInfoGet target="$found" infoType="Integrity" storeResult="$integrity" />
            <PropInfoGet target="$found" infoType="Name" storeResult="$integrity" strResult="$name" />
            """);

        Assert.Equal((1, expected), (runner.GetVarValue<int>("count"), runner.GetVarValue<int>("integrity")));
        Assert.Equal(("Item 2", 100), (runner.GetVarValue<string>("name"), Store.storeProps[0].storageData.Integrity));
    }

    [Fact]
    public void ItemsComeAndGoForNothingAndWorkProtectsThem()
    {
        Run($"<AddProp propId='{SmallTables.Lamp}' count='3'/><AddProp propId='{SmallTables.Vase}' count='1'/>");
        // The first lamp is now being worked on, so removing five lamps takes the other two and
        // leaves it, until canRemoveLock is given.
        Store.storeProps[0].SetOperateStatus(101, 2);

        Run($"<RemoveProp propId='{SmallTables.Lamp}' removeCount='5'/>");
        Assert.Equal([SmallTables.Lamp, SmallTables.Vase], Stock);

        Run("<RemoveProp groupId='1' removeCount='5' canRemoveLock='true'/>");
        Assert.Empty(Stock);
        Assert.Equal(1000, Money);
    }

    [Fact]
    public void TraitsAddUpOnTheirCustomerWhoAlwaysHearsOneOffer()
    {
        var trees = new CompiledTrees("<Tree name='t'><InitChatCount/><InitSelfPriceRatio/></Tree>");
        Trees.Add((AIData)trees.Bundle.Load("t")!);
        // The rows and the tree must be in place before Init. Both traits share one tree and
        // differ in their parameters, of which the second has fewer.
        TestTables.Fill(
            new CustomerTagConfigItem { id = 1, ai = "t", aiParams = [0, 50] },
            new CustomerTagConfigItem { id = 2, ai = "t", aiParams = [-100] },
            new CustomerConfigItem { id = 1, actorId = [1], targetPropGroup = 1, fixedTags = [[1, 2], [2, 1]] });

        var customer = new Customer();
        customer.Init(1, ECustomerType.Seller, 1);
        Assert.Equal((1, 950), (customer.dealCount, customer.priceRatio));
    }

    private static AIRunner Run(string steps) => new CompiledTrees($"<Tree name='t'>{steps}</Tree>").Run();
}
