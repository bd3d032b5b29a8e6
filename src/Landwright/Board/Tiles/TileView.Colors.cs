namespace Landwright.Board;

// A tile takes the sky's tint, shows whether it can be chosen, and lights its windows.
public sealed partial class TileView
{
    const float LightFadeTime = 0.35f;
    const float DimFadeTime = 0.12f;

    /// <summary>Its night, in positions of the sky.</summary>
    public float f_time_night_start, f_time_night_end;

    /// <summary>Its night has begun, whether or not anyone has switched the lights on.</summary>
    public bool b_isNight;

    /// <summary>How much shows of all but its level label while the labels show.</summary>
    public const float LabelledAlpha = 100f / 255;

    float lit;
    float dimmed;
    float unlabelled = 1;

    public bool b_showingNight { get; private set; }

    public void SetNight(bool night) => b_showingNight = night;

    /// <summary>Shows at once the look that it would otherwise fade to.</summary>
    internal void SkipFades(TileViewController board)
    {
        (lit, dimmed) = (b_showingNight ? 1 : 0, 0);
        UpdateColor(board);
    }

    /// <summary>Fades all of it but its level label while the labels show, so that the numbers stand out.</summary>
    public void FadeForLabels(bool labels)
    {
        unlabelled = labels ? LabelledAlpha : 1;
        foreach (var part in (ReadOnlySpan<Component?>)[go_add, stone, bomb])
            part?.Node.Get<UIWidget>()?.Alpha = unlabelled;
        if (view_controller != null)
            UpdateColor(view_controller);
    }

    void UpdateColor(TileViewController board)
    {
        var cell = new Vector2(x, y);
        var offered = board.IsOffered(cell);
        lit = Approach(lit, b_showingNight, LightFadeTime);
        dimmed = Approach(dimmed, board.b_showingSelection && !offered, DimFadeTime);

        var shade = Color.Lerp(Color.White, board.color_cannot_select, dimmed);
        var chosen = offered && board.IsChosen(cell);
        var colour = chosen ? Color.White : board.color_sky * shade;
        spr_tile.Color = spr_building.Color = colour.WithAlpha(colour.A * unlabelled);
        spr_building.gammaCorrection = chosen ? board.twn_color_selected.value : offered ? board.twn_color_selection.value : 1;
        spr_light?.Color = shade.WithAlpha(lit * (1 - dimmed) * unlabelled);
        go_level?.Dim(dimmed);
    }

    static float Approach(float share, bool on, float seconds) => Maths.Clamp01(share + (on ? Clock.Delta : -Clock.Delta) / seconds);
}
