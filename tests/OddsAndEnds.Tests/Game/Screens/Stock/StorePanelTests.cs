/*
 * Tests the stock screen: grading, selection, fast sales, overnight work and the moments it closes
 * by itself, plus the panel that shows received items. SetStock makes the items, the game helpers
 * inspect, sell or start work by row, and the outcome is compared with Stock, Money and the open
 * screens. Employ fills the posts in order, which is also the order of the work buttons. Rows and
 * buttons count from zero.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class StorePanelTests : StockroomTest
{
    /// <summary>
    /// Ids from the game's own tables, which these tests do not replace for staff, skills or tags.
    /// </summary>
    private const int Repairer = 1001, Accountant = 1002, Appraiser = 1003, Enchanter = 1004, Research = 304, TrueWords = 402;
    private const int Certified = 7, Enchanted = 8, Replica = 15, Cursed = 16;

    [Fact]
    public void ThePageGradesConditionAndEstimate()
    {
        // The conditions sit on both sides of the limits: below 30 is page 2, 30 to 69 page 1,
        // from 70 page 0. The estimate page is 2 when the price paid is one above the estimate, 1
        // when equal and 0 when one below.
        SetStock(29, 30, 69, 70);
        foreach (var (row, markup) in new[] { 1, 0, -1, 0 }.Index())
            Stock[row].storageData.BuyPrice = Stock[row].showPrice + markup;
        Game.OpenStock();

        // Select runs only at ToArray, row by row, so each row's pages are read while that row is
        // selected.
        var pages = Enumerable.Range(0, 4).Select(row =>
        {
            var shown = Game.InspectStock(row);
            Assert.Equal((Stock[row].storageData.Integrity, Stock[row].showPrice), (shown.Condition, shown.Estimate));
            return (PageOf("StorePanel/controller_integrity"), PageOf("StorePanel/controller_estimate"));
        });
        Assert.Equal([(2, 2), (1, 1), (1, 0), (0, 1)], pages.ToArray());
    }

    [Fact]
    public void AnItemWithoutAPictureIsLoggedAndShownAllTheSame()
    {
        var id = ConfigManager.Instance.propConfig.dataLst[^1].propInfoId;
        // The stock is emptied before the table row changes, so the next item is created with the
        // new row.
        SetStock();
        TestTables.Fill(new PropInfoConfigItem { id = id, name = "Ghost", icon = "items/none" });
        SetStock(50);
        Game.OpenStock();

        Assert.Equal(50, Game.InspectStock(0).Condition);
        Assert.Contains(Game.Log.Errors, line => line.Contains("Load skillIcon Fail:items/none"));
        // The expected error is cleared, or Dispose would fail the test.
        Game.Log.Clear();
    }

    [Fact]
    public void OnlyItemsThatWereSelectedStopBeingNew()
    {
        SetStock(50, 60, 70, 80);
        Game.OpenStock();
        Game.InspectStock(2);
        // Opening the stock selects row 0, so it loses its mark along with row 2.
        Assert.Equal([false, true, false, true], Game.ReadStock().Select(row => row.IsNew));

        // The sale moves the last item up into the row that was selected.
        Game.FastSell(2);
        // The mark belongs to the item, not the row: the one now in row 2 was not clicked and
        // stays new.
        Assert.Equal([false, true, true], Game.ReadStock().Select(row => row.IsNew));
    }

    [Fact]
    public void AFastSalePaysWhatItOffersAndTheLastOneClosesOnlyTheStock()
    {
        SetStock(50, 90);
        // Prices are taken first, since a sold item leaves Stock.
        var (money, prices) = (Money, Stock.ConvertAll(prop => prop.fastSalePrice));
        OpenFromPad("btn_store");

        Game.Click("StorePanel/btn_delete");
        var question = ScreenText.Get(LocalizationId.Notice_FastSaleProp, Stock[0].infoConfig.name, prices[0]);
        Assert.Equal(question, Game.TextOf("SampleTipsPanel/txt_content"));
        Game.Click("SampleTipsPanel/btn_cancel");
        Assert.Equal((money, 2), (Money, Stock.Count));

        Game.FastSell(1);
        Assert.Equal(money + prices[1], Money);
        Game.FastSell(0);
        Assert.Equal(money + prices.Sum(), Money);
        // Selling the last item closes the stock and leaves the pad beneath it.
        Assert.Equal([typeof(PadPanel)], OpenScreens);
        Assert.Null(Game.Find("StorePanel"));
        Assert.Equal(0, OtherUiEffect.instance!.shopState);
    }

    [Fact]
    public void AnEmptyStockClosesItselfAndStartsNoLesson()
    {
        SetStock();
        // Lessons are switched on, so their absence below is due to the empty stock.
        GameData.Instance.curGameInfo.SkipTutorial = false;
        TutorialManager.Instance.Init();
        UIManager.Instance.Push<EmployeeMgrPanel>();

        // The first time its layout arrives later; the second time it closes during the push.
        for (var visit = 0; visit < 2; visit++)
        {
            UIManager.Instance.Push<StorePanel>();
            Game.Run(1);
            Assert.Equal([typeof(EmployeeMgrPanel)], OpenScreens);
            Assert.NotNull(Game.Find("EmployeeMgrPanel"));
            Assert.False(Game.IsInTutorial());
        }

        // A refresh of the closed stock must not close the screen now on top.
        UIManager.Instance.GetUI<StorePanel>()!.Refresh();
        Assert.Equal([typeof(EmployeeMgrPanel)], OpenScreens);

        // With an item in stock the lesson starts, which shows that it was ready to.
        SetStock(50);
        Game.OpenStock();
        Game.WaitUntil(Game.IsInTutorial);
        Assert.NotEmpty(Game.FollowTutorial());
    }

    [Fact]
    public void NothingIsSoldOrStartedWhileTheShopIsOpen()
    {
        // With a repairer in post there is work to offer; the open shop is what removes it.
        Employ(Repairer);
        Game.OpenShop();
        Game.WaitUntil(() => Game.ReadCounterStep() == CounterStep.Greeting);

        Assert.True(Game.OpenStock());
        Assert.Empty(Game.ReadWorkOptions());
        Assert.Null(Game.Find("StorePanel/btn_delete"));
    }

    [Fact]
    public void ABusyEmployeeRefusesASecondItem()
    {
        SetStock(50, 50);
        var skill = Employ(Repairer)[0];
        Game.OpenStock();
        Assert.Equal([(0, skill.config.name)], Game.ReadWorkOptions());

        Assert.True(Game.StartWork(row: 0, button: 0));
        Assert.NotNull(Game.Find("StorePanel/view_storePropInfo/trans_working"));
        Assert.Null(Game.Find("StorePanel/btn_delete"));

        Game.InspectStock(1);
        // The same skill is asked for row 1 while it still works on row 0.
        AssertRefused(() => Assert.False(Game.StartWork(1, 0)), LocalizationId.EmployeeBusy, skill.owner.actorConfig.name);
    }

    [Fact]
    public void TheOfferOfWorkLeadsToItsEmployeeAndBack()
    {
        var skill = Employ(Appraiser)[0];
        Game.OpenStock();
        Game.Click("StorePanel/Option0");
        Game.Click("SkillOptTipsPanel/btn_employee");
        Assert.Equal(skill.owner.actorConfig.name, Game.TextOf("EmployeePanel/txt_name"));

        Game.Click("EmployeePanel/btn_back");
        Assert.Equal([typeof(StorePanel)], OpenScreens);
        // No nights left means that visiting the employee started no work.
        Assert.All(Game.ReadStock(), row => Assert.Equal(0, row.NightsLeft));
    }

    [Fact]
    public void EveryEmployeesWorkTakesItsNightsAcrossRestartsAndChangesTheItem()
    {
        SetStock(40, 40, 40, 40);
        // Rows 2 and 3 carry the tags that Appraiser and Enchanter remove.
        Stock[2].AddTag(Replica, 2);
        Stock[3].AddTag(Cursed, 2);
        var merits = Merits(Stock[2]);

        // Levels beyond what can be bought make the two uncertain skills certain.
        EmployeeData.Instance.GetEmployee(Appraiser)!.GetSkill(Research)!.storageData.Level = 20;
        EmployeeData.Instance.GetEmployee(Enchanter)!.GetSkill(TrueWords)!.storageData.Level = 20;
        var nights = Employ(Repairer, Accountant, Appraiser, Enchanter).ConvertAll(skill => skill.workTime);
        // At least one job must outlast a night, or no restart would fall within it.
        Assert.True(nights.Max() > 1);
        OpenFromPad("btn_store");
        for (var i = 0; i < 4; i++)
            Assert.True(Game.StartWork(row: i, button: i));

        for (var night = 1; night <= nights.Max(); night++)
        {
            // Each night brings the results of the jobs of that length, and the rest count down: a
            // job of 2 nights shows 1, then 0.
            Assert.Equal(nights.Count(length => length == night), PlayDay().Results.Count);
            RestartAndContinue();
            OpenFromPad("btn_store");
            Assert.Equal(nights.Select(length => Math.Max(0, length - night)), Game.ReadStock().Select(row => row.NightsLeft));
        }

        Assert.True(Game.InspectStock(0).Condition > 40);
        // Button 0, the repair, is no longer offered for row 0 once it is done.
        Assert.Equal([1, 2, 3], Game.ReadWorkOptions().Select(option => option.Button));
        Assert.Single(Game.FindAll("StorePanel/root_completeTag/img_icon"));
        Assert.Contains(Stock[1].GetTag(Certified)!.config.name, Game.InspectStock(1).Tags.Select(tag => tag.Name));

        Assert.Null(Stock[2].GetTag(Replica));
        Assert.True(Merits(Stock[2]) > merits);
        Assert.Null(Stock[3].GetTag(Cursed));
        Assert.NotNull(Stock[3].GetTag(Enchanted));
    }

    [Fact]
    public void TheLastOfTwoHundredItemsCanBeReachedAndSold()
    {
        SetStock(Enumerable.Repeat(50, 199).Append(77));
        Game.OpenStock();
        Assert.Equal(77, Game.InspectStock(199).Condition);
        Game.FastSell(199);
        Assert.Equal("199", Game.TextOf("StorePanel/txt_amount"));
        // The sold row was the last, so the selection has to move for the button to work.
        Assert.True(Game.CanClick(Game.Find("StorePanel/btn_delete")!));
    }

    [Fact]
    public void ReceivedItemsArePagedThrough()
    {
        SetStock(10, 20, 30);
        UIManager.Instance.Show<GetPropPanel>(Stock);
        string[] buttons = ["btn_lastPage", "btn_nextPage", "btn_finish"];
        // Gives the percentage and the names of the buttons in view, so one string describes a
        // page.
        string Read() => string.Join(' ', buttons.Where(name => Game.Find($"GetPropPanel/{name}") is not null)
            .Prepend(Game.TextOf("GetPropPanel/txt_percentage")));

        Game.WaitFor("GetPropPanel");
        Assert.Equal("10% btn_nextPage", Read());
        Game.Click("btn_nextPage");
        Game.Click("btn_nextPage");
        Assert.Equal("30% btn_lastPage btn_finish", Read());
        Game.Click("btn_lastPage");
        Assert.Equal("20% btn_lastPage btn_nextPage", Read());
        Assert.Equal([false, true, false], Game.Find("root_page")!.GetAllInChildren<Toggle>().Select(marker => marker.IsOn));

        // Shown again while open, the panel takes the new list and starts at its first page.
        UIManager.Instance.Show<GetPropPanel>(Stock[..1], forceShow: true);
        Assert.Equal("10% btn_finish", Read());
        Game.Click("btn_finish");
        Assert.Null(Game.Find("GetPropPanel"));

        // An empty list or an argument of another type leaves the panel inactive.
        foreach (var nothing in new object[] { new List<Prop>(), "no items" })
            Assert.False(UIManager.Instance.Show<GetPropPanel>(nothing).activeSelf);
    }

    /// <summary>
    /// Skills come back in the order of ids, so the skill at index i belongs to post i.
    /// </summary>
    private static List<EmployeeSkill> Employ(params int[] ids)
    {
        foreach (var (post, id) in ids.Index())
            EmployeeData.Instance.AddWorkingEmployee(post, id);
        return [.. ids.Select(id => EmployeeData.Instance.GetEmployee(id)!.mainSkill!)];
    }

    /// <summary>
    /// Negative levels count as 0: levels 3 and -2 give 3.
    /// </summary>
    private static int Merits(Prop prop) => prop.tags.Values.Sum(tag => Math.Max(0, tag.GetCalLevel()));

    private int PageOf(string controller) => Game.WaitFor(controller).Get<Controller>()!.selectedPage;
}
