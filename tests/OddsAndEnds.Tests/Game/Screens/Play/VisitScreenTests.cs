/*
 * Plays whole visits at the counter, from the greeting through inspection and haggling to the
 * receipt, and checks what the screen shows at each step. Greet, Haggle and Answer from the base
 * class move the visit along, while some tests set the customer's data directly to reach rare
 * states. The later tests break a visit off by closing the shop or leaving the run, and check that
 * nothing of it remains.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class VisitScreenTests : CounterTest
{
    [Fact]
    public void APurchaseGoesFromTheGreetingToTheReceiptAndTheNextCustomer()
    {
        Greet();
        // Kept so that the end of the test can tell that another customer has stepped up.
        var seller = Customer;
        Assert.Equal(["Opt_CheckProp", "Next", "Opt_Reject"], Game.ReadCounter().Options);
        Assert.Null(Game.ReadCounter().Item);

        Answer(0, CounterStep.Inspecting);
        Assert.Equal(new ItemCard(seller.prop!.infoConfig.name, 100, 1000, null, null), Game.ReadCounter().Item);
        Assert.False(Game.CanClick(View.btn_sure.Owner));

        Answer(0, CounterStep.Haggling);
        var counter = Game.ReadCounter();
        // The till starts at the price the customer named, or at 1000 when none was named.
        Assert.Equal((counter.Item!.NamedPrice ?? 1000, 50, true), (counter.TillPrice, counter.Interest, counter.IsKeen));

        Game.Offer(1700);
        Expect(CounterStep.Agreed);
        Answer(0, CounterStep.Receipt);
        // Paying 1700 out of 1000 leaves -700: a purchase may run into debt.
        Assert.Equal(("1700", -700), (Game.TextOf("txt_buyPrice"), Game.ReadMoney()));

        Game.CloseReceipt();
        Expect(CounterStep.Greeting);
        Assert.NotSame(seller, Customer);
        Assert.Equal((null, 0), (Game.ReadCounter().Item, Game.ReadCounter().TillPrice));
        Game.ExpectNoErrors();
    }

    /// <summary>
    /// The margin is (price - cost) / cost, so 300 and 400 give 100 / 300 = 33.33%. A cost of 0 has
    /// no ratio and shows ∞. Pages 0, 1 and 2 stand for gain, break-even and loss.
    /// </summary>
    [Theory]
    [InlineData(300, 400, "+33.33%", 0)]
    [InlineData(100, 100, "0%", 1)]
    [InlineData(100, 75, "-25%", 2)]
    [InlineData(0, 50, "∞%", 0)]
    public void TheReceiptOfASaleShowsTheMargin(int cost, int price, string margin, int page)
    {
        Greet(buyer: true);
        // Set before the inspection, because the item card shows this cost.
        Customer.prop!.storageData.BuyPrice = cost;
        Answer(0, CounterStep.Inspecting);
        Assert.Equal(cost, Game.ReadCounter().Item!.Cost);
        Answer(0, CounterStep.Haggling);
        Game.Offer(price);
        Answer(0, CounterStep.Receipt);

        Assert.Equal(margin, Game.TextOf("txt_earn"));
        Assert.Equal(page, Game.WaitFor("controller_earn").Get<Controller>()!.selectedPage);
    }

    [Fact]
    public void TheTillTakesNineDigitsAndItsStepsStayInThatRange()
    {
        Haggle();
        // Sign, letter, space and point are dropped, and the remaining nines are cut to nine
        // digits.
        Game.Type(View.input_price.Owner, "-9e9 9.9999999999");
        Assert.Equal("999999999", View.input_price.Value);
        Assert.Equal(999_999_999, After(() => Game.Click(View.btn_priceUp)));

        Game.Type(View.input_price.Owner, "101");
        // A step is a tenth of the price, rounded up: 101 + 11 = 112, then 112 - 12 = 100, then
        // 100 - 10 = 90.
        Assert.Equal(112, After(() => Game.Host.PressKeys(Key.Up)));
        Assert.Equal(100, After(() => Game.Host.Scroll(-1)));
        Assert.Equal(90, After(() => Game.Host.PressKeys(Key.Down)));

        Game.Type(View.input_price.Owner, "1");
        // Even at 1 the step is a full 1, and at 0 the price stays put.
        Assert.Equal(0, After(() => Game.Click(View.btn_priceDown)));
        Assert.Equal(0, After(() => Game.Click(View.btn_priceDown)));

        Game.Type(View.input_price.Owner, "5");
        Game.Host.PressKeys(Key.Enter);
        Expect(CounterStep.FellThrough);
        // Once the deal has fallen through, the keys no longer move the price.
        Assert.Equal(5, After(() => Game.Host.PressKeys(Key.Up)));

        int After(Action input)
        {
            input();
            Game.Run(1);
            return Game.ReadCounter().TillPrice;
        }
    }

    [Fact]
    public void TheLastOfferIsAnnouncedAndTheInterestBarGlides()
    {
        Haggle();
        Customer.dealCount = 1;
        DealManager.Instance.CustomerGivePrice();
        Customer.ChangeInterestValue(-6);
        var counter = Game.ReadCounter();
        Assert.Equal((true, false, Customer.curDealPrice), (counter.IsLastOffer, counter.IsKeen, counter.TillPrice));
        // The interest has already fallen to 50 - 6 = 44. A reading of 45 or more shows that the
        // bar is still on its way.
        Assert.InRange(counter.Interest, 45, 50);

        // The next customer inherits neither the warning nor the glide.
        Game.RefuseDeal();
        Expect(CounterStep.Greeting);
        Game.Run(0.5f);
        Assert.Equal((false, 50), (Game.ReadCounter().IsLastOffer, Game.ReadCounter().Interest));
    }

    [Fact]
    public void TheDetailsShowTraitsAndTagsAndLeadBackToTheDeal()
    {
        Greet();
        Customer.prop!.AddTag(SmallTables.Shiny, 2);
        foreach (int id in new[] { HatesShine, Unseen, LovesShine, Patient })
        {
            Customer.tags[id] = new CustomerTag();
            Customer.tags[id].Init(Customer, id, id);
        }
        // The visit is started again so that the screen takes in the tags added above.
        DealManager.Instance.StartCustomer();
        Expect(CounterStep.Greeting);
        Answer(0, CounterStep.Inspecting);

        // Traits in the customer's favour come first, then the others, whatever order they were
        // added in. Unseen is left out because its row does not set show. The last flag tells
        // whether the trait relates to the item's shiny tag.
        TraitChip[] traits = [new("Magpie", 1, true, true), new("Patient", 3, true, false), new("Dour", 2, false, true)];
        Assert.Equal(traits, Game.ReadTraits());
        Assert.Equal(2, Assert.Single(Game.ReadItemTags()).Level);
        Assert.Equal((1, 1), (Game.ReadCounter().Loves, Game.ReadCounter().Hates));
        Answer(0, CounterStep.Haggling);

        Game.Click(View.btn_npcModel);
        Game.Run(0.5f);
        Game.Host.MoveTo(Game.WaitFor("view_NpcTag_1"));
        Assert.Equal("Tip", Game.TextOf("GamePanel/txt_info"));
        Game.ExpectNoErrors();
    }

    [Fact]
    public void ACustomerCanComeStraightToTheHaggling()
    {
        Greet();
        // Skips greeting and inspection, so the item and its price must appear without those
        // steps.
        DealManager.Instance.DealDirect();
        Expect(CounterStep.Haggling);
        var counter = Game.ReadCounter();
        Assert.Equal(counter.Item!.NamedPrice ?? 1000, counter.TillPrice);
        Assert.True(Game.CanClick(View.btn_propIcon.Owner));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingReachesTheSettlementWhetherOrNotTheDealBoxShows(bool hasSpoken)
    {
        // Without a greeting the shop closes before the deal box has appeared.
        if (hasSpoken)
            Greet();
        else
            Game.OpenShop();
        Assert.Equal(hasSpoken, View.view_dialogUI.ActiveSelf);

        GameManager.Instance.CloseShop();
        Game.WaitUntil(IsOpen<SettlementPanel>, 1);
        Game.Run(1);
        // The pad's shortcut must have no effect during the settlement.
        Game.Host.PressKeys(Key.X);
        Assert.False(IsOpen<PadPanel>());

        GameManager.Instance.OnSettlementOver();
        Expect(CounterStep.Morning);
        Assert.Equal(2, Game.ReadDay());
        Game.ExpectNoErrors();
    }

    [Fact]
    public void LeavingAtAnyMomentLeavesNothingForTheNextRun()
    {
        Action[] moves =
        [
            () => Game.Click(View.btn_npcModel),
            () => Game.Click(View.btn_propIcon),
            () => Game.RefuseDeal(),
            () => Game.Click(View.btn_priceUp),
            () => Run.AddBuff(1, 3),
            GameManager.Instance.CloseShop,
        ];
        // Taken in an untouched morning, as the measure for every later run.
        string fresh = Showing();
        foreach (var move in moves)
        {
            // The waits catch each move at several stages, with 0 leaving at once. Six moves and
            // four waits make 24 runs.
            foreach (int frames in new[] { 0, 5, 12, 30 })
            {
                Haggle();
                move();
                Game.Step(frames);
                GameManager.Instance.ReturnToMainPanel();
                StartRun();
                Game.Run(1);
                Assert.Equal(fresh, Showing());
                // Paths show only which nodes are active, so the typed price and the step are
                // checked separately.
                Assert.Equal(("0", CounterStep.Morning), (View.input_price.Value, Game.ReadCounterStep()));
            }
        }
        Game.ExpectNoErrors();

        static string Showing() => string.Join('\n', Ui.Owner.SelfAndDescendants(includeInactive: false).Select(node => node.Path));
    }
}
