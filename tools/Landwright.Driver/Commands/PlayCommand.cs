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
        var command = new Command("play", "Play a script") { script, Window, Data, Seed, Now, Language, Shots, Width, Verbose, RoomHost, Paced, DeveloperSwitch, Scene };
        command.SetAction(line =>
        {
            UseRoomHost(line.GetValue(RoomHost));
            return ScriptRun.Play(Read(line) with { Script = line.GetRequiredValue(script) });
        });
        return command;
    }

    /// <summary>Points the game at a hosted room service, as the setting does; the processes the driver starts inherit it.</summary>
    public static void UseRoomHost(string? host)
    {
        if (host is { Length: > 0 })
            Environment.SetEnvironmentVariable("LANDWRIGHT_ROOM_HOST", host);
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
