namespace Landwright.Game;

/// <summary>Told of each step of a slide, just after it is made.</summary>
public interface ISlideListener
{
    /// <summary>The tile now in <paramref name="to"/> came from <paramref name="from"/>.</summary>
    void Slid(Tile from, Tile to);

    /// <summary>The same, and it swallowed the tile <paramref name="swallowedID"/>; the levels are those from before.</summary>
    void Merged(Tile from, Tile to, string swallowedID, bool wasFrozen, int fromLevel, int swallowedLevel);
}
