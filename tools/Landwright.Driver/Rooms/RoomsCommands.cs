/*
 * Defines the command lines for the failover test, the hostile datagram test, the benchmark and
 * the relay, and ties each to the Run or Serve method that does the work. The first two share the
 * required gateway option, while the benchmark takes no address because it starts its own servers.
 */
using System.CommandLine;

namespace Landwright.Driver;

/// <summary>The hosted room service's own tests and its benchmark, against servers that are already running.</summary>
static class RoomsCommands
{
    static readonly Option<string> At = new("--at") { Description = "The gateways, as HOST:PORT[,HOST:PORT]", Required = true };

    public static IEnumerable<Command> Create()
    {
        // Nullable, so that leaving the option out passes null and not a process number of 0.
        var kill = new Option<int?>("--kill") { Description = "The process of the first gateway's silo, to kill in the middle of the match" };
        var failover = new Command("rooms-failover", "Play a match of four over two gateways, and kill the first one's silo in the middle") { At, kill };
        failover.SetAction(line => FailoverTest.Run(line.GetRequiredValue(At), line.GetValue(kill)));
        yield return failover;

        var hostile = new Command("rooms-hostile", "Send hostile datagrams at a gateway while two players play on") { At };
        hostile.SetAction(line => HostileTest.Run(line.GetRequiredValue(At)));
        yield return hostile;

        var sizes = new Option<string>("--sizes") { Description = "The numbers of rooms of four, split by commas", DefaultValueFactory = _ => "100,250,500" };
        var seconds = new Option<double>("--seconds") { Description = "How long each size is measured", DefaultValueFactory = _ => 10 };
        var bench = new Command("rooms-bench", "Measure the hosted room service against a bare relay under a battle's traffic") { sizes, seconds };
        // Each part must be a whole number, as int.Parse throws on anything else, including an
        // empty part after a trailing comma.
        bench.SetAction(line => RoomsBench.Run([.. line.GetRequiredValue(sizes).Split(',').Select(int.Parse)], line.GetValue(seconds)));
        yield return bench;

        // RoomsBench starts this command by name in a second driver process, so the name and the
        // port argument must match its call.
        var relay = new Command("rooms-relay") { Hidden = true };
        var port = new Argument<int>("port");
        relay.Add(port);
        relay.SetAction(line => BareRelay.Serve(line.GetRequiredValue(port)));
        yield return relay;
    }
}
