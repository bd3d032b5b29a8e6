using System.CommandLine;
using static Landwright.Driver.RunOptions;

namespace Landwright.Driver;

/// <summary>
/// Runs an inspector script over the live game with the developer tools on. Its lines are the inspector's commands; the
/// driver's own <c>wait</c>, <c>until</c>, <c>expect</c>, <c>key</c>, <c>click</c>, <c>shot</c> and <c>include</c> pass
/// time and check the game between them.
/// </summary>
static class InspectCommand
{
    static readonly HashSet<string> DriverSteps = ["wait", "until", "expect", "key", "click", "tap", "shot", "include", "skip"];

    public static Command Create()
    {
        var script = new Argument<string>("script");
        var command = new Command("inspect", "Run an inspector script over the live game") { script, Data, Seed, Now, Language, Shots, Width, Verbose, Scene, Paced };
        command.SetAction(line =>
        {
            var path = Path.GetFullPath(line.GetRequiredValue(script));
            if (!File.Exists(path))
            {
                Console.Error.WriteLine($"There is no script at {path}.");
                return 1;
            }
            var translated = Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileNameWithoutExtension(path)}.inspect.play");
            File.WriteAllLines(translated, Translate(File.ReadAllLines(path), Path.GetDirectoryName(path)!, line.GetValue(Scene) == null));
            try
            {
                return ScriptRun.Play(Read(line) with { Script = translated, Developer = true, Scene = line.GetValue(Scene) });
            }
            finally
            {
                File.Delete(translated);
            }
        });
        return command;
    }

    /// <summary>The driver script that waits for the title, then takes each line as the inspector's or the driver's.</summary>
    public static IEnumerable<string> Translate(IEnumerable<string> lines, string folder, bool waitForTitle)
    {
        if (waitForTitle)
            yield return "until Start";
        foreach (var line in lines)
        {
            var trimmed = line.Trim();
            var verb = trimmed.Split(' ', 2)[0];
            yield return trimmed == "" || trimmed.StartsWith('#') ? line
                : verb == "include" ? $"include {Path.GetFullPath(Path.Combine(folder, trimmed[8..].Trim()))}"
                : DriverSteps.Contains(verb) ? line
                : "inspect " + trimmed;
        }
    }
}
