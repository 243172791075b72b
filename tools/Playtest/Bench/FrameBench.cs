/*
 * Tours the groups' screens at two window sizes and puts the worst screen's figures on the
 * scorecard. A warm-up comes first; then each tour refills the shared list of costs that the
 * judgements after it read, so a judgement has to stay behind its own tour. Faults met on a
 * measured tour count as misses.
 */
namespace OddsAndEnds.Playtest;

/// <summary>The cost of a frame on every screen, drawn on the CPU.</summary>
internal sealed class FrameBench(List<IShotGroup> groups, Scorecard card)
{
    private List<ScreenCost> _costs = [];

    public void Run()
    {
        Warm();
        Tour((1280, 720), pointerFrames: 300, countsBytes: true);
        Judge("1280x720, median of the frames that drew", cost => cost.DrawnFrames.Median, "ms", 4);
        Judge("1280x720, 99th percentile of all frames", cost => cost.AllFrames.Percentile(99), "ms", 8);
        Judge("1280x720, longest frame", cost => cost.AllFrames.Longest, "ms");
        Judge("1280x720, whole window redrawn", cost => cost.Redraws.Median, "ms");
        // Judged before the second tour, which does not count bytes and leaves this figure at 0.
        Judge("allocated by a frame without input", cost => cost.IdleBytes, "bytes", 1023);

        Tour((2560, 1440), pointerFrames: 40, countsBytes: false);
        Judge("2560x1440, median of the frames that drew", cost => cost.DrawnFrames.Median, "ms", 16);
        Judge("2560x1440, longest frame", cost => cost.AllFrames.Longest, "ms");
        Judge("2560x1440, whole window redrawn", cost => cost.Redraws.Median, "ms");
    }

    // The tool is not compiled ahead as the game is, so the first screen of a kind would time the compiler, not the frame.
    private void Warm()
    {
        // At ten frames a visit, 8 / 10 gives no visits to controls. Costs are dropped here, since
        // the measured tours go over the same groups.
        foreach (var group in groups)
            _ = new TimingStudio(group, new ShotSettings(Path.GetTempPath(), "en", (1280, 720)), 8, false).Tour();
    }

    private void Tour((int Width, int Height) size, int pointerFrames, bool countsBytes)
    {
        string title = $"{size.Width}x{size.Height}, in ms";
        Console.WriteLine($"\n{title,-36}frames drawn  median     p99 longest  redraw{(countsBytes ? "  idle bytes" : "")}");
        _costs = [];
        foreach (var group in groups)
        {
            var studio = new TimingStudio(group, new ShotSettings(Path.GetTempPath(), "en", size), pointerFrames, countsBytes);
            foreach (string fault in studio.Tour())
                card.Fail(fault);
            foreach (var cost in studio.Costs)
            {
                var (all, drawn) = (cost.AllFrames, cost.DrawnFrames);
                Console.WriteLine(
                    $"{cost.Name,-36}{all.Count,6}{drawn.Count,6}{drawn.Median,8:0.0}{all.Percentile(99),8:0.0}{all.Longest,8:0.0}"
                    + $"{cost.Redraws.Median,8:0.0}{(countsBytes ? $"{cost.IdleBytes,12}" : "")}");
            }
            _costs.AddRange(studio.Costs);
        }
    }

    private void Judge(string what, Func<ScreenCost, double> figure, string unit, double? limit = null)
    {
        // MaxBy gives null for an empty list, so without screens no figure is added.
        if (_costs.MaxBy(figure) is not { } worst)
            return;
        // A comparison with a null limit is false, so none is over. With limit 4 and medians 3, 5
        // and 6, the line names the screen with 6 and adds "; 2 miss", yet the card counts one
        // miss.
        int over = _costs.Count(cost => figure(cost) > limit);
        string where = over > 1 ? $"{worst.Name}; {over} miss" : worst.Name;
        card.Add($"{what}, worst of {_costs.Count} screens ({where})", figure(worst), unit, limit);
    }
}
