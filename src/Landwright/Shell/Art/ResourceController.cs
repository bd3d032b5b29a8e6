/*
 * Turns a theme, level, seat or owner into the name of a sprite or a colour. Theme look-ups go
 * through GetThemeEntry, which falls back to the first theme, and then mostly through Item, which
 * logs a bad index and uses the nearest entry. Levels and seats count from 1 and list positions
 * from 0, hence the many subtractions of one. OnCreate must have built d_themes before themes can
 * be told apart.
 */
namespace Landwright.Shell;

/// <summary>The registry of the sprites that code picks by theme, level or seat. A look-up always gives something to draw.</summary>
public sealed partial class ResourceController : Singleton<ResourceController>
{
    /// <summary>
    /// The position in l_spr_stone after the stones of the four seats.
    /// </summary>
    const int NeutralStone = 4;

    /// <summary>
    /// Needs at least one theme, since the first stands in for unknown ids, and each s_ID must be
    /// unique, or building the dictionary in OnCreate throws.
    /// </summary>
    public required List<ThemeEntry> l_themes;
    public required List<string> l_spr_flaskA;
    public required List<string> l_spr_flaskB;
    public required List<string> l_spr_flaskC;
    public required List<string> l_spr_rocket;
    public required List<string> l_spr_rocket_big;
    public required List<string> L_spr_LevelMode;
    public required List<string> L_spr_LevelMode_IceBlock;

    /// <summary>The shadows of the boards of size 4, 5 and 6.</summary>
    public required List<string> MapShdow;

    public List<IAPBundleEntry> l_bundle = [];

    /// <summary>
    /// Empty until OnCreate has run; until then each id gives the first theme.
    /// </summary>
    public Dictionary<string, ThemeEntry> d_themes { get; private set; } = [];

    /// <summary>A theme's pictures; an unknown or missing id gives the first theme's.</summary>
    public ThemeEntry GetThemeEntry(string? theme) => d_themes.GetValueOrDefault(theme ?? "") ?? l_themes[0];

    public string GetTileBaseSprite(string? theme)
    {
        var entry = GetThemeEntry(theme);
        // Themes with a second empty tile get either one at random, so two calls with the same
        // theme can differ. A caller that needs a steady picture must keep the name.
        return entry.tile_empty2 != null && Chance.Value >= 0.5f ? entry.tile_empty2 : entry.tile_empty;
    }

    /// <summary>
    /// Level 0 and below mean an empty tile; level 1 is the first entry of l_tile.
    /// </summary>
    public string GetTileSprite(string? theme, int level) =>
        level <= 0 ? GetTileBaseSprite(theme) : Item(GetThemeEntry(theme).l_tile, level - 1);

    public string GetBuildingSprite(string? theme, int level) => Item(GetThemeEntry(theme).l_building, level - 1);

    public string GetBuildingLightSprite(string? theme, int level) => Item(GetThemeEntry(theme).l_light, level - 1);

    public Color GetKeyColor(string? theme, int level) => Item(GetThemeEntry(theme).KeyColors, level - 1);

    /// <summary>
    /// Owners 1 to 4 give positions 0 to 3, and -1 gives the neutral stone. Owner 0 would give -1,
    /// which Item logs and turns into the first seat's stone.
    /// </summary>
    public string GetStoneSprite(string? theme, int owner) =>
        Item(GetThemeEntry(theme).l_spr_stone, owner == -1 ? NeutralStone : owner - 1);

    public string GetBombSprite(string? theme, int bombId) => Item(GetThemeEntry(theme).l_spr_bomb, GameUtils.Bomb2Index(bombId) - 1);

    /// <summary>
    /// This index and that of GetIndicatorTag count from 0, unlike levels and seats.
    /// </summary>
    public string GetIndicatorHighlight(string? theme, int index) => Item(GetThemeEntry(theme).l_spr_indicator_highlight, index);

    public string GetIndicatorTag(string? theme, int index) => Item(GetThemeEntry(theme).l_spr_indicator_tag, index);

    public Color GetGemTrailColor(string? theme) => GetThemeEntry(theme).color_gem_trail;

    public string GetFlaskASprite(int seat) => Item(l_spr_flaskA, seat - 1);

    public string GetFlaskBSprite(int seat) => Item(l_spr_flaskB, seat - 1);

    public string GetFlaskCSprite(int seat) => Item(l_spr_flaskC, seat - 1);

    public string GetRocketSprite(int seat) => Item(l_spr_rocket, seat - 1);

    public string GetRocketSpriteBig(int seat) => Item(l_spr_rocket_big, seat - 1);

    public string GetLevelModeSprite(int level) => Item(L_spr_LevelMode, level - 1);

    public string GetIceBlockSprite(int level) => Item(L_spr_LevelMode_IceBlock, level - 1);

    /// <summary>
    /// Gives null when the list does not hold this name; GetBundle likewise gives null for an
    /// unknown product.
    /// </summary>
    public string? GetBuildingLightSpriteLevelMode() => L_spr_LevelMode.Find(name => name == "tile_buildingLight_roadblockLight");

    public IAPBundleEntry? GetBundle(string productId) => l_bundle.Find(bundle => bundle.ID == productId);

    protected override void OnCreate()
    {
        base.OnCreate();
        d_themes = l_themes.ToDictionary(theme => theme.s_ID);
    }

    protected override void OnStart() => ReadVideoTable();

    static T Item<T>(List<T> list, int index)
    {
        if (index < 0 || index >= list.Count)
            Log.Error($"wrong index:{index},count:{list.Count}");
        // With five entries, index 7 gives the last and -1 the first. The list must not be empty,
        // because Clamp throws when its upper bound is below its lower one.
        return list[Math.Clamp(index, 0, list.Count - 1)];
    }
}
