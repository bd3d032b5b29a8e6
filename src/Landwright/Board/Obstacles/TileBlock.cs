namespace Landwright.Board;

/// <summary>
/// A cell that is not a part of the board. Its building stands behind glass as a faded picture, with no level, so that
/// nobody takes it for a tile in play.
/// </summary>
public sealed class TileBlock : CellObstacle
{
    /// <summary>How much of the building still shows once the glass is down.</summary>
    public const float RevealedAlpha = 0.5f;

    /// <summary>The building on its plot; <see cref="CellObstacle.sprite"/> is the plot.</summary>
    public required Sprite spr_building;

    /// <summary>The glass round it. Clear until the block is revealed.</summary>
    public required Sprite spr_glass;

    public bool ShowAnimationProcessing { get; private set; }

    /// <summary>The building is drawn whole until the block is revealed, and faded after.</summary>
    public float tileAlpha { get; private set; } = 1;

    public override string Sound => "appear_gap";

    /// <summary>Takes the plot and the building of a level of a theme. Below level 1 it is an empty cell.</summary>
    public void Dress(string theme, int level)
    {
        var (art, drawn) = (ResourceController.Instance, Math.Min(level, GameSettings.Instance.i_levels));
        sprite.SpriteName = art.GetTileSprite(theme, drawn);
        spr_building.SpriteName = drawn > 0 ? art.GetBuildingSprite(theme, drawn) : "";
    }

    /// <summary>Lowers the glass over the building, which fades as it does.</summary>
    public override void Show()
    {
        ShowAnimationProcessing = true;
        Node.SetActive(true);
        animation.Play("show", true, Revealed);
        ps_birth.Play();
    }

    /// <summary>The look after the reveal, at once: for a board drawn afresh in the middle of a game.</summary>
    public void ShowRevealed()
    {
        animation.Finish("show");
        Revealed();
    }

    public override void UpdateSortingOrder(int logicalDepth)
    {
        sprite.Depth = BoardDepth.Plots + logicalDepth;
        spr_building.Depth = BoardDepth.OfBuilding(logicalDepth);
        spr_glass.Depth = BoardDepth.OfBuilding(logicalDepth) + 2;
    }

    /// <summary>The clip has the colours while it plays.</summary>
    public override void UpdateColor(Color color)
    {
        if (ShowAnimationProcessing)
            return;
        sprite.Color = spr_building.Color = color.WithAlpha(tileAlpha);
        spr_glass.Color = color.WithAlpha(spr_glass.Alpha);
    }

    void Revealed() => (ShowAnimationProcessing, tileAlpha) = (false, RevealedAlpha);
}
