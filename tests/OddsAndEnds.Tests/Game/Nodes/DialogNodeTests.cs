/*
 * Compiles small trees, runs them and plays the user by calling the option callback that
 * DialogData holds. The constructor loads the language texts, Start adds the bundle's global
 * variables and runs the branching tree, and Press answers the current page and returns the next.
 * Pages are compared as one string made of speaker, text and options.
 */
using com.framework.tree;

namespace OddsAndEnds.Tests.Game.Nodes;

/// <summary>Scenes from a bundle, with the test pressing the buttons of a screen that is not there.</summary>
public sealed class DialogNodeTests : AssetTest
{
    private const string Branching = """
        <Globals int="endings" />
        <Template name="Say" params="text who=0"> <ShowDialog contents="T.{text}" speakers="{who}" /> </Template>
        <Tree name="t">
          <Var int="pick=-1" string="item=lamp" />
          <Say text="one" />
          <ShowDialog contents="T.three" speakers="7 0 7" allChoices="T.choices" optionIndex="$pick" />
          <If on="$pick" is="1"> <Say text="named" who="7" /> </If>
          <IntOperator firstValue="@endings" secondValue="1" storeResult="@endings" />
        </Tree>
        """;

    public DialogNodeTests()
    {
        var language = LanguageFile.Write(new Dictionary<string, Dictionary<int, string>> { ["AI_"] = CompiledTrees.Language });
        StartAssets(output => output.AddAsset(string.Format(LocalizationMgr.languageFilePath, "zh"), BytesResource.Kind, language));
        LocalizationMgr.Instance.Initialize("zh");
        Step(10);
    }

    private static DialogData Screen => DialogData.Instance;

    private static string Page => $"{Screen.curDialogActorId}:{Screen.content}[{string.Join('|', Screen.options)}]";

    private static int Endings => GlobalVar.Instance.GetVarValue<int>("endings");

    [Fact]
    public void AChoicePicksItsBranchAndTheStepsAfterItStillRun()
    {
        Start();
        // The list is filled from left to right, so the opening page is read before the first
        // press. The last press stores 1 in pick, which opens the If branch.
        List<string> seen = [Page, Press(0), Press(0), Press(0), Press(1)];
        Assert.Equal(["0:Hello[]", "7:First[]", "0:Second[]", "7:Third[Yes|No]", "7:A fine lamp![]"], seen);
        // The counter step comes after the branch, so it waits until the lamp page is answered
        // too.
        Assert.Equal(0, Endings);

        Press(0);
        Assert.Equal(1, Endings);
    }

    [Fact]
    public void SkippingStopsAtAChoiceAndALateClickChangesNothing()
    {
        var runner = Start();
        Screen.autoRun = true;
        // Press has to run before autoRun is read, and tuple order ensures it. Skipping passes
        // First and Second, then switches itself off at the choice.
        Assert.Equal(("7:Third[Yes|No]", false), (Press(0), Screen.autoRun));

        Press(0);
        // The tree has ended by now. A click that still counted would turn pick into 1 or endings
        // into 2.
        Press(1);
        Assert.Equal((0, 1), (runner.GetVarValue<int>("pick"), Endings));
    }

    [Fact]
    public void AChoiceThatUndoesAWatchedConditionAbortsItsSequence()
    {
        var runner = new CompiledTrees("""
            <Tree name="t">
              <Var int="pick rounds" />
              <Sequence abortType="Self">
                <IntComparison operation="EqualTo" fistInt="$pick" secondInt="0" />
                <ShowDialog contents="T.one" allChoices="T.choices" optionIndex="$pick" />
                <IntOperator firstValue="$rounds" secondValue="1" storeResult="$rounds" />
              </Sequence>
            </Tree>
            """).Run();
        Press(0);
        Assert.Equal(1, runner.GetVarValue<int>("rounds"));

        runner.RunStart();
        // Choosing 1 makes the comparison with 0 fail, so the sequence stops before its counter
        // and rounds stays 1 instead of reaching 2.
        Press(1);
        Assert.Equal(1, runner.GetVarValue<int>("rounds"));
    }

    private static AIRunner Start()
    {
        var trees = new CompiledTrees(Branching);
        GlobalVar.Instance.AddVarConfig((VarData?)trees.Bundle.Load(GlobalVar.SetName));
        return trees.Run();
    }

    private static string Press(int option)
    {
        Screen.onOption!(option);
        return Page;
    }
}
