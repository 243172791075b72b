namespace OddsAndEnds.Playtest;

/// <summary>The cost of a frame on every screen, drawn on the CPU.</summary>
internal static class FrameBench
{
    public static void Run(List<IShotGroup> groups, Scorecard card)
    {
        var small = Tour(groups, (1280, 720), pointerFrames: 300, card);
        Judge(small, "1280x720, median frame", cost => cost.Frames.Median, "ms", 4, card);
        Judge(small, "1280x720, 99th percentile", cost => cost.Frames.Percentile(99), "ms", 8, card);
        Judge(small, "1280x720, longest frame", cost => cost.Frames.Longest, "ms", null, card);
        Judge(small, "1280x720, whole window redrawn", cost => cost.Redraw, "ms", null, card);
        Judge(small, "allocated by a frame without input", cost => cost.IdleBytes, "bytes", 1023, card);

        var large = Tour(groups, (2560, 1440), pointerFrames: 48, card);
        Judge(large, "2560x1440, median frame", cost => cost.Frames.Median, "ms", 16, card);
        Judge(large, "2560x1440, longest frame", cost => cost.Frames.Longest, "ms", null, card);
        Judge(large, "2560x1440, whole window redrawn", cost => cost.Redraw, "ms", null, card);
    }

    private static List<ScreenCost> Tour(List<IShotGroup> groups, (int Width, int Height) size, int pointerFrames, Scorecard card)
    {
        Console.WriteLine($"\n{$"{size.Width}x{size.Height}, in ms",-36}frames  median     p99 longest  redraw  idle bytes");
        var costs = new List<ScreenCost>();
        foreach (var group in groups)
        {
            var studio = new TimingStudio(group, new ShotSettings(Path.GetTempPath(), "en", size), pointerFrames);
            foreach (string fault in studio.Tour())
                card.Fail(fault);
            foreach (var (name, frames, redraw, idleBytes) in studio.Costs)
            {
                Console.WriteLine(
                    $"{name,-36}{frames.Count,6}{frames.Median,8:0.0}{frames.Percentile(99),8:0.0}{frames.Longest,8:0.0}"
                    + $"{redraw,8:0.0}{idleBytes,12}");
            }
            costs.AddRange(studio.Costs);
        }
        return costs;
    }

    private static void Judge(
        List<ScreenCost> costs, string what, Func<ScreenCost, double> figure, string unit, double? limit, Scorecard card)
    {
        if (costs.MaxBy(figure) is not { } worst)
            return;
        string over = limit is null ? "" : $", {costs.Count(cost => figure(cost) > limit)} over the limit";
        card.Add($"{what}, worst of {costs.Count} screens ({worst.Name}{over})", figure(worst), unit, limit);
    }
}
