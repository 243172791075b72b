using System.Diagnostics;

namespace OddsAndEnds.Playtest;

/// <param name="Frames">Update and drawing, of the frames that drew anything: the others cost next to nothing.</param>
/// <param name="Redraw">The milliseconds that it takes to draw the whole window again.</param>
/// <param name="IdleBytes">What a frame without input allocates, its share of the sound included.</param>
internal sealed record ScreenCost(string Name, Timings Frames, double Redraw, long IdleBytes);

/// <summary>
/// Times a group's screens instead of photographing them. A screen's frames are all those that led to it, with their loading
/// and their transitions, and then those of a pointer that wanders over its controls and turns the wheel over its lists.
/// </summary>
/// <param name="pointerFrames">For how many frames the pointer wanders.</param>
internal sealed class TimingStudio(IShotGroup group, ShotSettings settings, int pointerFrames) : Studio(group, settings)
{
    private const int FramesOnAControl = 6;
    private const int Redraws = 5;
    private const int IdleFrames = 30;

    private readonly float[] _sound = new float[Mixer.SampleRate / 60 * Mixer.Channels];
    private Timings? _frames;
    private long _frameStart;

    public List<ScreenCost> Costs { get; } = [];

    protected override void Open()
    {
        base.Open();
        Game.Host.Stepping += BeginFrame;
        Game.Host.Stepped += EndFrame;
        _frames = new Timings();
    }

    protected override void Record(string screen)
    {
        Wander();
        var frames = _frames!;
        _frames = null;
        Costs.Add(new ScreenCost(screen, frames, TimeRedraw(), CountIdleBytes()));
        _frames = new Timings();
    }

    private void BeginFrame() => _frameStart = Stopwatch.GetTimestamp();

    private void EndFrame()
    {
        if (Game.Host.Draw())
            _frames?.Add(Stopwatch.GetElapsedTime(_frameStart));

        // Outside the timing, since the real game mixes on another thread.
        Mixer.Read(_sound);
    }

    private void Wander()
    {
        var start = Pointer.Position;
        var controls = Scenes.FindAll<Control>().Select(control => control.Owner).Where(Game.CanClick).ToList();
        for (var visit = 0; controls.Count > 0 && visit < pointerFrames / FramesOnAControl; visit++)
        {
            Game.Host.MoveTo(controls[visit % controls.Count]);
            Game.Step(FramesOnAControl - 1);
        }

        foreach (var list in Scenes.FindAll<ScrollView>().Where(list => list.Range > 0))
        {
            var position = list.ScrollPosition;
            Game.Host.MoveTo(list.Owner);
            for (var frame = 0; frame < pointerFrames / 4; frame += FramesOnAControl)
            {
                Game.Host.Scroll(frame < pointerFrames / 8 ? -1 : 1);
                Game.Step(FramesOnAControl - 1);
            }
            list.ScrollPosition = position;
        }

        Game.Host.MoveTo(start);
        Game.Run(0.5f);
    }

    private double TimeRedraw()
    {
        var redraws = new Timings();
        while (redraws.Count < Redraws)
        {
            var start = Stopwatch.GetTimestamp();
            Game.Host.Draw(everything: true);
            redraws.Add(Stopwatch.GetElapsedTime(start));
        }
        return redraws.Median;
    }

    private long CountIdleBytes()
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Game.Step(IdleFrames);
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }
}
