using Landwright.Rooms.Hosting;
using Microsoft.Extensions.Hosting;

var options = ServerOptions.Parse(args, out var fault);
if (options is null)
{
    Console.Error.WriteLine(fault);
    Console.Error.WriteLine("Usage: Landwright.Rooms --port N [--cluster redis://HOST:PORT] [--silo-port N] [--address IP] [--listen IP] [--region NAME] [--verbose]");
    return 2;
}

using var host = RoomSilo.Build(options);
await host.RunAsync();
return 0;
