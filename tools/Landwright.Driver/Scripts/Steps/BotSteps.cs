using Landwright.Content.Levels;

namespace Landwright.Driver;

/// <summary>The step in which a bot takes the keyboard.</summary>
static class BotSteps
{
    const int MostSwipes = 1000;

    /// <summary>Plays with the arrow keys until the game is decided, another view comes on top, or the given swipes are made.</summary>
    public static void Autoplay(ScriptRun run, Step step)
    {
        var game = GameController.Instance;
        var bot = new LookAheadBot();
        var seen = new Attempt(Outline(game), Rulebook.Shipped);
        var swipes = step.Words.Length > 0 ? run.Values.Number(step[0]) : MostSwipes;
        for (; swipes > 0 && Views.Top == nameof(UIView.Game) && game.m_state == GameState.Playing && !game.IsLevelSuccess(); swipes--)
        {
            seen.Watch(game.gc_tileMap.self_tileMap, game.gc_score.score);
            InputQueue.Tap(KeyFor(seen.IsStuck ? MoveDirection.UP : bot.Choose(seen)));
            run.Game.DeliverInput();
            run.Game.Run(0.3);
        }
    }

    // With a goal that it never reaches, the bot simply plays well, which meets every real goal in time.
    static LevelConfigData Outline(GameController game) =>
        new() { RandomBaseTileLevel = game.BaseTileLvl(), target = { score = int.MaxValue } };

    static Key KeyFor(MoveDirection direction) => Enum.Parse<Key>(direction.ToString(), ignoreCase: true);
}
