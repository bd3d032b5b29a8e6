namespace Landwright.Board;

// The board keeps step with the sky: its tint, and the buildings' lights.
public sealed partial class TileViewController
{
    const float ShadowAlpha = 150 / 255f;

    static readonly Color GameOverShade = new(0.25f, 0.25f, 0.25f);

    Color shadowColor;

    public required Sprite spr_island;

    /// <summary>The pulsing brightness of the buildings that may be chosen, and of the chosen ones.</summary>
    public required TweenValue twn_color_selection, twn_color_selected;

    /// <summary>Without a sky it is always noon. The light schedules are on its node.</summary>
    public UIGradientAnimation? sky;

    /// <summary>The board's tint in this frame.</summary>
    public Color color_sky { get; private set; } = Color.White;

    public void UpdateShadowColor(Color _c) => shadowColor = _c.WithAlpha(ShadowAlpha);

    TileLightSchedule? LightScheduleOf(TileView view) => sky?.Node.Get<TileLightSchedules>()?.Of(view.i_lvl);

    void BeginNights(TileView view)
    {
        view.SetNight(view.b_isNight = false);
        LightScheduleOf(view)?.DrawTimes(view);
        UpdateNight(view);
    }

    void UpdateNight()
    {
        foreach (var view in d_tileViews.Values)
            UpdateNight(view);
    }

    void UpdateNight(TileView view) => LightScheduleOf(view)?.Apply(view, sky!.current, sky.tints.Count);

    void UpdateColor()
    {
        var tint = sky?.currentTint ?? Color.White;
        spr_island.Color = color_sky = b_gameover ? Color.Lerp(tint, GameOverShade, 0.5f) : tint;
        tex_shadow.Color = shadowColor * color_sky * color_sky;
        foreach (var cell in cells)
        {
            cell.spr_tile.Color = color_sky;
            cell.Obstacle?.UpdateColor(color_sky);
        }
    }
}
