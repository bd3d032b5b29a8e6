/*
 * Plays the journey scripts through ChildRun, prints a line for each as its result comes in, and
 * echoes the output of those that fail. The exit code is 1 if any failed.
 */
using System.CommandLine;

namespace Landwright.Driver;

/// <summary>Plays every script under <c>tests/journeys</c>, each from a fresh save.</summary>
static class JourneysCommand
{
    public static Command Create()
    {
        var command = new Command("journeys", "Play all the journeys, side by side") { RunOptions.Only, RunOptions.Seed };
        command.SetAction(line => Run(RunOptions.Read(line), line.GetValue(RunOptions.Only)));
        return command;
    }

    static int Run(PlayOptions shared, string? filter)
    {
        var scripts = ScriptFolders.ScriptsIn(ScriptFolders.Journeys, filter);
        var failed = 0;
        // Each script gets a picture folder of its own, named after it, so that runs side by side
        // do not overwrite each other's pictures. The other options are the same for all.
        var runs = scripts.Select(script => shared with { Script = script, ShotFolder = ShotFolderOf(script) });
        ChildRun.PlayAll(runs, (options, result) =>
        {
            Console.WriteLine($"{(result.Passed ? "ok  " : "FAIL")} {NameOf(options.Script)} ({result.Duration.TotalSeconds:F1} s)");
            if (result.Passed)
                return;
            result.Echo();
            failed++;
        });
        // The failures are counted in the callback, so this total relies on PlayAll returning only
        // after the last result.
        Console.WriteLine($"{scripts.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static string NameOf(string script) => ScriptFolders.NameOf(script, ScriptFolders.Journeys);

    static string ShotFolderOf(string script) => Path.Combine(ScriptFolders.Output, "journeys", NameOf(script));
}
