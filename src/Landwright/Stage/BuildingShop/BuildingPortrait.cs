namespace Landwright.Stage;

/// <summary>A building on its plot, as large as fits a given height.</summary>
public sealed class BuildingPortrait : Component
{
    // How far a plot's front corner reaches below its centre.
    const float PlotDepth = 58;

    public required Sprite spr_plot;
    public required Sprite spr_building;
    public required float Height;
    public required float LargestScale;

    public Color Tint
    {
        set => spr_plot.Color = spr_building.Color = value;
    }

    public void Show(string theme, int level)
    {
        level = Math.Clamp(level, 1, GameSettings.Instance.i_levels);
        spr_plot.SpriteName = ResourceController.Instance.GetTileSprite(theme, level);
        spr_building.SpriteName = ResourceController.Instance.GetBuildingSprite(theme, level);

        var whole = PlotDepth + Math.Max(PlotDepth, RiseOf(level));
        var scale = Math.Min(LargestScale, Height / whole);
        Node.LocalScale = new(scale);
        Node.LocalPosition = new(0, (PlotDepth - whole / 2) * scale, 0);
    }

    // Every theme's ladder climbs at about this rate.
    static float RiseOf(int level) => 48 + 10 * level;
}
