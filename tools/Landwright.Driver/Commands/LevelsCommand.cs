/*
 * Has three bots of different skill play each stage, prints their figures in stage order, and
 * turns them into an exit code. Each stage is judged alone by Figures.Flaw, from the look-ahead
 * and greedy bots, while the random bot counts only in an average over the later stages.
 */
using System.CommandLine;
using Landwright.Content.Levels;

namespace Landwright.Driver;

/// <summary>Plays every stage with the bots, and fails if one is unfair, or too short, long or easy.</summary>
static class LevelsCommand
{
    const int LastEasyStage = 10, FirstHardStage = 100;

    public static Command Create()
    {
        var command = new Command("levels", "Play every stage with the bots, twenty seeded games each");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        // Stages are measured in parallel, but AsOrdered keeps them in order of number, and ToList
        // finishes them all before the first line is printed.
        var stages = Enumerable.Range(1, GameController.LevelMaxCount).AsParallel().AsOrdered().Select(Measure).ToList();
        foreach (var stage in stages)
        {
            Console.WriteLine($"stage {stage.Number,3}  look-ahead {stage.Planner.Wins,2}  greedy {stage.Greedy.Wins,2}"
                + $"  random {stage.Random.Wins,2}  swipes {stage.Planner.Swipes,3}  {stage.Flaw}");
        }
        // If the random bot wins 5 of 20 games on average, luck is 0.25. Average throws on an
        // empty sequence, so there must be stages from FirstHardStage on.
        var luck = stages.Where(stage => stage.Number >= FirstHardStage).Average(stage => stage.Random.Wins) / Trial.Games;
        Console.WriteLine($"Random swiping wins {luck:P0} of its games from stage {FirstHardStage} on.");
        return luck < 0.5 && stages.All(stage => stage.Flaw == null) ? 0 : 1;
    }

    static Figures Measure(int number) => LevelDataReader.Load(number, out var level)
        ? new(number, Trial.Of<LookAheadBot>(level), Trial.Of<GreedyBot>(level), Trial.Of<RandomBot>(level))
        : new(number, default, default, default);

    sealed record Figures(int Number, Trial Planner, Trial Greedy, Trial Random)
    {
        /// <summary>
        /// The first match wins. With 17 greedy wins, stage 10 is too hard for a beginner, while
        /// stage 11 is not held to that. Both 20 and 300 swipes are still accepted.
        /// </summary>
        public string? Flaw =>
            Planner.Wins < 6 ? "too hard"
            : Number <= LastEasyStage && Greedy.Wins < 18 ? "too hard for a beginner"
            : Planner.Swipes is < 20 or > 300 ? "too short or too long"
            : null;
    }
}
