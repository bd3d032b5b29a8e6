using System.Globalization;
using System.Text.RegularExpressions;

namespace Landwright.Driver;

/// <summary>
/// Holds the developer tools' statistics strip to the bench: the crowded board under the bench's swipes, with the tools
/// on and the strip open, and for each frame what the strip shows of it beside what the bench measured of it.
/// </summary>
static partial class StatisticsBench
{
    const int Swipes = 40, FramesASwipe = 12;

    // The strip rounds a frame's work to a tenth of a millisecond; its peak memory to a megabyte, read twice a second.
    const double WorkRounding = 0.051;
    const double PeakSlackMegabytes = 8;

    static readonly Key[] Round = [Key.Left, Key.Down, Key.Right, Key.Up];

    /// <summary>Prints the figures side by side; fails when a frame's work or draw calls, or the peak memory, disagree.</summary>
    public static int Measure()
    {
        using var data = new ScratchFolder();
        var options = new PlayOptions { Data = data.Path, Measures = true, Developer = true };
        using var game = new DrivenGame(options);
        var run = new ScriptRun(options, game);
        Play(run, "crowded-board");
        Play(run, "statistics-strip");

        var (measured, shown) = (new List<FrameCost>(), new List<(double Work, int Draws)>());
        var before = game.MeasureFrame();
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            if (swipe % 10 == 0)
                Play(run, "refill");
            InputQueue.Tap(Round[swipe % Round.Length]);
            for (var frame = 0; frame < FramesASwipe; frame++)
            {
                var cost = game.MeasureFrame();
                // The strip is written as a frame begins, from what was measured of the frame before.
                measured.Add(before);
                shown.Add(Read(SceneTree.Root.GetAllBelow<StatisticsLine>().Single().lbl.Text));
                before = cost;
            }
        }
        var peak = Figures.PeakMegabytes;
        var stripPeak = double.Parse(PeakPattern().Match(SceneTree.Root.GetAllBelow<StatisticsLine>().Single().lbl.Text).Groups[1].Value, CultureInfo.InvariantCulture);

        var workApart = measured.Zip(shown).Count(pair => Math.Abs(pair.First.Milliseconds - pair.Second.Work) > WorkRounding);
        var drawsApart = measured.Zip(shown).Count(pair => pair.First.DrawCalls != pair.Second.Draws);
        Figures.Print("statistics_frames", measured.Count);
        Figures.Print("bench_frame_ms", Figures.Percentile([.. measured.Select(cost => cost.Milliseconds)], 50));
        Figures.Print("strip_work_ms", Figures.Percentile([.. shown.Select(figures => figures.Work)], 50));
        Figures.Print("bench_draw_calls", measured.Max(cost => cost.DrawCalls));
        Figures.Print("strip_draw_calls", shown.Max(figures => figures.Draws));
        Figures.Print("bench_memory_mb", peak);
        Figures.Print("strip_memory_mb", stripPeak);
        Figures.Print("frames_work_apart", workApart);
        Figures.Print("frames_draws_apart", drawsApart);
        return workApart == 0 && drawsApart == 0 && Math.Abs(peak - stripPeak) <= PeakSlackMegabytes ? 0 : 1;
    }

    static (double Work, int Draws) Read(string text)
    {
        var (work, draws) = (WorkPattern().Match(text), DrawsPattern().Match(text));
        if (!work.Success || !draws.Success)
            throw new InvalidOperationException($"The statistics strip shows no work or draws: \"{text}\".");
        return (double.Parse(work.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(draws.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    static void Play(ScriptRun run, string script) => Script.Read(Path.Combine(ScriptFolders.Bench, script + ".play")).ForEach(run.Perform);

    [GeneratedRegex(@"work ([0-9.]+) ms")]
    private static partial Regex WorkPattern();

    [GeneratedRegex(@"draws ([0-9]+)")]
    private static partial Regex DrawsPattern();

    [GeneratedRegex(@"peak ([0-9.]+) MB")]
    private static partial Regex PeakPattern();
}
