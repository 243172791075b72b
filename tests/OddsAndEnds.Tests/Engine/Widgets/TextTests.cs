/*
 * Checks how a text breaks into lines, shrinks to fit, reveals its characters and picks its
 * glyphs. Line breaks and sizes are read from the Text itself, while colours and regional shapes
 * are checked on drawn pixels. Widths come from measured text and not from fixed numbers.
 */
namespace OddsAndEnds.Tests.Engine;

public sealed class TextTests : GalleryTest
{
    // The width is that of the second argument.
    [Theory]
    [InlineData("an old brass lamp", "an old bras", "an old|brass lamp")]
    [InlineData("a well-known pot", "a well-known", "a well-known|pot")]
    [InlineData("a well-known pot", "a well-know", "a well-|known pot")]
    [InlineData("c'est trop cher !", "c'est trop cher ", "c'est trop|cher !")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("一二三四。五六", "一二三四", "一二三|四。五六")]
    [InlineData("一二三“四五”", "一二三四", "一二三|“四五”")]
    [InlineData("价格是1500元", "价格是15", "价格是|1500元")]
    [InlineData("あれはちょっと", "あれはち", "あれは|ちょっと")]
    [InlineData("오래된 찻주전자", "오래된 찻주", "오래된|찻주전자")]
    [InlineData("<b><color=#f00>a</color></b> <i> 1<2", "a long line of text", "a <i> 1<2")]
    public void LinesBreakWhereTheScriptAllows(string value, string widthOf, string expected)
    {
        // Non-breaking spaces keep the measured sample on one line even though the object has no
        // width yet.
        var text = Add(new Text { Value = widthOf.Replace(' ', '\u00A0') }, 0, 0);
        // The object is exactly as wide as the sample, so a line that just fits must not break: "a
        // well-known" stays whole at its own width, and one letter less moves the break to the
        // hyphen.
        text.Owner.Size = new Vector2(text.PreferredWidth, 0);
        text.Value = value;
        Assert.Equal(expected, string.Join('|', text.Lines));
    }

    [Fact]
    public void ATextFitsItsPreferredSizeAndShrinksOnlyToItsMinimum()
    {
        var text = Add(new Text { Value = "Reparaturwerkstatt am alten Hafen", FontSize = 50, MinSize = 30 }, 500, 0);
        text.Owner.Size = new Vector2(500, text.PreferredHeight);
        Assert.Equal((50, false, 2), (text.EffectiveSize, text.Overflows, text.Lines.Count()));

        text.Owner.Size = new Vector2(350, 300);
        // The long word is too wide for 350 at size 50, so the size drops until it fits on one
        // line, still above the minimum.
        Assert.InRange(text.EffectiveSize, 36, 44);
        Assert.Equal(("Reparaturwerkstatt", false), (text.Lines.First(), text.Overflows));

        text.Owner.Size = new Vector2(350, 40);
        // A height of 40 would need less than the minimum, so the size stops at 30 and the text
        // overflows instead.
        Assert.Equal((30, true), (MathF.Round(text.EffectiveSize), text.Overflows));
    }

    [Fact]
    public void RevealingCountsCharactersAndNotTags()
    {
        var text = Add(new Text { Value = "<color=teal>█</color>██", FontSize = 100, Color = Color.Brick }, 300, 130);
        text.VisibleCharacters = 2;
        Assert.Equal(3, text.CharacterCount);
        // The three blocks are equally wide and centred on the object, so one step left or right
        // of its position is the middle of the first or third block. The third is not revealed
        // yet.
        var step = new Vector2(text.PreferredWidth / 3, 0);
        Assert.Equal(Color.Teal, Host.PixelAt(text.Owner.WorldPosition - step));
        Assert.Equal(Color.Brick, Host.PixelAt(text.Owner.WorldPosition));
        Assert.NotEqual(Color.Brick, Host.PixelAt(text.Owner.WorldPosition + step));
    }

    [Fact]
    public void TheLanguagePicksTheRegionalShapesOfTextAlreadyShown()
    {
        Add(new Text { Value = "骨直", FontSize = 200 }, 0, 0);
        Host.Draw();
        var chinese = Host.ReadPixels();
        Fonts.SetLanguage("jp");
        Host.Draw();
        // Fonts is shared by the whole process, so the language is put back before an assertion
        // can fail. Nothing is drawn after this, so ReadPixels still returns the Japanese picture.
        Fonts.SetLanguage("zh");
        Assert.False(chinese.AsSpan().SequenceEqual(Host.ReadPixels()));
        // The int in the array widens the two chars, so that CanShow is asked for code points
        // beyond 16 bits as well.
        Assert.Equal([true, true, false], new[] { 'ß', '한', 0x1F600 }.Select(Fonts.CanShow));
    }
}
