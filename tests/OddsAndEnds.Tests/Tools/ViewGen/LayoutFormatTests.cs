/*
 * Checks how layout XML becomes scene objects: placing, the expansion of parts, styles, repeats
 * and includes, and the errors for bad markup. Expand writes the page next to a shared kit and a
 * card layout and lets LayoutLibrary work out the whole set; Instantiate turns the result into
 * live nodes. The error cases run the real LayoutStep instead, because they also check the file
 * and line.
 */
using OddsAndEnds.ViewGen;

namespace OddsAndEnds.Tests.Tools.ViewGen;

public sealed class LayoutFormatTests : EngineTest
{
    /// <summary>
    /// A Row passes its own children to the Slot inside Inner. Its badge is empty by default, and
    /// the second node then drops out.
    /// </summary>
    private const string Kit = """
        <Kit>
          <Style name="faint" alpha="0.5" size="10" />
          <Part name="Row" badge="">
            <Node style="faint">
              <Node name="Inner"><Slot /></Node>
              <Node if="{badge}" name="{badge}" />
            </Node>
          </Part>
        </Kit>
        """;

    /// <summary>
    /// Y grows downwards and the root measures 1000 by 500. Without an anchor the box is centred,
    /// so x is (1000 - 100) / 2 + 10 = 460. In the last case the anchor point is (250, 500) and the
    /// box is centred on it, giving 200 and 480: the pivot does not move the rectangle.
    /// </summary>
    [Theory]
    [InlineData("size='100 40' pos='10 -20'", 460, 210, 100, 40)]
    [InlineData("size='100 40' right='10' top='20'", 890, 20, 100, 40)]
    [InlineData("inset='10 20 30 40' pivot='0 1'", 10, 20, 960, 440)]
    [InlineData("size='100 40' anchor='0.25 1' pivot='1 0'", 200, 480, 100, 40)]
    public void EdgesAndSizesPlaceTheRectangle(string placing, float x, float y, float width, float height)
    {
        // With left and top at 0 the layout's corner is the world's origin, so the expected
        // numbers can be read as places within the layout.
        var root = Instantiate($"<Layout size='1000 500' left='0' top='0'><Node name='Box' {placing} /></Layout>");

        Assert.Equal(new Rect(x, y, width, height), root.Find("Box")!.WorldRect);
    }

    [Fact]
    public void PartsStylesRepeatsAndIncludesAreWrittenOut()
    {
        const string Page = """
            <Layout>
              <Repeat count="2" from="1">
                <Row name="trans_row{i}" x="{(i + 1) * 30}" width="99"><Node name="Cell" /></Row>
              </Repeat>
              <Row name="Last" badge="Star" />
              <Include layout="Card" name="view_card" />
            </Layout>
            """;
        var root = Instantiate(Page);

        var row = root.Find("trans_row2")!;
        // The repeat counts from 1, so the second row has i = 2 and x = (2 + 1) * 30 = 90. Its
        // width of 99 replaces only that half of the style's size, and the height stays 10.
        Assert.Equal((90f, new Vector2(99, 10), 0.5f), (row.Position.X, row.Size, row.Alpha));
        Assert.Equal(["trans_row2", "Inner", "Cell"], row.Clone(null).SelfAndDescendants().Select(item => item.Name));
        Assert.NotNull(root.Find("Last/Star"));
        Assert.NotNull(root.Find("view_card/trans_face"));
        // Last is not a control, and neither is trans_face, which lies inside the included card
        // and is reached through view_card.
        Assert.Equal(["trans_row1", "trans_row2", "view_card"], Expand(Page).Controls.Select(control => control.Path));
    }

    [Theory]
    [InlineData("<Nod />", "neither a behaviour nor a part")]
    [InlineData("<Node widht='3' />", "no attribute 'widht'")]
    [InlineData("<Node width='wide' />", "bad placing")]
    [InlineData("<Node style='bold' />", "no style 'bold'")]
    [InlineData("<Node x='{j * 2}' />", "'j' is neither")]
    [InlineData("<Include layout='Page' />", "contains itself")]
    [InlineData("<Node name='btn_ok' />", "must be a Button")]
    [InlineData("<Image sprite='nothing' />", "no picture 'nothing'")]
    [InlineData("<Animator><Clip><Track property='colour' /></Clip></Animator>", "Expected one of Alpha")]
    public void AMistakeFailsTheBuildWithItsLine(string element, string message)
    {
        // The file is called Page so that the case which includes Page closes a circle.
        using var content = TestContent.Of([new LayoutStep()], ("layouts/Page.xml", $"<Layout>\n{element}</Layout>"));

        var error = Assert.Single(content.Errors);
        Assert.Equal(("Page.xml", 2), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    private SceneObject Instantiate(string page) => new Prefab(Expand(page).Root).Instantiate();

    private ExpandedLayout Expand(string page)
    {
        string[] files =
        [
            Folder.Write("Kit.xml", Kit),
            Folder.Write("Card.xml", "<Layout><Node name='trans_face' /></Layout>"),
            Folder.Write("Page.xml", page),
        ];
        // The callback throws, so a mistake in a test's own markup fails at once instead of
        // yielding half a layout.
        return new LayoutLibrary(files, mistake => throw mistake).ExpandAll().Single(layout => layout.Name == "Page");
    }
}
