/*
 * Checks how the canvas, rows, columns and grids place their children. The tests change a size, a
 * text or a child, let a frame or Layouts.Rebuild redo the layout, and compare the result with
 * sums worked out by hand.
 */
namespace OddsAndEnds.Tests.Engine;

public sealed class LayoutGroupTests : GalleryTest
{
    /// <summary>
    /// The smaller of width / 2560 and height / 1440 sets the scale, and the other axis gains
    /// canvas units. For 1024 x 768 that is 0.4, so the canvas is 2560 wide and 768 / 0.4 = 1920
    /// high.
    /// </summary>
    [Theory]
    [InlineData(854, 480, 2562, 1440)]
    [InlineData(1024, 768, 2560, 1920)]
    [InlineData(3440, 1440, 3440, 1440)]
    public void AWindowOfAnotherShapeShowsMore(int width, int height, int canvasWidth, int canvasHeight)
    {
        Host.Resize(width, height);
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), Vector2.Round(Root.Size));
        Assert.Equal(new Vector2(width, height), Vector2.Round(Root.WorldRect.Max));
        Assert.Equal(this["button"], Pointer.Raycast(PointOf("button", 0.5f)));
    }

    [Fact]
    public void ARowGivesWhatAFittedTextLeavesToItsFlexibleChild()
    {
        var (name, price) = (this["row0"].Children[0], this["row0"].Children[1]);
        price.Get<Text>()!.Value = "1,000,000";
        Host.Step();
        Assert.Equal(price.Get<Text>()!.PreferredWidth, price.Size.X);
        Assert.Equal(this["row0"].WorldRect.Right - 30, price.WorldRect.Right);
        Assert.Equal(price.WorldRect.X - 16, name.WorldRect.Right);
    }

    [Fact]
    public void AColumnGrowsAroundWrappedTextAsSoonAsItIsRebuilt()
    {
        var column = Add(new VerticalLayout { Stretch = true, Spacing = 10, Padding = new Thickness(20, 5, 20, 5) }, 240, 0).Owner;
        column.Add(new ContentFitter { FitHeight = true });
        Add(new Image(), 10, 50, column);
        Add(new LayoutItem { IgnoreLayout = true }, 10, 999, column);
        var text = Add(new Text { Value = "一二三四五", FontSize = 100 }, 9999, 0, column);
        text.Owner.Add(new ContentFitter { FitHeight = true });
        Layouts.Rebuild(text.Owner);
        // Padding leaves 240 - 20 - 20 = 200 units, two characters of size 100 to a line, so five
        // characters take three lines of 128. The ignored item adds neither its 999 nor a second
        // spacing, which makes 454.
        Assert.Equal(new Vector2(240, 5 + 50 + 10 + 3 * 128 + 5), column.Size);
    }

    [Fact]
    public void AGridClosesGapsAndReflowsWithItsWidth()
    {
        var grid = this["pictures"];
        var last = grid.Children[^1];
        // Cells are 194 apart and the first lies at 85. The last of seven pictures has index 6,
        // which in five columns is column 1 of row 1.
        Assert.Equal(new Vector2(194 + 85, 194 + 85), last.Position);
        grid.Children[0].DestroyImmediate();
        // The destroyed child has already left the list, so this hides the next one. The last
        // picture moves to index 4: the end of the first row, or row 2 once only two columns fit.
        grid.Children[0].SetActive(false);
        Host.Step();
        Assert.Equal(new Vector2(4 * 194 + 85, 85), last.Position);
        grid.Size = new Vector2(364, 0);
        Host.Step();
        Assert.Equal(new Vector2(85, 2 * 194 + 85), last.Position);
    }
}
