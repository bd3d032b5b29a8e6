using System.CommandLine;

namespace Landwright.Driver;

/// <summary>Measures what frames, start-up and memory cost on this machine, each part in a process of its own.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var floor = new Command("floor", "Measure only the floor: a gradient and 400 sprites");
        floor.SetAction(_ => Floor.Measure());
        var game = new Command("game", "Measure only the start, the board and the memory");
        game.SetAction(_ => GameBench.Measure());
        var title = new Command("title", "Measure only the processor time of the title at rest");
        title.SetAction(_ => GameBench.MeasureTitle());
        // Not one of the bench's own runs: it switches the developer tools on.
        var statistics = new Command("statistics", "Hold the developer tools' statistics strip to the bench's figures for the same frames");
        statistics.SetAction(_ => StatisticsBench.Measure());
        var command = new Command("bench", "Print measurements as lines of a name and a value") { floor, game, title, statistics };
        command.SetAction(_ =>
        {
            // The first start after a pause reads the runtime, the libraries and the driver's shaders from the disk
            // again, and only the floor, which comes first, would pay for it: a start that is not measured comes before.
            // A failing floor fails again, measured, and is reported there.
            ChildRun.Start(command.Name, floor.Name);
            return Report([
                ChildRun.Start(command.Name, floor.Name), ChildRun.Start(command.Name, game.Name), ChildRun.Start(command.Name, title.Name),
                .. EveryView()]);
        });
        return command;
    }

    static IEnumerable<ChildRun> EveryView() =>
        ScriptFolders.ScriptsIn(ScriptFolders.Tour, null).Select(script => ChildRun.Play(new PlayOptions { Script = script, Measures = true }));

    static int Report(ChildRun[] runs)
    {
        if (runs.FirstOrDefault(run => !run.Passed) is { } failed)
            return failed.Echo();
        var figures = runs.SelectMany(run => run.Output.Split('\n')).Select(line => line.Split(' '))
            .Where(words => words.Length == 2 && double.TryParse(words[1], out _))
            .GroupBy(words => words[0]).ToDictionary(same => same.Key, same => same.Max(words => double.Parse(words[1])));
        var slowest = figures.Where(figure => figure.Key.StartsWith("view_ms:")).MaxBy(figure => figure.Value);
        var busiest = figures.Where(figure => figure.Key.StartsWith("view_calls:")).MaxBy(figure => figure.Value);

        foreach (var (name, value) in figures.Where(figure => !figure.Key.StartsWith("view_")).Append(slowest).Append(busiest))
            Figures.Print(name, value);
        Figures.Print("frame_ratio", figures["frame_ms"] / figures["floor_frame_ms"]);
        Figures.Print("frame_p99_ratio", figures["frame_p99_ms"] / figures["floor_frame_ms"]);
        Figures.Print("battle_frame_ratio", figures["battle_frame_ms"] / figures["floor_frame_ms"]);
        Figures.Print("worst_view_ratio", slowest.Value / figures["floor_frame_ms"]);
        Figures.Print("draw_calls", busiest.Value);
        Figures.Print("startup_ratio", figures["startup_ms"] / figures["floor_first_frame_ms"]);
        Figures.Print("memory_ratio", figures["memory_mb"] / figures["floor_memory_mb"]);
        Figures.Print("idle_cpu_ratio", figures["idle_cpu"] / figures["floor_idle_cpu"]);
        return 0;
    }
}
