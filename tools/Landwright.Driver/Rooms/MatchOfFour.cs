using System.CommandLine;
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Landwright.Driver;

/// <summary>
/// A survival match of four game processes through one hosted room service. Each plays a script of keys for a while and
/// then lets its board fill; at the end every device must hold the same places and the same boards, its mirrors included.
/// With a hostile member, one of the four is a client that sends every kind of bad message and leaves; the other three
/// must play on to the same end, and the service must still take players.
/// </summary>
static class MatchOfFour
{
    public static Command Create()
    {
        var at = new Option<string>("--at") { Description = "The room service, as HOST:PORT", Required = true };
        var hostile = new Option<bool>("--hostile") { Description = "Make the fourth member a client that sends every bad message and leaves" };
        var command = new Command("rooms-match", "Play a survival match of four game processes through a hosted room service") { at, hostile };
        command.SetAction(line => Run(line.GetRequiredValue(at), line.GetValue(hostile)));
        return command;
    }

    const string SummaryLine = "MatchView.Summary = ";
    const string CodeLine = "RTMXConnection.Instance.s_cachedRoomID = ";

    // The seconds that each device plays its keys before it lets its board fill; the host's first.
    static readonly int[] PlaySeconds = [9, 3, 6, 12];
    static readonly string[] Characters = ["c1", "c5", "c2", "c6"];

    public static int Run(string at, bool hostile)
    {
        var folder = Directory.CreateTempSubdirectory("landwright-match-");
        var devices = new List<Device>();
        // The room code comes from the host's seed: a new one each run, since a code still in use is not tried again.
        var seed = Random.Shared.Next(1, 1_000_000);
        try
        {
            var host = Device.Start(folder.FullName, 0, seed, at, Script(0, "RTMX_PrivateHost", $"\"{Characters[0]}\" \"s1_1\" null"));
            devices.Add(host);
            if (host.WaitFor(CodeLine, TimeSpan.FromSeconds(60))?.Trim('"') is not { } code)
                return Fail("the host made no room:\n" + host.Tail());
            Console.WriteLine($"   the host made room {code}");
            for (var seat = 1; seat < (hostile ? 3 : 4); seat++)
            {
                var character = Characters[seat];
                devices.Add(Device.Start(folder.FullName, seat, seed + seat, at,
                    Script(seat, "RTMX_PrivateJoin", $"\"{code}\" \"{character}\" \"s{character[1..]}_1\" null null")));
            }
            var attacked = hostile ? Task.Run(() => HostileClient.Attack(at, code)) : Task.FromResult(0);
            foreach (var device in devices)
                device.Wait();
            var attacks = 0;
            try
            {
                attacks = attacked.Result;
            }
            catch (AggregateException failure)
            {
                return Fail(failure.InnerException!.Message + "\n" + string.Join("\n", devices.Select(device => device.Tail())));
            }

            if (devices.Any(device => device.ExitCode != 0))
                return Fail("a device failed:\n" + string.Join("\n", devices.Select(device => $"exit {device.ExitCode}, {device.Tail()}")));
            var views = devices.Select(device => device.Summary()).ToList();
            if (views.Any(view => view == null))
                return Fail("a device did not report its match:\n" + string.Join("\n", devices.Select(device => device.Tail())));
            if (views.Distinct().Count() != 1)
                return Fail("the devices disagree:\n" + string.Join("\n", views));
            var players = views[0]!.Split(" | ").Select(entry => entry.Split(' ')).ToList();
            if (players.Count != 4 || players.Any(entry => entry[2] == "0"))
                return Fail("not every player of four finished: " + views[0]);
            if (players.Count(entry => entry[3] == "True") != 1 || players.Select(entry => entry[2]).Distinct().Count() != 4)
                return Fail("the places are not one to four with one winner: " + views[0]);
            Console.WriteLine($"   {devices.Count} devices agree on places {string.Join(" ", players.Select(entry => $"{entry[1]}:{entry[2]}"))} and every board:");
            foreach (var entry in players)
                Console.WriteLine($"     seat {entry[0]}, place {entry[2]}, lasted {entry[4]} s, board {entry[5]}");
            if (hostile)
            {
                Console.WriteLine($"   the hostile member sent {attacks} bad messages and left");
                if (!HostileClient.ServiceTakesPlayers(at))
                    return Fail("the service no longer takes players");
                Console.WriteLine("   the service still takes players");
            }
            return 0;
        }
        finally
        {
            foreach (var device in devices)
                device.Stop();
            folder.Delete(recursive: true);
        }
    }

    static int Fail(string why)
    {
        Console.WriteLine("FAILED: " + why);
        return 1;
    }

    // Arranges the match by the session's own entry point, as the lobby's button would, and then plays only by keys.
    static string Script(int seat, string entry, string arguments) => $"""
        wait 2
        call RTMXConnectionTester.Instance.{entry} {arguments}
        until RTMXConnection.Instance.s_cachedRoomID != null
        print RTMXConnection.Instance.s_cachedRoomID
        print GameController.Instance.gc_multiplayer.s_selfID
        until RTMXRoomHandler.Instance.b_started == true
        # The title's top bar takes the game back to single play when no battle screen is on top; the battle screens,
        # which this run does not open, keep it in survival.
        set GameController.Instance.m_mode Survival
        repeat {PlaySeconds[seat] * 2}
        key Up
        wait 0.2
        key Left
        wait 0.15
        key Down
        wait 0.15
        end
        wait 40
        until GameController.Instance.gc_multiplayer.b_finished == true
        wait 4
        print MatchView.Summary
        """;

    /// <summary>One game process, and the lines it has printed.</summary>
    sealed class Device
    {
        readonly Process process;
        readonly ConcurrentQueue<string> lines = [];

        Device(int seat, Process process) => (Seat, this.process) = (seat, process);

        public int Seat { get; }

        public int ExitCode => process.ExitCode;

        public static Device Start(string folder, int seat, int seed, string at, string script)
        {
            var path = Path.Combine(folder, $"device{seat}.play");
            File.WriteAllText(path, script);
            var driver = typeof(MatchOfFour).Assembly.Location;
            var start = new ProcessStartInfo("dotnet", [driver, "play", path, "--rooms", at, "--paced", "--seed", $"{seed}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var process = Process.Start(start)!;
            var device = new Device(seat, process);
            process.OutputDataReceived += (_, line) => device.Note(line.Data);
            process.ErrorDataReceived += (_, line) => device.Note(line.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return device;
        }

        /// <summary>The rest of the first printed line that begins so, or null when none comes in time.</summary>
        public string? WaitFor(string start, TimeSpan longest)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < longest)
            {
                if (lines.FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal)) is { } found)
                    return found[start.Length..];
                if (process.HasExited)
                    break;
                Thread.Sleep(20);
            }
            return null;
        }

        public void Wait()
        {
            if (!process.WaitForExit(TimeSpan.FromMinutes(4)))
                Stop();
            process.WaitForExit();
        }

        public void Stop()
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }

        public string? Summary() => lines.FirstOrDefault(line => line.StartsWith(SummaryLine, StringComparison.Ordinal))?[SummaryLine.Length..].Trim('"');

        public string Tail() => $"device {Seat}: " + string.Join("\n   ", lines.TakeLast(15));

        void Note(string? line)
        {
            if (line != null)
                lines.Enqueue(line);
        }
    }
}
