using Landwright.Game;

namespace Landwright.Content.Levels;

/// <summary>A player of stages. It sees the board and the goals, and never the next tile.</summary>
abstract class Bot
{
    public abstract MoveDirection Choose(Attempt game);

    protected static MoveDirection Best(Attempt game, Func<MoveDirection, float> worth) =>
        Enum.GetValues<MoveDirection>().Where(game.CanSlide).MaxBy(worth);
}

sealed class RandomBot : Bot
{
    public override MoveDirection Choose(Attempt game) => Best(game, _ => Chance.Value);
}

/// <summary>Takes whichever swipe scores most at once.</summary>
sealed class GreedyBot : Bot
{
    Attempt? trial;

    public override MoveDirection Choose(Attempt game) => Best(game, direction =>
    {
        trial ??= game.Twin();
        trial.CopyFrom(game);
        trial.Slide(direction);
        return trial.Score + Chance.Value / 2;
    });
}
