using System.Diagnostics;

namespace OddsAndEnds.Playtest;

/// <summary>What the frames of one screen cost, updating and drawing together.</summary>
internal sealed class ScreenCost
{
    public string Name { get; set; } = "";
    public Timings AllFrames { get; } = new();

    /// <summary>Only those in which something changed: the others cost next to nothing, and would flatter a median.</summary>
    public Timings DrawnFrames { get; } = new();

    /// <summary>Drawing the whole window again, with its pictures already turned into pixels.</summary>
    public Timings Redraws { get; } = new();

    /// <summary>What a frame without input allocates on all threads, its share of the sound included.</summary>
    public long IdleBytes { get; set; }
}

/// <summary>
/// Times a group's screens instead of photographing them. A screen's frames are those that led to it, with their loading and
/// their transitions, and then those of a pointer that wanders over its controls and turns the wheel over its lists.
/// </summary>
/// <param name="pointerFrames">For how many frames the pointer wanders.</param>
internal sealed class TimingStudio(IShotGroup group, ShotSettings settings, int pointerFrames, bool countsBytes)
    : Studio(group, settings)
{
    private const int FramesOnAControl = 10;
    private const int Redraws = 3;
    private const int IdleFrames = 30;

    // Some groups play for days between two screens. Only the start of such a stretch is drawn, to keep the bench short.
    private const int MostFramesOnTheWay = 400;

    // Music is decoded within this many seconds of its first start.
    private const int SoundWarmUp = 20;

    private readonly float[] _sound = new float[Mixer.SampleRate / 60 * Mixer.Channels];
    private ScreenCost? _cost;
    private int _framesLeft;
    private long _frameStart;

    public List<ScreenCost> Costs { get; } = [];

    public override void Shot(string name, float settleSeconds = 1)
    {
        _framesLeft = int.MaxValue;
        base.Shot(name, settleSeconds);
        (_cost, _framesLeft) = (new ScreenCost(), MostFramesOnTheWay);
    }

    protected override void Open()
    {
        base.Open();
        Game.Host.Stepping += () => _frameStart = Stopwatch.GetTimestamp();
        Game.Host.Stepped += EndFrame;
        (_cost, _framesLeft) = (new ScreenCost(), MostFramesOnTheWay);
    }

    protected override void Record(string name)
    {
        Wander();
        var cost = _cost!;
        _cost = null;

        cost.Name = FullName(name);
        while (cost.Redraws.Count < Redraws)
            cost.Redraws.Time(() => Game.Host.Draw(everything: true));
        if (countsBytes)
            cost.IdleBytes = CountIdleBytes();
        Costs.Add(cost);
    }

    private void EndFrame()
    {
        if (_framesLeft-- <= 0)
            return;
        var hasDrawn = Game.Host.Draw();
        var time = Stopwatch.GetElapsedTime(_frameStart);
        _cost?.AllFrames.Add(time);
        if (hasDrawn)
            _cost?.DrawnFrames.Add(time);
    }

    private void Wander()
    {
        var start = Pointer.Position;
        var controls = Scenes.FindAll<Control>().Select(control => control.Owner).Where(Game.CanClick).ToList();
        for (var visit = 0; visit < pointerFrames / FramesOnAControl; visit++)
        {
            // Away after each round, so that a lone control lights up more than once.
            if (controls.ElementAtOrDefault(visit % (controls.Count + 1)) is { } control)
                Game.Host.MoveTo(control);
            else
                Game.Host.MoveTo(Vector2.Zero);
            Game.Step(FramesOnAControl - 1);
        }

        foreach (var list in Scenes.FindAll<ScrollView>().Where(list => list.Range > 0))
        {
            var position = list.ScrollPosition;
            Game.Host.MoveTo(list.Owner);
            for (var frame = 0; frame < pointerFrames / 4; frame += FramesOnAControl)
            {
                Game.Host.Scroll(frame < pointerFrames / 8 ? -2 : 2);
                Game.Step(FramesOnAControl - 1);
            }
            list.ScrollPosition = position;
        }

        Game.Host.MoveTo(start);
        Game.Run(0.4f);
    }

    private long CountIdleBytes()
    {
        for (var frame = 0; frame < SoundWarmUp * 60; frame++)
            Mixer.Read(_sound);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            Game.Step();
            Mixer.Read(_sound);
        }
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }
}
