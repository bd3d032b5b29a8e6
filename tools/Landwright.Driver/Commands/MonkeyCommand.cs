/*
 * Feeds random steps to a game in a scratch folder until the wanted game time has passed or a step
 * fails. Steps pass through Take, which records them before performing them, and MonkeyWatch looks
 * at the game after each batch. On a StepException the recorded steps are written out as a script
 * that the play command can repeat.
 */
using System.CommandLine;
using static Landwright.Driver.RunOptions;

namespace Landwright.Driver;

/// <summary>Lets the <see cref="Monkey"/> play, and on a failure writes the script that repeats it.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 5 };
        var from = new Option<string>("--from") { Description = "A script that arranges the game first; it must not restart" };
        var command = new Command("monkey", "Play at random") { Seed, minutes, from, Language, Window, Verbose };
        command.SetAction(line => Run(Read(line), line.GetValue(from), line.GetValue(minutes)));
        return command;
    }

    static int Run(PlayOptions options, string? prelude, double minutes)
    {
        using var data = new ScratchFolder();
        using var game = new DrivenGame(options with { Data = data.Path });
        var (run, monkey, watch) = (new ScriptRun(options, game), new Monkey(options.Seed), new MonkeyWatch());
        var taken = new List<Step>();
        try
        {
            Take(prelude == null ? [] : Script.Read(prelude));
            // The time is checked between batches, so 5 minutes means at least 300 seconds of game
            // time, and the last batch is played to its end.
            while (game.SecondsRun < minutes * 60)
            {
                // Step.Parse may return null, so the monkey must give only lines that hold a step.
                Take(monkey.NextLines().Select(line => Step.Parse(line, "monkey")!));
                watch.Look(game.SecondsRun);
            }
            watch.Finish();
            game.End();
            return 0;
        }
        catch (StepException exception)
        {
            // This runs before the game is disposed, so the top view can still be described.
            Explain(exception, taken, options.Seed);
            return 1;
        }
        finally
        {
            watch.Report();
        }

        void Take(IEnumerable<Step> steps)
        {
            foreach (var step in steps)
            {
                // Recorded before it is performed, so that the step that fails is the last one in
                // the script. The prelude's steps go in too, which lets the script stand without
                // it.
                taken.Add(step);
                run.Perform(step);
            }
        }
    }

    static void Explain(StepException failure, List<Step> taken, int seed)
    {
        var script = Path.Combine(Directory.CreateDirectory(ScriptFolders.Output).FullName, $"monkey-{seed}.play");
        // Repeating works only if the text of a step can be parsed back into the same step. A
        // later failure with the same seed overwrites the script.
        File.WriteAllLines(script, taken.Select(step => step.ToString()));
        Console.Error.WriteLine($"{failure.Message}\n  Top view: {Views.Describe()}");
        Console.Error.WriteLine($"  Last steps: {string.Join("; ", taken.TakeLast(8))}\n  To repeat it: play {script} --seed {seed}");
    }
}
