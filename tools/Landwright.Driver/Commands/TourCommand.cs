/*
 * Plays the tour's scripts in child processes, then gathers the pictures they left in the shot
 * folder into numbered contact sheets. The pictures come back only as files, so the scripts are
 * read here too, to learn which names to look for. An unfiltered tour also lists the views without
 * a picture, and a failed child makes the exit code 1.
 */
using System.CommandLine;
using Landwright.Scenes;

namespace Landwright.Driver;

/// <summary>
/// Plays the scripts under <c>tests/tour</c>, which take a picture of every view, and makes contact sheets of
/// them.
/// </summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("tour", "Take a picture of every view")
        {
            folder, RunOptions.Only, RunOptions.Language, RunOptions.Width,
        };
        command.SetAction(line =>
            Run(RunOptions.Read(line) with { ShotFolder = line.GetRequiredValue(folder) }, line.GetValue(RunOptions.Only)));
        return command;
    }

    static int Run(PlayOptions shared, string? filter)
    {
        var scripts = ScriptFolders.ScriptsIn(ScriptFolders.Tour, filter);
        var failed = false;
        // PlayAll reports under a lock, so the flag needs none of its own and each child's output
        // prints unbroken.
        ChildRun.PlayAll(scripts.Select(script => shared with { Script = script }), (_, result) => failed |= result.Echo() != 0);

        var shots = scripts.SelectMany(ShotsOf).Distinct();
        // A run that stopped early may not have written all its shots; those with no file are
        // passed over.
        var pictures = shots.Select(shot => Path.Combine(shared.ShotFolder, shot)).Where(File.Exists).ToArray();
        foreach (var (index, page) in pictures.Chunk(ContactSheet.PicturesAPage).Index())
            ContactSheet.Write(Path.Combine(shared.ShotFolder, $"sheet-{index + 1}.png"), page);
        Console.WriteLine($"{pictures.Length} pictures and their sheets are in {shared.ShotFolder}");
        var pictured = pictures.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        // A view counts as pictured only if a shot's file name, less its extension, is exactly the
        // view's name.
        var unseen = Views.All.Where(view => !pictured.Contains(view)).ToLookup(HasScreen);
        if (filter == null)
        {
            Console.WriteLine($"Views with no picture: {string.Join(' ', unseen[true])}");
            Console.WriteLine($"Views with no screen: {string.Join(' ', unseen[false])}");
        }
        return failed ? 1 : 0;
    }

    static bool HasScreen(string view) => ViewTable.HasScreen(Enum.Parse<UIView>(view));

    static IEnumerable<string> ShotsOf(string script) =>
        Script.Read(script).Where(step => step.Verb == "shot").Select(step => step[0]);
}
