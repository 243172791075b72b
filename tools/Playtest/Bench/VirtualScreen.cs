using System.Diagnostics;

namespace OddsAndEnds.Playtest;

/// <summary>An X display of the bench's own, just as large as the game's first window, whose pixels can be read at once.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    // Lanterns swing and customers choose their words, so two pictures of one screen are never quite the same.
    private const int SampleStep = 97;
    private const int Tolerance = 12;
    private const double LeastShareAlike = 0.9;

    private readonly TempFolder _folder = new();
    private readonly byte[] _pixels = new byte[Width * Height * 4];
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new DriverException("Xvfb did not start."));
    }

    /// <summary>The value of DISPLAY that leads to it.</summary>
    public string Name { get; }

    /// <param name="picture">From a headless game of the same size.</param>
    public bool Shows(byte[] picture)
    {
        using var file = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        RandomAccess.Read(file, _pixels, RandomAccess.GetLength(file) - _pixels.Length);

        // Green, which is in the same place in either order of channels.
        var samples = Enumerable.Range(0, Width * Height / SampleStep).Select(sample => (sample * SampleStep * 4) + 1);
        return samples.Average(i => Math.Abs(_pixels[i] - picture[i]) <= Tolerance ? 1 : 0) >= LeastShareAlike;
    }

    public void Click(Vector2 point)
    {
        var start = new ProcessStartInfo("xdotool", $"mousemove {point.X:0} {point.Y:0} click 1");
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start)!;
        xdotool.WaitForExit();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its lock file away.
        using (var signal = Process.Start("kill", $"{_server.Id}"))
            _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
