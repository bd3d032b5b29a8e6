namespace Landwright.World;

/// <summary>A building on its plot, away from the board.</summary>
public sealed class BuildingPicture : Component
{
    public required Sprite spr_tile;
    public required Sprite spr_building;

    /// <summary>One of a building's texts: its "name", "region", "desc" or "info".</summary>
    public static string Words(string kind, string theme, int level) => Localization.Get($"building_{kind}_{level}_{theme.ToLowerInvariant()}");

    /// <summary>One that is not <paramref name="revealed"/> is only a dark outline.</summary>
    public void Show(string theme, int level, bool revealed = true)
    {
        spr_tile.SpriteName = ResourceController.Instance.GetTileSprite(theme, level);
        spr_building.SpriteName = ResourceController.Instance.GetBuildingSprite(theme, level);
        spr_tile.blendColor = spr_building.blendColor = Palette.Tan.WithAlpha(revealed ? 0 : 1);
    }
}
