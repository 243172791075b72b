using System.Collections;

namespace com.framework.ui;

/// <summary>An image that fetches its own picture, from an asset or from the web, and can fill as a clipped nine-slice.</summary>
public sealed class ImageEx : Image
{
    private const int MaxDownloadBytes = 16 << 20;
    private const string TextureFolder = "buildres/textures/";

    private IAssetLoader? _loader;
    private Sprite? _downloaded;
    private HttpClient? _client;
    private Routine? _download;
    private string _url = "";

    public bool isRemoteTex { get; private set; }
    public bool fillWithSlicedClip { get; set; }
    public bool fillCenter { get; set; } = true;

    /// <summary>The address of the picture. Writing a new one loads it as an asset.</summary>
    public string url
    {
        get => _url;
        set
        {
            if (!ChangeAddress(value, isRemote: false))
                return;

            // The old picture may be unloaded along with its loader.
            ShowPicture(null);
            _loader = AssetLoaderPool.RequireLoader<AssetLoader>();
            _loader.LoadAsync(value, asset => ShowPicture(asset.GetAsset<Sprite>(SpriteNameOf(value))));
        }
    }

    /// <summary>The address of the picture. Writing a new one downloads it; only http and https are followed.</summary>
    public string remoteUrl
    {
        get => _url;
        set
        {
            if (!ChangeAddress(value, isRemote: true))
                return;
            if (Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                _download = MonoHelper.Instance.StartCustomCoroutine(Download(address));
            else
                CLogger.Log(ELoggerLevel.Error, "A remote picture needs an http or https address, not '{0}'.", value);
        }
    }

    protected override bool UsesMesh => fillWithSlicedClip && Type == ImageType.Filled;

    protected override void OnPopulateMesh(Mesh mesh)
    {
        if (FillMethod == FillMethod.Radial)
            return;

        var (area, border, size) = (Owner.Rect, Sprite?.Border ?? default, Sprite?.Size ?? Vector2.One);
        var columns = new SliceAxis(area.X, area.Right, border.Left, border.Right, size.X);

        // Rows run upwards, as a vertical fill does.
        var rows = new SliceAxis(area.Bottom, area.Y, border.Bottom, border.Top, size.Y);
        (FillMethod == FillMethod.Horizontal ? ref columns : ref rows).Clip(FillAmount);

        for (var x = 0; x < columns.Cells; x++)
        {
            for (var y = 0; y < rows.Cells; y++)
            {
                if (x == 1 && y == 1 && !fillCenter)
                    continue;
                mesh.AddQuad(
                    new Vector2(columns.Edges[x], rows.Edges[y + 1]), new Vector2(columns.Edges[x + 1], rows.Edges[y]), Color,
                    new Vector2(columns.Uvs[x], 1 - rows.Uvs[y + 1]), new Vector2(columns.Uvs[x + 1], 1 - rows.Uvs[y]));
            }
        }
    }

    protected override void OnDestroy()
    {
        StopLoading();
        ShowPicture(null);
    }

    // A texture's sprite is named by its path below the textures folder; any other by its file.
    private static string SpriteNameOf(string address) => address.StartsWith(TextureFolder, StringComparison.Ordinal)
        ? Path.ChangeExtension(address[TextureFolder.Length..], null)
        : Path.GetFileNameWithoutExtension(address);

    /// <summary>Lets go of the old address; true when the new one has to be loaded.</summary>
    private bool ChangeAddress(string address, bool isRemote)
    {
        if (address == _url)
            return false;
        (_url, isRemoteTex) = (address, isRemote);
        StopLoading();
        if (string.IsNullOrEmpty(address))
            ShowPicture(null);
        return !string.IsNullOrEmpty(address);
    }

    private void StopLoading()
    {
        AssetLoaderPool.ReleaseIfHeld(ref _loader);
        _download?.Stop();
        _client?.Dispose();
    }

    private void ShowPicture(Sprite? picture)
    {
        _downloaded?.Destroy();
        _downloaded = isRemoteTex ? picture : null;
        Sprite = picture;
    }

    private IEnumerator Download(Uri address)
    {
        using var client = _client = new HttpClient { MaxResponseContentBufferSize = MaxDownloadBytes };
        var request = client.GetByteArrayAsync(address);
        yield return Wait.Until(() => request.IsCompleted);

        if (!request.IsCompletedSuccessfully)
            CLogger.Log(ELoggerLevel.Error, "{0}", request.Exception?.InnerException?.Message ?? "The download timed out.");
        else if (Sprite.FromEncodedImage(request.Result) is { } picture)
            ShowPicture(picture);
        else
            CLogger.Log(ELoggerLevel.Error, "{0} is not a picture.", address);
    }
}
