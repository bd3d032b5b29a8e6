/*
 * A lone --help or -h prints the usage and returns 0. Otherwise refused arguments put the fault
 * and usage on the error stream and return 2, while accepted ones run the silo until it shuts
 * down.
 */
using Landwright.Rooms.Hosting;
using Microsoft.Extensions.Hosting;

const string Usage =
    "Usage: Landwright.Rooms --port N [--cluster redis://HOST:PORT] [--silo-port N] [--address IP] [--listen IP] [--region NAME] [--verbose]";
if (args is ["--help"] or ["-h"])
{
    Console.WriteLine("The room service in which battles meet: takes players on UDP port N, alone or in a cluster through Redis.");
    Console.WriteLine(Usage);
    return 0;
}

var options = ServerOptions.Parse(args, out var fault);
if (options is null)
{
    Console.Error.WriteLine(fault);
    Console.Error.WriteLine(Usage);
    return 2;
}

using var host = RoomSilo.Build(options);
await host.RunAsync();
return 0;
