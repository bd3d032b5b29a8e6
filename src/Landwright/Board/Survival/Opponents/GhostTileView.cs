namespace Landwright.Board;

/// <summary>One tile on an opponent's board: its plot and what stands on it, drawn small and without badges.</summary>
public sealed class GhostTileView : Component
{
    public required Node body;
    public required Sprite spr_tile;
    public required Sprite spr_building;
    public required UITweenerAnimation anim;

    /// <summary>Its windows at night.</summary>
    public required Sprite spr_light;

    public string ID = "";
    public int x;
    public int y;
    public int level;
    public int bID = Tile.NoBomb;
    public int belong = Tile.NoOwner;

    /// <summary>Takes the look of a tile. Stones and bombs stand on no plot.</summary>
    public void Dress(string theme, Tile tile) => Dress(theme, tile.ID ?? "", tile.level, tile.bID, tile.belong);

    public void Dress(string theme, string id, int level, int bID, int belong)
    {
        var art = ResourceController.Instance;
        (ID, this.level, this.bID, this.belong) = (id, level, bID, belong);
        switch (GameUtils.GetTileType(level))
        {
            case TileType.Building:
                var drawn = Math.Min(level, GameSettings.Instance.i_levels);
                spr_tile.SpriteName = art.GetTileSprite(theme, drawn);
                spr_building.SpriteName = art.GetBuildingSprite(theme, drawn);
                spr_light.SpriteName = art.GetBuildingLightSprite(theme, drawn);
                spr_tile.Enabled = hasLights = true;
                break;
            case TileType.Stone:
                spr_building.SpriteName = art.GetStoneSprite(theme, belong);
                spr_tile.Enabled = hasLights = false;
                break;
            case TileType.Bomb:
                spr_building.SpriteName = art.GetBombSprite(theme, bID);
                spr_tile.Enabled = hasLights = false;
                break;
            default:
                spr_building.SpriteName = "diamond";
                spr_tile.Enabled = hasLights = false;
                break;
        }
    }

    /// <summary>
    /// Takes a place in its board's order, where more is in front. Stones, bombs and diamonds come from another page than
    /// the buildings, and go in a band of their own over every small board, which keeps the pages' batches whole; they are
    /// too low to be hidden behind a building at this size.
    /// </summary>
    public void Order(int band, int itemBand, int order)
    {
        spr_tile.Depth = band + 1;
        spr_building.Depth = GameUtils.GetTileType(level) == TileType.Building ? band + 2 + 2 * order : itemBand + order;
        spr_light.Depth = spr_building.Depth + 1;
    }

    /// <summary>Takes the sky's tint; the windows fade in and out with its night.</summary>
    public void SetColor(Color tint)
    {
        spr_tile.Color = spr_building.Color = tint;
        lit = Maths.Clamp01(lit + (b_showingNight ? Clock.Delta : -Clock.Delta) / LightFadeTime);
        // Dark windows are not drawn at all.
        spr_light.Enabled = hasLights && lit > 0;
        spr_light.Color = Color.White.WithAlpha(lit);
    }

    /// <summary>Its night, in positions of the sky.</summary>
    public float f_time_night_start, f_time_night_end;

    /// <summary>Its night has begun, whether or not its lights came on.</summary>
    public bool b_isNight;

    public bool b_showingNight { get; private set; }

    const float LightFadeTime = 0.35f;

    float lit;
    bool hasLights;

    /// <summary>Day, with its night drawn afresh from a schedule.</summary>
    public void BeginDay(Range_Float start, Range_Float end)
    {
        (f_time_night_start, f_time_night_end) = (start.Randomize(), end.Randomize());
        (b_isNight, b_showingNight, lit) = (false, false, 0);
    }

    /// <summary>
    /// Switches the windows for the sky's position, as the own board's buildings do: a night that runs into the next day
    /// is over once the day has wrapped past its end and its start is still ahead.
    /// </summary>
    public void FollowNight(TileLightSchedule schedule, float position, int keyframes)
    {
        if (schedule.b_alwaysOn)
        {
            b_showingNight = true;
            return;
        }
        var (start, end) = (f_time_night_start, f_time_night_end);
        var isOver = end > keyframes ? end < position + keyframes && position < start : position > end;
        if (isOver && b_isNight)
        {
            var wasShowing = b_showingNight;
            (b_isNight, b_showingNight) = (false, false);
            if (wasShowing)
                (f_time_night_start, f_time_night_end) = (schedule.range_night_start.Randomize(), schedule.range_night_end.Randomize());
        }
        else if (!isOver && position > start && !b_isNight)
        {
            b_isNight = true;
            b_showingNight = Chance.Value <= schedule.f_night_show_chance;
        }
    }
}
