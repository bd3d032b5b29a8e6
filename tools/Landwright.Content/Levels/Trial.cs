/*
 * Plays a stage with one bot over seeds 1 to 20 and keeps only the wins, so two trials of a stage
 * face the same seeds.
 */
using Landwright.Game;

namespace Landwright.Content.Levels;

/// <summary>How a bot fared over twenty seeded games of a stage.</summary>
/// <param name="Swipes">The median length of its wins.</param>
readonly record struct Trial(int Wins, int Swipes)
{
    public const int Games = 20;

    const int MostSwipes = 600;

    public static Trial Of<TBot>(LevelConfigData level) where TBot : Bot, new()
    {
        var bot = new TBot();
        var wins = Enumerable.Range(1, Games).Select(seed => Play(level, bot, seed)).Where(game => game.IsWon)
            .Select(game => game.Swipes).Order().ToList();
        // With no wins the median is 0; with 20 it is the eleventh shortest.
        return new Trial(wins.Count, wins.ElementAtOrDefault(wins.Count / 2));
    }

    static Attempt Play(LevelConfigData level, Bot bot, int seed)
    {
        // Seeded before the Attempt is built, so that its setup comes after the reset too.
        Chance.Seed(seed);
        var game = new Attempt(level, Rulebook.Shipped);
        while (!game.IsWon && !game.IsStuck && !game.IsOutOfTime && game.Swipes < MostSwipes)
            game.Swipe(bot.Choose(game));
        return game;
    }
}
