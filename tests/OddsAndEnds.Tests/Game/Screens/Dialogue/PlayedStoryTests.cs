/*
 * Plays the game's own events and customers through its screens, using the shipped tables. Start
 * creates a new run with a fixed seed, then QueueEvent or OpenWith places a chosen tree on day 1,
 * so they must come after Start. From there the tests act as a player who turns pages, chooses,
 * haggles and opens the shop. The outcome is read from the run's data, the page texts and the
 * error log.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>Shipped trees of every kind in a played run. They are queued for the first day to keep the runs short.</summary>
public sealed class PlayedStoryTests : StageTest
{
    /// <summary>
    /// The value that the first choice of event_lease stores under "origin".
    /// </summary>
    private const int WrensStory = 1;

    private static ConfigManager Tables => ConfigManager.Instance;

    [Fact]
    public void MorningScenesRunBackToBackEachWithItsOwnSkipHistoryAndChoice()
    {
        Start();
        QueueEvent("event_lease", EGameEventTriggerTime.DayStart);
        QueueEvent("event_chapter_2", EGameEventTriggerTime.DayStart);
        Game.WaitUntil(() => Game.IsInScene());

        var opening = Game.ReadPage()!;
        // Skipping stops at the choice, so it has to be pressed once more after choosing to get
        // through the rest of the scene.
        Game.Click("DialogPanel/btn_skip");
        Assert.NotEmpty(Game.ReadPage()!.Choices);
        Game.Choose(0);
        Assert.Equal(WrensStory, Run.GetCustomData("origin"));
        Game.Click("DialogPanel/btn_skip");

        // The first scene was skipped to its end, and the second must still begin at its first page.
        var pages = new List<ScenePage> { Game.ReadPage()! };
        Assert.NotEqual(opening.Speaker, pages[0].Speaker);
        Assert.Empty(pages[0].Choices);
        // Pages are collected until one offers choices, so pages[^1] is the page whose second
        // choice is taken below.
        while (pages[^1].Choices.Count == 0)
        {
            Game.TurnPage();
            pages.Add(Game.ReadPage()!);
        }
        Game.Choose(1);
        Game.Click("DialogPanel/btn_log");

        string history = Game.TextOf("DialogPanel/txt_log");
        // The log must hold the pages read and the choice taken, but nothing from the scene
        // before.
        Assert.All(pages.Select(page => page.Text).Append(pages[^1].Choices[1]), line => Assert.Contains(line, history));
        Assert.DoesNotContain(opening.Text, history);
        Game.Click("DialogPanel/btn_closeLog");
        Game.PlayScene();
        Assert.Equal(CounterStep.Morning, Game.WaitForCounter());
        Game.ExpectNoErrors();
    }

    [Fact]
    public void AnOpeningSceneHoldsTheCustomersBackAndItsBuffLastsUntilItRunsOut()
    {
        Start();
        // The lease event is not played here, so the origin it would have stored is set by hand.
        Run.SetCustomData("origin", WrensStory);
        QueueEvent("event_chapter_2", EGameEventTriggerTime.LevelStart);
        Game.Click("GamePanel/btn_open");
        // Three seconds with the shop open would let a customer in if the scene did not hold them
        // back.
        Game.Run(3);
        Assert.Null(DealManager.Instance.curCustomer);

        Game.PlayScene(_ => 1);
        Assert.Equal(CounterStep.Greeting, Game.WaitForCounter());
        var tea = Run.buffs.Single(buff => buff.config.ai == "buff_tea");
        Assert.True(Run.Get(EGameDataType.DealCount_Ex) > 0);

        // The day to reach is counted from day 1: a buff with 2 days left is played until day 3,
        // when its bonus must be gone.
        new TutorialTour(Game).PlayUntil(1 + tea.buffData.LeftTime);
        Assert.Equal(0, Run.Get(EGameDataType.DealCount_Ex));
        Game.ExpectNoErrors();
    }

    [Fact]
    public void ATalentAndATraitChangeTheCustomerWhoComes()
    {
        // Both visits use the same seed, so the talent is what sets them apart.
        var plain = MeetMaud();
        var charmed = MeetMaud("talent_good_listener");
        Assert.True(charmed.Offers > plain.Offers);
        Assert.True(plain.PriceRatio > 1000);
        Game.ExpectNoErrors();

        (int Offers, int PriceRatio) MeetMaud(params string[] talents)
        {
            Start(talents);
            var maud = OpenWith("visit_maud", ECustomerType.Buyer);
            return (maud.dealCount, maud.priceRatio);
        }
    }

    [Fact]
    public void AScriptedCustomerTalksHagglesAndPartsAccordingToTheDeal()
    {
        // Nina's first words at parting must depend on whether the deal was made.
        Assert.NotEqual(MeetNina(buys: true), MeetNina(buys: false));
        Game.ExpectNoErrors();

        string MeetNina(bool buys)
        {
            Start();
            var nina = OpenWith("visit_nina_1", ECustomerType.Seller);
            int keepsake = nina.config.targetProp;
            // Taking the last answer each time leads through the greeting to her scene.
            while (Game.WaitForCounter() == CounterStep.Greeting)
                Game.Answer(^1);

            Assert.Contains(Game.PlayScene(), page => page.Speaker == nina.name);
            Assert.Equal(CounterStep.Haggling, Game.WaitForCounter());
            if (buys)
            {
                // She is selling, so five times the estimate is an offer meant to be accepted.
                Game.Offer(Game.ReadCounter().Item!.Estimate * 5);
                Game.Answer(0);
                Game.CloseReceipt();
            }
            else
            {
                Game.RefuseDeal();
            }

            var parting = Game.PlayScene();
            Game.WaitFor("SettlementPanel");
            // The item she brought must be in stock exactly when it was bought.
            Assert.Equal(buys, StoreData.Instance.storeProps.Any(prop => prop.config.id == keepsake));
            return parting[0].Text;
        }
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(4, 3, true)]
    public void EveryEventPlaysToItsEnd(int story, int choice, bool skip)
    {
        // Longer frames let the many scenes pass in fewer steps.
        Game.Host.FrameTime = 0.1f;
        Start();
        Game.WaitFor("GamePanel");
        Run.SetCustomData("origin", story);
        foreach (var row in Tables.eventConfig.dataLst)
        {
            bool isOver = false;
            Run.aiEntity.DoAIOnce(row.ai, () => isOver = true);
            // The choice is limited to what the page offers, so 3 becomes 1 on a page with two
            // choices.
            Game.PlayScene(page => Math.Min(choice, page.Choices.Count - 1), skip);
            // The callback sets the flag when the tree ends. A tree that still waits after its
            // scene is reported by name.
            Assert.True(isOver, $"{row.ai} is stuck.");
        }
        Game.ExpectNoErrors();
    }

    private static void Start(params string[] talents)
    {
        // A test may call Start more than once, so screens left from the earlier run are closed
        // first.
        Ui.HideAll();
        Run.CreateStorage(0, 1, "Ada", 1, Tables.talentConfig.dataLst.Where(row => talents.Contains(row.ai)).Select(row => row.id));
        (Run.curGameInfo.GameSeed, Run.curGameInfo.SkipTutorial) = (1, true);
        GameManager.Instance.StartGame(0, -1);
    }

    private static void QueueEvent(string tree, EGameEventTriggerTime time) =>
        Run.AddAddedEvent(Tables.eventConfig.dataLst.Single(row => row.ai == tree).id, time, date: 1);

    private Customer OpenWith(string tree, ECustomerType side)
    {
        // The customer is added before the shop opens, because the day's list is searched right
        // after the click.
        Run.AddAddedCustomer(Tables.customerConfig.dataLst.Single(row => row.ai == tree).id, side, date: 1);
        Game.Click("GamePanel/btn_open");
        return LevelData.Instance.allCustomers.Single(customer => customer.config.ai == tree);
    }
}
