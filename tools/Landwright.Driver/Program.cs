using System.CommandLine;
using Landwright.Driver;

var driver = new RootCommand("Drives and checks Landwright. See docs/driver.md.")
{
    PlayCommand.Create(),
    PlayCommand.CreateForChildren(),
    JourneysCommand.Create(),
    TourCommand.Create(),
    CheckCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    StepsCommand.Create(),
    LevelsCommand.Create(),
    InspectCommand.Create(),
    RoomsCheckCommand.Create(),
    MatchOfFour.Create(),
};
foreach (var command in RoomsCommands.Create())
    driver.Add(command);
return driver.Parse(args).Invoke();
