/*
 * Gathers flaws from two sources, prints them with their count, and exits with 1 if there are any.
 * ContentFlaws works in this process: it reads the text table, builds the scenes beside a running
 * game and checks the texts. TourFlaws plays the tour's scripts in child processes, once per
 * language, and reads the flaws out of what the failed runs print.
 */
using System.CommandLine;

namespace Landwright.Driver;

/// <summary>Checks the texts, builds every scene, and inspects each stop of the tour in each language.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "List what is missing or does not fit, in every language")
        {
            RunOptions.Only, RunOptions.Language,
        };
        command.SetAction(line => Run(line.GetValue(RunOptions.Only), line.GetValue(RunOptions.Language)));
        return command;
    }

    static int Run(string? filter, string? onlyLanguage)
    {
        var flaws = ContentFlaws();
        // The filter and the language narrow the tour alone; the content check covers every
        // language regardless.
        flaws.AddRange(TourFlaws(filter, onlyLanguage == null ? Localization.Languages : [onlyLanguage]));
        flaws.ForEach(Console.WriteLine);
        Console.WriteLine($"{flaws.Count} flaws");
        return flaws.Count == 0 ? 0 : 1;
    }

    static List<string> ContentFlaws()
    {
        var flaws = WarningsWhile(() => _ = Localization.Table);
        using var data = new ScratchFolder();
        using var game = new DrivenGame(new PlayOptions { Data = data.Path, Inspects = true });
        game.Run(seconds: 1);
        foreach (var scene in SceneTree.SceneNames)
            Log.Guard(() => flaws.AddRange(SceneCheck.ReferenceFlaws(SceneTree.Build(scene))));
        // The text check comes after the scenes are built, since it switches Localization.Language
        // as it goes. Spreading into a list runs it all before the game and its folder are
        // disposed.
        return [.. flaws.Concat(game.Faults).Concat(TextCheck.Flaws(Localization.Table)).Distinct()];
    }

    /// <summary>Each flaw once, with the languages in which it shows.</summary>
    static IEnumerable<string> TourFlaws(string? filter, IReadOnlyList<string> languages)
    {
        var found = new List<(string Flaw, string? Language)>();
        var visits =
            from script in ScriptFolders.ScriptsIn(ScriptFolders.Tour, filter)
            from language in languages
            select new PlayOptions { Script = script, Language = language, Inspects = true };
        ChildRun.PlayAll(visits, (visit, result) =>
        {
            if (!result.Passed)
                found.AddRange(FlawsIn(result.Output).Select(flaw => ($"{Path.GetFileName(visit.Script)}: {flaw}", visit.Language)));
        });
        // FlawsIn gives a flaw once per visit, so a group's size is the number of languages that
        // show it. With three languages, a flaw found in all three is marked "always", and one
        // found in two names those two.
        return found
            .GroupBy(pair => pair.Flaw, pair => pair.Language)
            .Select(same => $"{same.Key} ({(same.Count() == languages.Count ? "always" : string.Join(", ", same.Order()))})")
            .Order();
    }

    /// <summary>
    /// Each piece between fault headings is one flaw. A run that failed without printing anything
    /// still yields one entry, so it cannot pass unnoticed.
    /// </summary>
    static IEnumerable<string> FlawsIn(string output) =>
        output.Split(DrivenGame.FaultHeading, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Distinct()
            .DefaultIfEmpty("The run failed.");

    static List<string> WarningsWhile(Action action)
    {
        var warnings = new List<string>();
        Log.Written += Record;
        action();
        Log.Written -= Record;
        return warnings;

        // The level is ignored: whatever is logged during the action counts.
        void Record(LogLevel level, string message) => warnings.Add(message);
    }
}
