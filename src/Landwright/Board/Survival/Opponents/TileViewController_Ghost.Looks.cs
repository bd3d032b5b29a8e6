namespace Landwright.Board;

// How the small board looks: the own sky's tint and the windows' lights at night, its shadow, and how it looks once its
// player is out.
public sealed partial class TileViewController_Ghost
{
    /// <summary>How far a board shrinks when its player is out.</summary>
    public const float GameOverScale = 0.8f;

    Color shadowColor = Color.White;

    // The own board's sky tints the board and lights its windows at night; a board whose player is out is darker.
    void FollowSky()
    {
        var sky = ViewController.Exists ? ViewController.Instance.tileView_self.sky : null;
        var tint = sky?.currentTint ?? Color.White;
        color_sky = b_gameover ? Color.Lerp(tint, GameOverShade, 0.5f) : tint;
        tex_shadow.Color = ShadowLook() * color_sky * color_sky;
        if (spr_island.Color != color_sky)
        {
            spr_island.Color = color_sky;
            foreach (var cell in trans_tiles)
                cell.Color = color_sky;
        }
        var schedules = sky?.Node.Get<TileLightSchedules>();
        foreach (var view in d_tileViews.Values)
        {
            if (sky != null && schedules?.Of(view.level) is { } schedule)
                view.FollowNight(schedule, sky.current, sky.tints.Count);
            view.SetColor(color_sky);
        }
    }

    /// <summary>The board's tint in this frame.</summary>
    public Color color_sky { get; private set; } = Color.White;

    static readonly Color GameOverShade = new(0.25f, 0.25f, 0.25f);

    /// <summary>The board shrinks and darkens, and its shadow shrinks with it and turns halfway to grey.</summary>
    public void PlayGameOver()
    {
        go_shadow.LocalScale = new(Scale * GameOverScale);
        b_gameover = true;
        tex_shadow.Color = ShadowLook();
        anim.Play("GameOver");
    }

    public void ResetGameOver()
    {
        b_gameover = false;
        go_shadow.LocalScale = new(Scale);
        UpdateShadowColor(shadowColor);
        anim.Reset("GameOver");
    }

    /// <summary>Tints the shadow in a seat's colour, a little see-through.</summary>
    public void UpdateShadowColor(Color color)
    {
        shadowColor = color;
        tex_shadow.Color = Tinted(color);
    }

    static Color Tinted(Color color) => new(color.R, color.G, color.B, 150f / 255);

    Color ShadowLook() => b_gameover ? Color.Lerp(Tinted(shadowColor), new(0.5f, 0.5f, 0.5f, 1), 0.5f) : Tinted(shadowColor);

    // Its night comes when the own board's buildings of its level light up.
    static void StartDay(GhostTileView view)
    {
        var sky = ViewController.Exists ? ViewController.Instance.tileView_self.sky : null;
        if (sky?.Node.Get<TileLightSchedules>()?.Of(view.level) is { } schedule)
            view.BeginDay(schedule.range_night_start, schedule.range_night_end);
        else
            view.BeginDay(NoNight, NoNight);
    }

    static readonly Range_Float NoNight = new(float.MaxValue, float.MaxValue);
}
