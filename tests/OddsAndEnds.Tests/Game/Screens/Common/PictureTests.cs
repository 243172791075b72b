/*
 * Checks how sprites reach the screen from icons, atlases, character models and downloads, and
 * when they are let go again. Loading takes frames, so the tests step the game or wait for a
 * condition before they look. Ownership is followed by keeping a reference to a sprite and waiting
 * until it is destroyed. Remote pictures come through Serve, which answers a single request from a
 * local socket and steps the game until the caller's condition holds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace OddsAndEnds.Tests.Game.Screens;

public sealed class PictureTests : StageTest
{
    private const string Coin = "buildres/textures/kit/icon_coin.png";

    [Fact]
    public void TheIconAskedForLastWinsAndIsGivenBackWithItsObject()
    {
        var image = Stage<Image>("<Image />");
        image.LoadIcon("kit/icon_coin");
        // No frame passes between the two requests, so the first is still open when the second is
        // made and must not overwrite it afterwards.
        image.LoadIcon("kit/icon_star", nativeSize: true);
        Game.Step(10);
        Assert.Equal(("kit/icon_star", new Vector2(128)), (image.Sprite!.Name, image.Owner.Size));

        // The reference is kept because the image goes away with its object, and the sprite may be
        // released some frames later.
        var sprite = image.Sprite;
        image.Owner.Destroy();
        Game.WaitUntil(() => sprite.IsDestroyed);
        Game.ExpectNoErrors();
    }

    [Fact]
    public void AtlasesAndModelsAreFoundByACharactersName()
    {
        // The name is taken from the art folder, so the test does not depend on one particular
        // character.
        var name = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(ContentPaths.Sources, "art/characters"))[0]);
        Assert.NotNull(AtlasManager.Instance.GetSprite(AtlasNameDefine.OrderHead, name));
        Assert.Null(AtlasManager.Instance.GetSprite(AtlasNameDefine.Skill, name));

        var stand = Stage("<Model_Breathe_Anim />").Children[0];
        stand.LoadModel(name);
        Game.Step(10);
        // Asking for the same model again must not add a second one, which Assert.Single checks. A
        // scale just above 1 shows that the breathing animation is running.
        stand.LoadModel(name);
        Game.Run(0.3f);
        Assert.InRange(Assert.Single(stand.Children).Scale.X, 1.001f, 1.01f);

        stand.ClearModel();
        Assert.Empty(stand.Children);
    }

    [Fact]
    public void AtlasesAreLoadedOnceAndComeBackAfterAShutdown()
    {
        var atlases = AtlasManager.Instance;
        var name = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(ContentPaths.Sources, "art/characters"))[0]);
        var (first, second) = (0, 0);
        atlases.LoadAtlas(AtlasNameDefine.Common, () => first++);
        atlases.LoadAtlas(AtlasNameDefine.Common, () => second++);
        Game.Step(10);
        // The callback of the second request is not called, so a caller can't count on it when the
        // atlas was already asked for.
        Assert.Equal((1, 0), (first, second));

        atlases.UnInitialize();
        Assert.False(atlases.isInitialized);
        Assert.Null(atlases.GetSprite(AtlasNameDefine.OrderHead, name));

        atlases.Initialize();
        // Initialize returns before the atlases are there. Until isInitialized is true, a lookup
        // gives null.
        Assert.Null(atlases.GetSprite(AtlasNameDefine.OrderHead, name));
        Game.WaitUntil(() => atlases.isInitialized);
        Assert.NotNull(atlases.GetSprite(AtlasNameDefine.OrderHead, name));
        Assert.Null(atlases.GetSprite(AtlasNameDefine.Common, name));
    }

    [Fact]
    public void AClippedSliceIsDrawnUpToItsFillAmount()
    {
        // The black image behind makes the unfilled part dark, so one pixel tells on which side of
        // the edge it lies.
        var image = Stage<ImageEx>(
            "<Image color='black' inset='0' /><ImageEx size='1000 200' type='filled' fillWithSlicedClip='true' />");
        image.url = "buildres/textures/kit/fill.png";
        Game.WaitUntil(() => image.Sprite is not null);

        foreach (var fill in new[] { 0.015f, 0.5f, 0.99f })
        {
            image.FillAmount = fill;
            // The probes sit 0.006 of the width, or 6 units, to each side of the edge. For 0.5
            // they are at -6 and 6 from the centre.
            Assert.True(Brightness(fill - 0.006f) > 0.9f && Brightness(fill + 0.006f) < 0.1f, $"at {fill}");
        }

        // Positions count from the centre of the 1000 wide image, so shares 0 and 1 become -500
        // and 500.
        float Brightness(float share) => Game.Host.PixelAt(image.Owner.ToWorld(new Vector2((share - 0.5f) * 1000, 0))).R;
    }

    [Fact]
    public void ARemotePictureReplacesAnAssetAndGivesItBack()
    {
        var image = Stage<ImageEx>("<ImageEx />");
        image.url = Coin;
        Game.WaitUntil(() => image.Sprite is not null);
        var coin = image.Sprite!;
        var file = Path.Combine(Game.DataFolder, "picture.png");
        // A screenshot serves as the download, and its size, that of the display, tells it apart
        // from the coin.
        Game.Capture(file);

        Serve(image, "200 OK", File.ReadAllBytes(file), until: () => image.Sprite != coin);
        Assert.Equal(Display.Size, image.Sprite!.Size);
        Game.WaitUntil(() => coin.IsDestroyed);

        var downloaded = image.Sprite;
        // Neither a failed download nor a refused address may take away the picture that is
        // already shown.
        Serve(image, "404 Not Found", [], until: () => Game.Log.Errors.Count > 0);
        image.remoteUrl = new Uri(file).AbsoluteUri;
        Game.Step(10);
        Assert.Same(downloaded, image.Sprite);
        Assert.Collection(
            Game.Log.Errors,
            error => Assert.Contains("404", error),
            error => Assert.Contains("http or https", error));
    }

    private void Serve(ImageEx image, string status, byte[] body, Func<bool> until)
    {
        // Port 0 lets the system pick a free one, so the endpoint can be read only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        image.remoteUrl = $"http://{server.LocalEndpoint}/picture.png";

        // The download runs on real time, which the game's frames here do not take.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // The length must match the body, as it tells the client where the picture ends.
        client.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        Assert.True(System.Threading.SpinWait.SpinUntil(
            () =>
            {
                // The game has to be stepped here, otherwise it would not pick up the finished
                // download and the wait would time out.
                Game.Step();
                return until();
            },
            TimeSpan.FromSeconds(30)));
    }
}
