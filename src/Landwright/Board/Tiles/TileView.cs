using System.Globalization;

namespace Landwright.Board;

/// <summary>One drawn tile: a building on its plot, a stone, a diamond or a bomb. It shows what it is told.</summary>
public sealed partial class TileView : Component
{
    /// <summary>A developer switch: tiles keep whatever look they have.</summary>
    public static bool d_disableUpdate;

    /// <summary>All that is drawn of it.</summary>
    public required Node body;

    public required Sprite spr_tile;
    public required Sprite spr_building;
    public Sprite? spr_light;
    public LevelBadge? go_level;
    public StarRows? go_add;
    public StoneGauge? stone;
    public BombFuse? bomb;

    /// <summary>The id of its tile in the model.</summary>
    public string ID = "";

    public int x;
    public int y;
    public int bID = Tile.NoBomb;
    public int belong = Tile.NoOwner;

    /// <summary>The board that it stands on; none for a picture on a screen.</summary>
    public TileViewController? view_controller;

    public int i_lvl { get; private set; }

    public int i_logicalDepth { get; private set; }

    public TileType Type => GameUtils.GetTileType(i_lvl);

    /// <summary>How far its picture reaches above the centre of its cell.</summary>
    public float Height => spr_building.Picture is { } picture ? picture.Painted.Max.Y - picture.Pivot.Y * picture.Size.Y : 0;

    /// <summary>Takes the pictures of a level. Buildings beyond the last look like it, and wear stars.</summary>
    public void Dress(string theme, int level)
    {
        var art = ResourceController.Instance;
        i_lvl = level;
        if (Type == TileType.Building)
            DressBuilding(art, theme);
        else if (Type == TileType.Stone)
            spr_building.SpriteName = art.GetStoneSprite(theme, belong);
        else if (Type == TileType.Bomb)
            spr_building.SpriteName = art.GetBombSprite(theme, bID);
        stone?.Show(-level);
    }

    public void ShowBody(bool shown) => body.SetActive(shown);

    public void UpdateStoneLevel(int _level)
    {
        i_lvl = _level;
        stone?.Show(-_level);
    }

    /// <summary>Takes its place in the board's order, where more is in front.</summary>
    public void UpdateLogicalDepth(int i)
    {
        i_logicalDepth = i;
        spr_tile.Depth = BoardDepth.Plots + i;
        spr_building.Depth = BoardDepth.OfBuilding(i);
        spr_light?.Depth = BoardDepth.OfBuilding(i) + 1;
    }

    protected override void Update()
    {
        if (d_disableUpdate || view_controller == null)
            return;
        UpdateColor(view_controller);
        bomb?.Show(bID);
    }

    void DressBuilding(ResourceController art, string theme)
    {
        var drawn = Math.Min(i_lvl, GameSettings.Instance.i_levels);
        spr_tile.SpriteName = art.GetTileSprite(theme, drawn);
        spr_building.SpriteName = art.GetBuildingSprite(theme, drawn);
        spr_light?.SpriteName = art.GetBuildingLightSprite(theme, drawn);
        go_level?.Show(i_lvl.ToString(CultureInfo.InvariantCulture), art.GetKeyColor(theme, drawn));
        go_add?.SetAdditional(i_lvl - drawn, art.GetThemeEntry(theme).spr_star);
    }
}
