namespace OddsAndEnds.Tests.Engine;

public sealed class DrawingTests : GalleryTest
{
    [Fact]
    public void FillsAndClipsCutThePicture()
    {
        Assert.NotEqual(Color.Night, Host.PixelAt(PointOf("bar", 0.45f)));
        Assert.Equal(Color.Night, Host.PixelAt(PointOf("bar", 0.55f)));
        Assert.NotEqual(Color.Night, Host.PixelAt(PointOf("dial", 0.8f, 0.6f)));
        Assert.Equal(Color.Night, Host.PixelAt(PointOf("dial", 0.55f, 0.9f)));

        Get<ScrollView>("list").ScrollPosition = 60;
        Assert.Equal(Color.Paper, Host.PixelAt(PointOf("row0", 0.5f, 0.7f)));
        Assert.Equal(Color.Night, Host.PixelAt(PointOf("row0", 0.5f, 0.3f)));
    }

    [Fact]
    public void SlicedBordersKeepTheirWidthAndALostSpriteLeavesNoBox()
    {
        var corner = this["field"].WorldRect.Min;
        Assert.Equal(Color.Wood, Host.PixelAt(corner + new Vector2(4, 55)));
        Assert.Equal(Color.Paper, Host.PixelAt(corner + new Vector2(8, 55)));

        Get<Image>("button").Sprite = null;
        Assert.Equal(Color.Night, Host.PixelAt(PointOf("button", 0.1f)));
    }

    [Fact]
    public void AMeshIsDrawnInItsObjectsSpace()
    {
        var centre = Add(new Wedge { Color = Color.Teal }, 200, 200).Owner.WorldPosition;
        Assert.Equal(Color.Teal, Host.PixelAt(centre - new Vector2(20)));
        Assert.NotEqual(Color.Teal, Host.PixelAt(centre + new Vector2(20)));
    }

    [Fact]
    public void APictureFileBecomesASpriteThatCanTextureAMesh()
    {
        using var folder = new TempFolder();
        Host.Capture(folder["shot.png"]);
        var shot = Sprite.FromEncodedImage(File.ReadAllBytes(folder["shot.png"]));
        var onRow = PointOf("row3", 0.5f);
        Add(new Mirror { Sprite = shot }, 2560, 1440);

        Assert.Equal(Color.Paper, Host.PixelAt(onRow with { X = 2560 - onRow.X }));
        Assert.Equal(Color.Night, Host.PixelAt(new Vector2(2540, 1000)));
        Assert.Null(Sprite.FromEncodedImage("not a picture"u8));
    }

    [Fact]
    public void DrawingOnlyWhatChangedGivesTheSamePixelsAsDrawingEverything()
    {
        Host.Resize(854, 480);
        var random = new Random(7);
        var items = Root.SelfAndDescendants().Skip(2).Take(60).ToArray();
        Action<SceneObject>[] changes =
        [
            item => item.SetActive(!item.ActiveSelf),
            item => item.SiblingIndex = random.Next(1, 9),
            item => item.Offset += new Vector2(random.Next(-90, 90), random.Next(-90, 90)),
            item => item.Zoom = new Vector2(0.5f + random.NextSingle()),
            item => item.Alpha = random.NextSingle(),
            item => item.Get<Text>()?.Value += " ÅÇgj字",
            item => item.Get<Graphic>()?.Color = Color.Brick,
            Host.MoveTo,
        ];

        for (var round = 0; round < 60; round++)
        {
            changes[round % changes.Length](items[random.Next(items.Length)]);
            do
                Host.Step();
            while (Host.Draw() | Clock.FrameCount % 16 != 0);

            var patched = Host.ReadPixels();
            Host.Draw(everything: true);
            var worst = patched.Zip(Host.ReadPixels(), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"Round {round} is off by {worst}.");
        }
    }

    [Fact]
    public void AStillFrameDrawsAndAllocatesNothing()
    {
        Host.MoveTo(this["button"]);
        Animate(30, _ => { });
        var before = GC.GetAllocatedBytesForCurrentThread();
        var drew = false;
        for (var frame = 0; frame < 100; frame++)
        {
            Host.Step();
            drew |= Host.Draw();
        }
        Assert.Equal((false, 0), (drew, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void AnimationsDoNotRasteriseEveryFrame()
    {
        Animate(10, _ => { });
        var before = Renderer.RasterCount;
        Animate(60, frame =>
        {
            this["button"].Zoom = new Vector2(0.8f + frame * 0.004f);
            this["field"].Size = new Vector2(600 + frame, 110);
            Get<Image>("bar").Color = Color.Teal with { R = frame / 60f };
        });
        Assert.InRange(Renderer.RasterCount - before, 1, 6);

        // The stretched raster keeps the border as thin as it is at rest.
        var edge = PointOf("field", 1);
        var pixels = Host.ReadPixels();
        int GreenAt(float inset) => pixels[((int)edge.Y * 2560 + (int)(edge.X - inset)) * 4 + 1];
        Assert.Equal((0x42, 0xEB), (GreenAt(3), GreenAt(9)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 0.5f)]
    [InlineData(180, 0.5f)]
    public void APictureInMotionLooksAsItDoesAtRest(float rotation, float alpha)
    {
        var picture = Add(new Image { Sprite = Get<Image>("field").Sprite }, 900, 600);
        picture.Owner.Alpha = alpha;
        Animate(10, _ => { });
        (picture.Color, picture.Owner.Zoom, picture.Owner.Rotation) = (Color.Lantern, new Vector2(1.2f), rotation);
        Animate(1, _ => { });
        var moving = Host.ReadPixels();

        picture.Owner.Rotation = 0;
        Animate(10, _ => { });
        var unlike = moving.Zip(Host.ReadPixels(), (a, b) => Math.Abs(a - b)).Count(difference => difference > 2);

        // Only its outline may differ, which is a few thousand pixels long.
        Assert.InRange(unlike, 1, 60_000);
    }

    [Fact]
    public void AnOverlayLabelLastsOneFrame()
    {
        Host.Draw();
        var plain = Host.ReadPixels();
        Overlay.Label("FPS:60", 40, Color.White);
        Assert.True(Host.Draw());
        Animate(1, _ => { });
        Assert.True(plain.AsSpan().SequenceEqual(Host.ReadPixels()));
    }

    [Theory]
    [InlineData("#f80", "#FF8800FF")]
    [InlineData("#11223344", "#11223344")]
    [InlineData("Night/0.6", "#1F2A4499")]
    [InlineData("#12345", null)]
    [InlineData("mauve", null)]
    public void ColoursParse(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParse(text, out var color) ? color.ToString() : null);

    private void Animate(int frames, Action<int> change)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            change(frame);
            Host.Step();
            Host.Draw();
        }
    }

    private sealed class Mirror : Image
    {
        protected override bool UsesMesh => true;

        protected override void OnPopulateMesh(Mesh mesh) =>
            mesh.AddQuad(Owner.Rect.Min, Owner.Rect.Max, Color, Vector2.UnitX, Vector2.UnitY);
    }

    private sealed class Wedge : Graphic
    {
        protected override void OnPopulateMesh(Mesh mesh)
        {
            var rect = Owner.Rect;
            mesh.AddVertex(rect.Min, Color);
            mesh.AddVertex(new Vector2(rect.Right, rect.Y), Color);
            mesh.AddVertex(new Vector2(rect.X, rect.Bottom), Color);
            mesh.AddTriangle(0, 1, 2);
        }
    }
}
