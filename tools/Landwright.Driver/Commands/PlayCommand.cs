using System.CommandLine;
using System.Text.Json;
using static Landwright.Driver.RunOptions;

namespace Landwright.Driver;

/// <summary>Plays one script.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("script");
        var command = new Command("play", "Play a script") { script, Window, Data, Seed, Now, Language, Shots, Width, Verbose, DeveloperSwitch, Scene };
        command.SetAction(line => ScriptRun.Play(Read(line) with { Script = line.GetRequiredValue(script) }));
        return command;
    }

    /// <summary>The form in which the driver starts itself.</summary>
    public static Command CreateForChildren()
    {
        var options = new Argument<string>("options");
        var command = new Command(ChildRun.Command) { options };
        command.Hidden = true;
        command.SetAction(line => ScriptRun.Play(JsonSerializer.Deserialize<PlayOptions>(line.GetRequiredValue(options))!));
        return command;
    }
}
