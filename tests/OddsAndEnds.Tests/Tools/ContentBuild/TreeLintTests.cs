namespace OddsAndEnds.Tests.Tools.ContentBuild;

public sealed class TreeLintTests
{
    /// <summary>
    /// Brings on actor 7, which is why Say may use speaker 7 while a line by speaker 8 is rejected.
    /// </summary>
    private const string Open = "<ShowDialogPanel showActor='7'/>";
    /// <summary>
    /// Stores the answer in $pick, a variable that Errors declares in each tree it wraps.
    /// </summary>
    private const string Ask = "<ShowDialog contents='T.one' allChoices='T.choices' optionIndex='$pick'/>";
    private const string Say = "<ShowDialog contents='T.one' speakers='7'/>";
    /// <summary>
    /// The order matters: an event that ends first and then shows a panel is reported for leaving
    /// the scene open.
    /// </summary>
    private const string CloseAndEnd = "<HideDialogPanel/><OnAIRunOver/>";

    /// <summary>In each case the mistake stands on line 2.</summary>
    [Theory]
    [InlineData("\n<AddMony/>", "no node or template 'AddMony'")]
    [InlineData("\n<AddMoney amount='1'/>", "no parameter 'amount'")]
    [InlineData("\n<AddMoney addAmount='much'/>", "'much' is not a valid")]
    [InlineData("\n<AddMoney addAmount='$sum'/>", "$sum is not declared")]
    [InlineData("\n<AddMoney addAmount='@pick'/>", "@pick is not declared")]
    [InlineData("<Var float='f'/>\n<AddMoney addAmount='$f'/>", "$f is a FloatVar")]
    [InlineData("\n<Var bool='pick'/>", "'pick' is declared twice")]
    [InlineData("\n<Var int='dealResult'/>", "of the kind bool")]
    [InlineData("<ChangeCustomGameData dataKey='loan'/>\n<GetCustomGameData dataKey='lone'/>", "no tree writes the key 'lone'")]
    [InlineData("\n<GetDate resultValue='today'/>", "takes a variable")]
    [InlineData("\n<SystemUnlock systemType='Staff'/>", "'Staff' is not one of")]
    [InlineData("\n<AddBuff buffId='99'/>", "no Buff row 99")]
    [InlineData("\n<GetProp conditions='Lock:0 TagId:99'/>", "no PropTag row 99")]
    [InlineData("\n<PlayAudio audioName='Gong'/>", "no sound 'Gong'")]
    [InlineData("\n<UnlockAchievement achieveName='Buy_BlindBox'/>", "no achievement")]
    [InlineData("\n<DoAIOnce aiResName='T'/>", "no tree 'T'")]
    [InlineData("\n<RunSubTree subTree='t'/>", "runs itself")]
    [InlineData("\n<ShowDialog contents='T.gone'/>", "no tree text 'T.gone'")]
    [InlineData("\n<ShowDialog contents='T.three' speakers='7 0'/>", "3 pages, but there are 2 speakers")]
    [InlineData("<Var int='item'/>\n<ShowDialog contents='T.named'/>", "not a string variable")]
    [InlineData("</Tree>\n<Tree name='T'>", "already defined at trees.xml(1)")]
    [InlineData("</Tree><Template name='Pay' params='n'>\n<AddMoney addAmount='{n}'/></Template>"
        + "\n<Tree name='u'><Pay n='x'/>", "used at trees.xml(3)")]
    [InlineData("</Tree><Template name='Loop'>\n<Loop/></Template><Tree name='u'><Loop/>", "uses itself")]
    public void MistakesAreReportedWithTheirLine(string steps, string message) => AssertOneError(steps, null, message);

    [Theory]
    [InlineData("\n<AddMoney/>", "without reaching <OnAIRunOver>")]
    [InlineData("\n<CheckDebtTime/><OnAIRunOver/>", "without reaching")]
    [InlineData("\n<Wait/><OnAIRunOver/>", "without reaching")]
    [InlineData(Open + Ask + "<If on='$pick' is='0'>" + CloseAndEnd + "<Else>\n<HideDialogPanel/></Else></If>", "without reaching")]
    [InlineData("<Sequence>" + Open + "\n<HideDialogPanel/></Sequence><OnAIRunOver/>", "without reaching")]
    [InlineData("<OnAIRunOver/>\n<OnAIRunOver/>", "second time")]
    [InlineData("<OnAIRunOver/>\n" + Open, "leaves this scene open")]
    [InlineData("\n" + Say + "<OnAIRunOver/>", "no scene open")]
    [InlineData(Open + "\n<ShowDialog contents='T.one' speakers='8'/>" + CloseAndEnd, "speaker 8")]
    public void AnEventThatCouldStallTheDayIsRejected(string steps, string message) =>
        AssertOneError(steps, TreeKind.Event, message);

    /// <summary>
    /// Both cases turn on $logicType. The first leaves through ContinueDeal only at 1, so the
    /// message names 2 as a value that gets stuck. The second calls NextCustomer with no test at
    /// all, and is told that the customer may be only being created.
    /// </summary>
    [Theory]
    [InlineData("<If on='$logicType' is='1'><ContinueDeal/><Else>\n<AddMoney/></Else></If>", "with logicType 2 stops here")]
    [InlineData("\n<NextCustomer/>", "only being created")]
    public void ACustomerMustLeaveAndNotBeforeHeComes(string steps, string message) =>
        AssertOneError(steps, TreeKind.Customer, message);

    /// <summary>
    /// These are close neighbours of the rejected trees, to catch a lint that is too strict. The
    /// Switch has no default, so cases 0 and 1 must count as covering the choice. CheckDebtTime
    /// passes inside a Sequence, though directly before OnAIRunOver it is an error.
    /// </summary>
    [Theory]
    [InlineData(TreeKind.Event, Open + Ask + "<If on='$pick' is='0'>" + Say + "</If>" + CloseAndEnd)]
    [InlineData(TreeKind.Event, Open + Ask + "<Switch on='$pick'><Case is='0'>" + CloseAndEnd
        + "</Case><Case is='1'>" + CloseAndEnd + "</Case></Switch>")]
    [InlineData(TreeKind.Event, "<Sequence><CheckDebtTime/><AddMoney/></Sequence><OnAIRunOver/>")]
    [InlineData(TreeKind.Customer, "<If on='$logicType' above='0'><ShowDialogPanel/>"
        + "<ShowDialog contents='T.one' speakers='5'/><HideDialogPanel/><NextCustomer/></If>")]
    public void SoundTreesPass(TreeKind kind, string steps) => Assert.Empty(Errors(steps, kind));

    [Fact]
    public void TheBuildKnowsAnEventByItsTableAndItsPagesByTheirTexts()
    {
        // No kind is passed here. The table row naming probe is what makes that tree an event, and
        // the text file gives Probe.pages its two pages, against which the three speakers are one
        // too many.
        using var content = TestContent.Of(
            [new TextStep(), new TableStep(), new TreeStep()],
            ("text/en/trees/Probe.yaml", "pages: [One, Two]"),
            ("tables/Event.yaml", "- { id: 1, ai: probe }"),
            ("trees/Probe.xml", """
                <Trees>
                  <Tree name="probe"> <AddGameEvent eventId="1" /> </Tree>
                  <Tree name="probe_scene"> <ShowDialog contents="Probe.pages" speakers="0 0 0" /> </Tree>
                </Trees>
                """));

        var errors = content.Errors.Where(error => error.File.EndsWith("Probe.xml")).ToList();
        Assert.Equal([2, 3], errors.Select(error => error.Line));
        Assert.Contains("without reaching", errors[0].Message);
        Assert.Contains("has 2 pages", errors[1].Message);
    }

    private static List<string> Errors(string steps, TreeKind? kind) =>
        new CompiledTrees($"<Tree name='t'><Var int='pick logicType'/>{steps}</Tree>", kind).Errors;

    /// <summary>
    /// Single fails on two errors as well as on none, so a mistake must not set off follow-up
    /// reports.
    /// </summary>
    private static void AssertOneError(string steps, TreeKind? kind, string message)
    {
        string error = Assert.Single(Errors(steps, kind));
        Assert.StartsWith("trees.xml(2): ", error);
        Assert.Contains(message, error);
    }
}
