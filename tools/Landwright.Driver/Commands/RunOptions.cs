/*
 * Holds one shared instance of each option, which commands add to themselves and later use as the
 * key to look up its value. Read turns a parsed line into PlayOptions, whichever of these options
 * the command offers: one it lacks reads as null or false, just like one the user left out. Only
 * and RoomHost are not part of PlayOptions here, so the commands that offer them read them on
 * their own.
 */
using System.CommandLine;

namespace Landwright.Driver;

/// <summary>The options that the commands share.</summary>
static class RunOptions
{
    public static readonly Option<bool> Window = new("--window") { Description = "Show the game in a window" };
    public static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the game's log" };
    public static readonly Option<string> Data = new("--data") { Description = "The data folder, instead of a fresh one" };
    /// <summary>
    /// Nullable, so that a seed of 0 can be told from no seed: the first is used as it is, the
    /// second gives way to the default in Read.
    /// </summary>
    public static readonly Option<int?> Seed = new("--seed") { Description = "The seed of the game's chance" };
    public static readonly Option<DateTimeOffset?> Now = new("--now") { Description = "The time at which the game starts" };
    public static readonly Option<string> Language = KnownLanguage(new("--language") { Description = "The language, as the text tables name it" });
    public static readonly Option<string> Shots = new("--shots") { Description = "The folder for pictures" };
    public static readonly Option<int?> Width = new("--width") { Description = "The width of pictures, in pixels" };
    public static readonly Option<bool> DeveloperSwitch = new("--developer") { Description = "Open the developer tools" };
    public static readonly Option<string> Scene = new("--scene") { Description = "Open a developer test scene in place of the game" };
    public static readonly Option<string> RoomHost = new("--rooms") { Description = "The room service, as HOST:PORT, instead of the embedded one" };
    public static readonly Option<bool> Paced = new("--paced") { Description = "Keep frames to real time, for a match with other processes" };
    public static readonly Option<string> Only = new("--only") { Description = "Only the scripts whose path contains this" };

    // A name the tables do not know would quietly give the default language's pictures.
    static Option<string> KnownLanguage(Option<string> option)
    {
        option.Validators.Add(result =>
        {
            // An absent language passes as null. An unknown one becomes a parse error, so the
            // command's action does not run. The names are looked up during parsing, not when the
            // option is created.
            if (result.GetValueOrDefault<string>() is { } name && !Localization.Languages.Contains(name))
                result.AddError($"There is no language named {name}. The languages are {string.Join(", ", Localization.Languages)}.");
        });
        return option;
    }

    public static PlayOptions Read(ParseResult line)
    {
        // Supplies the values for options that were not given, so that PlayOptions stays the one
        // place that defines them. Only the members with a fallback below use it; the others are
        // set to null or false when their option is absent, whatever PlayOptions itself starts
        // with. A new option with a default of its own needs a nullable type and a fallback here.
        var defaults = new PlayOptions();
        return new PlayOptions
        {
            Window = line.GetValue(Window),
            Verbose = line.GetValue(Verbose),
            Data = line.GetValue(Data),
            Seed = line.GetValue(Seed) ?? defaults.Seed,
            Now = line.GetValue(Now) ?? defaults.Now,
            Language = line.GetValue(Language),
            ShotFolder = line.GetValue(Shots) ?? defaults.ShotFolder,
            ShotWidth = line.GetValue(Width) ?? defaults.ShotWidth,
            Developer = line.GetValue(DeveloperSwitch),
            Scene = line.GetValue(Scene),
            Paced = line.GetValue(Paced),
        };
    }
}
