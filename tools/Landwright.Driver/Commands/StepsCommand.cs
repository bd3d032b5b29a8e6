using System.Globalization;
using System.CommandLine;
using Landwright.Content;

namespace Landwright.Driver;

/// <summary>
/// Measures how close up each sprite is drawn over the tour and the bench, every frame drawn in the bench's window, and
/// writes those drawn closer than a halved page shows to the list that the atlases are baked by.
/// </summary>
static class StepsCommand
{
    public static Command Create()
    {
        var command = new Command("steps", "Measure how close up each sprite is drawn, for baking the atlases");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var folder = new ScratchFolder();
        var failed = false;
        var visits = ScriptFolders.ScriptsIn(ScriptFolders.Tour, null)
            .Select(script => new PlayOptions { Script = script, Measures = true, Window = true, StepsFolder = folder.Path });
        ChildRun.PlayAll(visits, (_, result) => failed |= result.Passed ? false : result.Echo() != 0);
        var steps = new CloseUps();
        using (steps.Listen())
            WithoutFigures(GameBench.Measure);
        foreach (var file in Directory.GetFiles(folder.Path))
            steps.Read(file);

        var list = Path.Combine(ScriptFolders.Repository, "tools", "Landwright.Content", "Atlases", "drawn-steps.txt");
        var close = steps.Fewest.Where(pair => pair.Value < Content.DrawnSteps.HalvedFrom).OrderBy(pair => pair.Key, StringComparer.Ordinal);
        File.WriteAllLines(list, [.. Header, .. close.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} {pair.Value:0.000}"))]);
        Console.WriteLine($"{close.Count()} sprites are drawn close up; bake the atlases again.");
        return failed ? 1 : 0;
    }

    static readonly string[] Header =
    [
        "# The fewest pixels, at the usual density, that a quad of each sprite steps along a window pixel, over the tour and",
        "# the bench, for those drawn closer than a halved page shows. Written by the driver's steps command.",
    ];

    static void WithoutFigures(Action measure)
    {
        var output = Console.Out;
        Console.SetOut(TextWriter.Null);
        try
        {
            measure();
        }
        finally
        {
            Console.SetOut(output);
        }
    }
}
