using System.Net;

namespace Landwright.Rooms.Hosting;

/// <summary>How one silo of the room service is started, from its command line.</summary>
sealed record ServerOptions
{
    /// <summary>The UDP port on which the players' links arrive.</summary>
    public int Port { get; init; }

    /// <summary>The Redis server through which silos form a cluster; null for a server of its own.</summary>
    public DnsEndPoint? Cluster { get; init; }

    /// <summary>The TCP port on which silos talk to each other; 0 picks a free one.</summary>
    public int SiloPort { get; init; }

    /// <summary>The address that other silos reach this one at.</summary>
    public IPAddress? Address { get; init; }

    /// <summary>The address on which the gateway takes players: every address unless told.</summary>
    public IPAddress Listen { get; init; } = IPAddress.Any;

    /// <summary>The region that the service reports to the game.</summary>
    public string Region { get; init; } = "local";

    public bool Verbose { get; init; }

    /// <summary>Reads the arguments; a fault is described in <paramref name="fault"/>.</summary>
    public static ServerOptions? Parse(IReadOnlyList<string> args, out string fault)
    {
        var options = new ServerOptions();
        fault = "";
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name == "--verbose")
            {
                options = options with { Verbose = true };
                continue;
            }

            if (i + 1 >= args.Count)
            {
                fault = $"{name} needs a value.";
                return null;
            }

            var value = args[++i];
            switch (name)
            {
                case "--port" when int.TryParse(value, out var port) && port is > 0 and < 65536:
                    options = options with { Port = port };
                    break;
                case "--silo-port" when int.TryParse(value, out var port) && port is >= 0 and < 65536:
                    options = options with { SiloPort = port };
                    break;
                case "--cluster" when ParseRedis(value) is { } redis:
                    options = options with { Cluster = redis };
                    break;
                case "--address" when IPAddress.TryParse(value, out var address):
                    options = options with { Address = address };
                    break;
                case "--listen" when IPAddress.TryParse(value, out var listen):
                    options = options with { Listen = listen };
                    break;
                case "--region" when value.Length is > 0 and <= 32:
                    options = options with { Region = value };
                    break;
                default:
                    fault = $"{name} {value} is not understood.";
                    return null;
            }
        }

        if (options.Port == 0)
        {
            fault = "--port N is needed: the UDP port for the players.";
            return null;
        }

        return options;
    }

    /// <summary>A Redis address written redis://HOST:PORT (or HOST:PORT).</summary>
    public static DnsEndPoint? ParseRedis(string text)
    {
        const string Scheme = "redis://";
        if (text.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            text = text[Scheme.Length..];
        text = text.TrimEnd('/');
        var colon = text.LastIndexOf(':');
        if (colon <= 0 || !int.TryParse(text[(colon + 1)..], out var port) || port is <= 0 or >= 65536)
            return null;
        return new DnsEndPoint(text[..colon].Trim('[', ']'), port);
    }
}
