/*
 * Wires the rooms-check command line to the scenes of RoomsConformance. Create parses the
 * gateways, RigFor turns them into an embedded or a UDP rig, and Run passes that one rig through
 * the scenes in their listed order. Check gives each scene a new RoomsCase after rig.Begin and
 * turns its exception into a line of text.
 */
using System.CommandLine;

namespace Landwright.Driver;

/// <summary>Holds a room service to its contract: every check of <see cref="RoomsConformance"/>, one line each.</summary>
static class RoomsCheckCommand
{
    public static Command Create()
    {
        var at = new Option<string[]>("--at")
        {
            Description = "The gateways HOST:PORT of a hosted service; without them, the embedded service is checked",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("rooms-check", "Check the room service's contract through the game's codec") { at };
        // The exit code is the number of failed checks, so 0 when they hold, or 2 with nothing run
        // when the gateways do not parse.
        command.SetAction(line => RigFor(line.GetValue(at) ?? []) is { } rig ? Run(rig) : 2);
        return command;
    }

    /// <summary>Runs every check on the rig, and gives how many failed.</summary>
    public static int Run(RoomsRig rig, TextWriter? output = null)
    {
        output ??= Console.Out;
        GamePayloads.Register();
        // Six hex digits of a random number, so a prefix looks like "3fa2c1-04-" and differs
        // between scenes and, barring chance, between runs on one service.
        var run = Convert.ToHexString(BitConverter.GetBytes(Random.Shared.Next()))[..6].ToLowerInvariant();
        var failed = 0;
        foreach (var (check, index) in RoomsConformance.Cases.Select((check, index) => (check, index)))
        {
            var problem = Check(rig, check.Run, $"{run}-{index:00}-");
            failed += problem == null ? 0 : 1;
            output.WriteLine(problem == null ? $"ok    {check.Name}" : $"FAIL  {check.Name}: {problem}");
        }
        output.WriteLine($"{RoomsConformance.Cases.Length - failed} passed, {failed} failed");
        return failed;
    }

    /// <summary>Runs one check on the rig; null when it holds, else what went wrong.</summary>
    public static string? Check(RoomsRig rig, Action<RoomsCase> check, string names)
    {
        try
        {
            rig.Begin();
            check(new RoomsCase(rig, names));
            return null;
        }
        catch (RoomsCheckFailed failure)
        {
            return failure.Message;
        }
        catch (Exception exception) when (exception is InvalidOperationException or NullReferenceException or ArgumentException
            or InvalidCastException or IndexOutOfRangeException or KeyNotFoundException)
        {
            // These types count as a failed check and keep their stack trace, while an exception
            // of another type leaves Check and ends the run.
            return exception.ToString();
        }
    }

    static RoomsRig? RigFor(string[] gateways)
    {
        if (gateways.Length == 0)
            return new EmbeddedRig();
        if (UdpRoomLink.ParseHosts(string.Join(',', gateways)) is { } hosts)
            return new UdpRig(hosts);
        Console.Error.WriteLine($"{string.Join(' ', gateways)} is not HOST:PORT[,HOST:PORT]");
        return null;
    }
}
