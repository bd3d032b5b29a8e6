using System.CommandLine;
using Landwright.Driver;

var driver = new RootCommand("Drives and checks Landwright. See docs/driver.md.")
{
    PlayCommand.Create(),
    PlayCommand.CreateForChildren(),
    JourneysCommand.Create(),
};
return driver.Parse(args).Invoke();
