using System.Diagnostics;

namespace Landwright.Driver;

/// <summary>The steps by which the game processes of one test meet: one writes a file, another waits for it.</summary>
static class FileSteps
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Runs frames until the file exists, on the wall clock, since it waits for another process; keeps its text as $NAME.</summary>
    public static void Await(ScriptRun run, Step step)
    {
        var path = run.Values.Text(step[0]);
        for (var waited = Stopwatch.StartNew(); !File.Exists(path); run.Game.Frame())
        {
            if (waited.Elapsed > Patience)
                throw new StepException($"After {Patience.TotalSeconds} s, there is still no file {path}.");
        }
        if (step.Words is [_, var name])
            run.Options.Remembered[name] = File.ReadAllText(path).Trim();
    }

    /// <summary>Writes the values, parted by spaces, whole: under another name first, so that no reader sees a part.</summary>
    public static void Write(ScriptRun run, Step step)
    {
        var path = Path.GetFullPath(run.Values.Text(step[0]));
        var part = path + ".part";
        File.WriteAllText(part, string.Join(' ', step.Words[1..].Select(run.Values.Text)));
        File.Move(part, path, overwrite: true);
    }
}
