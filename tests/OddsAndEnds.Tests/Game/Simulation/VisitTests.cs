/*
 * Plays customer visits from arrival to trade: the order of the queue, confirming and repeating
 * deals, and how a customer's traits and spoken lines are chosen. Tests either build customers
 * with Make and add them to Level.allCustomers, or let Haggle bring one to the bargaining stage.
 * They then act as the player would, looking up an offered option by its key and invoking the
 * delegate they get. A run opens with 1000 in money and two items in stock, which the trade
 * figures build on.
 */
using static OddsAndEnds.Simulation.ECustomerType;

namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class VisitTests : DealTest
{
    [Fact]
    public void CustomersComeFromTheEndAndThoseAskedToWaitComeAgain()
    {
        StartRun();
        foreach (int id in new[] { 1, 2, 3 })
            Level.allCustomers.Add(Make(id, Seller));
        Deals.Reset();
        Deals.NextCustomer(true);

        // Customer 3 is already being served, so the five options add five more. Three times
        // "Next" leads to 2, 1 and round to 3 again, and two rejections then lead to 2 and 1.
        var served = new List<int> { Served.config.id };
        foreach (string option in new[] { "Next", "Next", "Next", "Opt_Reject", "Opt_Reject" })
        {
            Deals.StartCustomer();
            Option(option)();
            served.Add(Served.config.id);
        }

        Assert.Equal([3, 2, 1, 3, 2, 1], served);
        // The last customer, back for a second time with nobody behind, is offered no "Next".
        Deals.StartCustomer();
        Assert.Equal(["Opt_CheckProp", "Opt_Reject"], Options);
    }

    /// <summary>
    /// Buying at 1700 takes 1000 to -700, so a purchase may leave the player in debt, and raises
    /// the stock from 2 to 3. Selling at 300 gives 1300 and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(Seller, 1700, -700, 3, 1000)]
    [InlineData(Buyer, 300, 1300, 1, 0)]
    public void AStruckDealIsTradedOnceHoweverOftenItIsConfirmed(ECustomerType type, int price, int money, int stock, int oriPrice)
    {
        StartRun();
        Haggle(type, []);
        Deals.PlayerGivePrice(price);

        // The delegate is kept and called twice, as a double click would do. A second trade would
        // show in the money, the stock and the fame.
        var confirm = Option("Opt_Continue");
        confirm();
        confirm();

        Assert.Equal((money, stock, 2), (Money, Store.storeProps.Count, Game.Get(EGameDataType.FameExp_Total)));
        var summary = Assert.IsType<DealSucData>(UIManager.Instance.GetUI<DealSucTipsPanel>()!.data);
        Assert.Equal((type, price, oriPrice), (summary.customerType, summary.price, summary.oriPrice));
        // The visit ends only when the summary is closed, which is what empties the queue.
        summary.onClose!();
        Assert.Empty(Level.allCustomers);
    }

    /// <summary>
    /// The price named in the first round is compared with the one named after the re-deal. They
    /// match only if the random draws are replayed from the same point, and money and deal count
    /// must be back at their starting values.
    /// </summary>
    [Fact]
    public void AReDealTradesNothingAndReplaysTheSameDraws()
    {
        StartRun();
        Game.SetTalentData(EGameDataType.ReDealCount, 2);
        Level.reDealCount = 1;
        Haggle(Seller, [], namesPrice: true);
        int named = Served.curDealPrice;
        Deals.PlayerGivePrice(named);

        Option("ReDeal 1/2")();
        Option("Opt_CheckProp")();
        Option("Opt_Deal")();

        Assert.Equal((1000, 0, named), (Money, Deals.curDealCount, Served.curDealPrice));
        Deals.PlayerGivePrice(0);
        // The single re-deal has been used up, so the end of the repeated round offers no other.
        Assert.Equal(["Opt_Continue"], Options);
    }

    [Fact]
    public void ABuyerNeverPaysForAnItemThatHasLeftTheStock()
    {
        StartRun();
        Store.ResetWaitSellProp();
        // The buyer is set up while the stock still holds items, and they are removed only
        // afterwards.
        Level.allCustomers.Add(Make(1, Buyer));
        // The copy is needed because SellProp takes items out of the list being walked.
        foreach (var stolen in Store.storeProps.ToArray())
            Store.SellProp(stolen, 0);

        Deals.NextCustomer(true);

        Assert.Equal(Seller, Served.customerType);
        Assert.NotNull(Served.prop);
    }

    /// <summary>
    /// Trait 1 adds to dealCount through its tree, so its share survives in the 12 only if the
    /// count was set beforehand. Trait 99 has no row and is dropped, and the tree "gone" does not
    /// exist, yet Init still succeeds and leaves ai null. The one match comes from Shiny, which the
    /// item carries and trait 1 relates to.
    /// </summary>
    [Fact]
    public void TraitsComeAfterTheInterestAndAMissingTreeLeavesAnOrdinaryVisit()
    {
        TestTables.Fill(
            new PropConfigItem { id = 1, propInfoId = 1, fixedTags = [[SmallTables.Shiny, 1]] },
            new CustomerTagConfigItem { id = 1, isAdd = true, relation = [SmallTables.Shiny], ai = "trait", aiParams = [5, 9] },
            new CustomerConfigItem
            {
                id = 1,
                actorId = [1],
                targetProp = 1,
                interestValue = 50,
                fixedTags = [[1, 2], [99, 1]],
                ai = "gone",
            });
        Trees.Add("trait", runner => ((CustomerTag)runner.entity!).owner.dealCount += ((CustomerTag)runner.entity).GetAIParam());
        StartRun();

        var customer = Make(1, Seller);

        Assert.Equal((50, 12, 1), (customer.interestValue, customer.dealCount, customer.GetMatchBuffCount()));
        Assert.Equal([1], customer.tags.Keys);
        Assert.Null(customer.ai);
    }

    /// <summary>
    /// A more specific line displaces the general one: customer 2 has both traits and hears only
    /// "both traits", customer 3 only his own. A line with conditions needs all those in its inner
    /// list, so "keen and lucky" stays out until RollSuc joins InterestSuc, and then both keen
    /// lines are in the draw. The buyer's line must not reach a seller.
    /// </summary>
    [Theory]
    [InlineData(1, EDealContentCondition.RollFail, "Ada asks 0 for Item 1")]
    [InlineData(2, EDealContentCondition.RollFail, "both traits")]
    [InlineData(3, EDealContentCondition.RollFail, "his own")]
    [InlineData(1, EDealContentCondition.InterestSuc | EDealContentCondition.HaveDealCount, "keen")]
    [InlineData(1, EDealContentCondition.InterestSuc | EDealContentCondition.RollSuc, "keen|keen and lucky")]
    public void LinesArePickedByConditionsCustomerAndTraits(int customerId, EDealContentCondition conditions, string expected)
    {
        const int success = (int)EDealTime.Success;
        TestTables.Fill(
            new CustomerTagConfigItem { id = 1 },
            new CustomerTagConfigItem { id = 2 },
            new CustomerConfigItem { id = 1, actorId = [1], targetProp = 1, fixedTags = [[1, 1]] },
            new CustomerConfigItem { id = 2, actorId = [1], targetProp = 1, fixedTags = [[1, 1], [2, 1]] },
            new CustomerConfigItem { id = 3, actorId = [1], targetProp = 1 },
            new DialogConfigItem { id = 1, useTime = success, content = "{actorName} asks {price} for {propName}" },
            new DialogConfigItem { id = 2, useTime = success, tag = [1, 2], content = "both traits" },
            new DialogConfigItem { id = 3, useTime = success, npcID = 3, content = "his own" },
            new DialogConfigItem { id = 4, useTime = success, conditionType = [[3]], content = "keen" },
            new DialogConfigItem { id = 5, useTime = success, conditionType = [[3, 5]], content = "keen and lucky" },
            new DialogConfigItem { id = 6, useTime = success, type = (int)Buyer, content = "a buyer's" });
        StartRun();
        var customer = Make(customerId, Seller);

        // Sixty draws give each eligible line room to turn up; with two equally likely lines, one
        // would be missing about once in 2^59 runs. Distinct and Order then make the result
        // independent of the sequence drawn.
        var spoken = Enumerable.Range(0, 60).Select(_ => Deals.GetContent(customer, EDealTime.Success, conditions));

        Assert.Equal(expected, string.Join('|', spoken.Distinct().Order()));
    }

    /// <summary>
    /// Fails at once if Init refuses the customer. The result is not in the queue until the caller
    /// adds it.
    /// </summary>
    private static Customer Make(int id, ECustomerType type)
    {
        var customer = new Customer();
        Assert.True(customer.Init(id, type, id));
        return customer;
    }
}
