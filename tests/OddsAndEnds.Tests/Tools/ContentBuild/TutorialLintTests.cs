/*
 * Builds one tutorial row together with a small layout and checks that the row's paths, layout
 * names and buttons are looked up in that layout. A case with null as its mistake must build
 * without errors; the others must give exactly one.
 */
namespace OddsAndEnds.Tests.Tools.ContentBuild;

public class TutorialLintTests
{
    /// <summary>
    /// Two siblings are called Till. A path follows the first, so the node below the second cannot
    /// be reached and its path counts as missing.
    /// </summary>
    private const string Shop = """
        <Layout>
          <Node name="Till"><Button name="pay" /></Node>
          <Node name="Till"><Node name="shadowed" /></Node>
        </Layout>
        """;

    [Theory]
    [InlineData("triggerUI: Shop, targetPath: Shop/Till/pay, operateType: 1, targetButton: pay", null)]
    [InlineData("targetPath: Shop/pay", "no layout holds 'Shop/pay'")]
    [InlineData("targetPath: Shop/Till/shadowed", "no layout holds")]
    [InlineData("targetPath: Shop/Till, triggerUI: Shed", "no layout 'Shed'")]
    [InlineData("targetPath: Shop/Till, operateType: 1, targetButton: Till", "no button 'Till'")]
    [InlineData("targetPath: Shop/Till, operateType: 1", "no button ''")]
    public void AStepMustPointAtWhatALayoutHolds(string fields, string? mistake)
    {
        using var content = TestContent.Of(
            [new TableStep(), new LayoutStep()],
            ("layouts/Shop.xml", Shop),
            ("tables/Tutorial.yaml", $"- {{id: 1, {fields}}}"));

        if (mistake is null)
            Assert.Empty(content.Errors);
        else
            Assert.Contains(mistake, Assert.Single(content.Errors).Message);
    }
}
