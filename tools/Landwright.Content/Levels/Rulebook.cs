using Landwright.Core;
using Landwright.Game;
using Landwright.Scenes;

namespace Landwright.Content.Levels;

/// <summary>The game's tuning, in a form that needs no scene and that any thread may read.</summary>
sealed class Rulebook(GameSettings settings)
{
    public static Rulebook Shipped { get; } = new(CoreServices.Balance());

    public SlideRules Sliding { get; } = new(settings.i_levels, DiamondStrength: int.MaxValue);

    public int ScoreOf(int level) => settings.GetScore(level);
}
