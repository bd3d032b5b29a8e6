using System.CommandLine;

namespace Landwright.Driver;

/// <summary>Measures what frames, start-up and memory cost on this machine.</summary>
static class BenchCommand
{
    const string FloorOnly = "floor";

    public static Command Create()
    {
        var floor = new Command(FloorOnly, "Measure only the floor: a gradient and 400 sprites");
        floor.SetAction(_ => Floor.Measure());
        var command = new Command("bench", "Print measurements as lines of a name and a value") { floor };
        command.SetAction(_ => ChildRun.Start(command.Name, FloorOnly).Echo());
        return command;
    }
}
