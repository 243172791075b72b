namespace OddsAndEnds.Engine;

/// <summary>The game and real clocks, in seconds. The host advances them once a frame.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    // After a stall, game time skips ahead by no more than this.
    private const float MaxDeltaTime = 1f / 3;

    public static int FrameCount { get; private set; }
    public static double Time { get; private set; }
    public static float DeltaTime { get; private set; }
    public static double RealTime { get; private set; }
    public static float RealDeltaTime { get; private set; }

    internal static void Advance(float elapsed)
    {
        FrameCount++;
        RealDeltaTime = elapsed;
        RealTime += elapsed;
        DeltaTime = Math.Min(elapsed, MaxDeltaTime);
        Time += DeltaTime;
    }

    internal static void Reset()
    {
        FrameCount = 0;
        Time = RealTime = DeltaTime = RealDeltaTime = 0;
    }
}
