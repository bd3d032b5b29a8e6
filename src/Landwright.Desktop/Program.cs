using System.CommandLine;
using Landwright.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for saved games and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Landwright"),
};
var command = new RootCommand("Landwright: slide and merge your way from a shelter to a skyline.") { data };
command.SetAction(line => Play(line.GetRequiredValue(data)));
return command.Parse(args).Invoke();

static int Play(string dataFolder)
{
    try
    {
        return MainLoop.Run(dataFolder) ? 0 : Fail($"The game could not be saved in {dataFolder}.");
    }
    catch (StartupException exception)
    {
        return Fail(exception.Message);
    }
}

static int Fail(string sentence)
{
    Console.Error.WriteLine(sentence);
    return 1;
}
