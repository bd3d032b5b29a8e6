namespace Landwright.Game;

/// <summary>The levels of the tiles that appear after swipes: the base level by chance, else the one below.</summary>
public readonly record struct NewTiles(int BaseLevel, float BaseChance)
{
    /// <summary>Everywhere but in a stage.</summary>
    public static NewTiles Classic => new(2, GameSettings.Instance.f_genLvl2Chance);

    public int DrawLevel() => BaseChance >= 1 || Chance.Value < BaseChance ? BaseLevel : Math.Max(BaseLevel - 1, 1);
}
