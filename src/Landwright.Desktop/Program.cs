/*
 * Turns the command line into one run of the game and its exit code. The options are declared
 * first, then the action bound to them passes their values to Play, which runs the main loop until
 * the game ends.
 */
using System.CommandLine;
using Landwright.Desktop;

// DoNotVerify returns the path even where the system's folder does not exist yet.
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
var rooms = new Option<string>("--rooms")
{
    Description = "The room service for battles, as HOST:PORT; without it the game's own embedded service answers",
    HelpName = "HOST:PORT",
};
var command = new RootCommand("Landwright: slide and merge your way from a shelter to a skyline.") { data, rooms, developer, scene };
command.SetAction(line =>
{
    // As the setting's environment override does, so that it holds however often the settings are reset.
    if (line.GetValue(rooms) is { Length: > 0 } host)
        Environment.SetEnvironmentVariable("LANDWRIGHT_ROOM_HOST", host);
    return Play(line.GetRequiredValue(data), new LaunchChoices(line.GetValue(developer), line.GetValue(scene)));
});
// Help and parse errors are answered here without running the action; otherwise its result becomes
// the exit code.
return command.Parse(args).Invoke();

static int Play(string dataFolder, LaunchChoices choices)
{
    try
    {
        // Run's false, a failed last save, becomes exit code 1.
        return MainLoop.Run(dataFolder, choices) ? 0 : Fail($"The game could not be saved in {dataFolder}.");
    }
    catch (StartupException exception)
    {
        // Only a StartupException is reported by its message alone; others leave Play uncaught.
        return Fail(exception.Message);
    }
}

static int Fail(string sentence)
{
    Console.Error.WriteLine(sentence);
    return 1;
}
