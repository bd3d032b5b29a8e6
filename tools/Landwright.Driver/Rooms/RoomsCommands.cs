using System.CommandLine;

namespace Landwright.Driver;

/// <summary>The hosted room service's own tests and its benchmark, against servers that are already running.</summary>
static class RoomsCommands
{
    static readonly Option<string> At = new("--at") { Description = "The gateways, as HOST:PORT[,HOST:PORT]", Required = true };

    public static IEnumerable<Command> Create()
    {
        var kill = new Option<int?>("--kill") { Description = "The process of the first gateway's silo, to kill in the middle of the match" };
        var failover = new Command("rooms-failover", "Play a match of four over two gateways, and kill the first one's silo in the middle") { At, kill };
        failover.SetAction(line => FailoverTest.Run(line.GetRequiredValue(At), line.GetValue(kill)));
        yield return failover;

        var relay = new Command("rooms-relay") { Hidden = true };
        var port = new Argument<int>("port");
        relay.Add(port);
        relay.SetAction(line => BareRelay.Serve(line.GetRequiredValue(port)));
        yield return relay;
    }
}
