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
var developer = new Option<bool>("--developer") { Description = "Open the developer tools" };
var scene = new Option<string>("--scene") { Description = "Open a developer test scene in place of the game", HelpName = "NAME" };
var command = new RootCommand("Landwright: slide and merge your way from a shelter to a skyline.") { data, developer, scene };
command.SetAction(line => Play(line.GetRequiredValue(data), new LaunchChoices(line.GetValue(developer), line.GetValue(scene))));
return command.Parse(args).Invoke();

static int Play(string dataFolder, LaunchChoices choices)
{
    try
    {
        return MainLoop.Run(dataFolder, choices) ? 0 : Fail($"The game could not be saved in {dataFolder}.");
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
