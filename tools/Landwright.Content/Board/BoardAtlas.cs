namespace Landwright.Content;

/// <summary>What every theme's board shares: markers, obstacles, battle pieces, particles and the things in the sky.</summary>
sealed class BoardAtlas() : AtlasRecipe("board")
{
    /// <summary>The colours of the seats 1 to 4.</summary>
    public static readonly Hue[] Seats = [0xFF5458, 0x2E9DF7, 0x4FCB3A, 0xFFBE24];

    public override IEnumerable<SpriteRecipe> Sprites() =>
        [.. CellMarkers.Sprites(), .. Obstacles.Sprites(), .. BattlePieces.Sprites(), .. Motes.Sprites(), .. SkyPieces.Sprites()];
}
