/*
 * Builds the ResourceController, which holds sprite names rather than pictures. Most names are a
 * stem and a number joined by Numbered, so each must match a baked sprite letter for letter. Theme
 * adds the lists and colours of one theme, taken from config/themes.json, and Character asks the
 * atlas how many skins there are.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.Scenes;

/// <summary>Fills the art registry with the names of the baked sprites.</summary>
static class ArtRegistry
{
    const int Seats = 4;

    /// <summary>
    /// A theme with no entry of its own in the file takes the colours of "US", so that entry has to
    /// be there.
    /// </summary>
    public static ResourceController Build()
    {
        var colours = JObject.Parse(Assets.ReadText("config/themes.json") ?? "{}");
        return new ResourceController
        {
            l_themes = [.. GameSettings.themes.Select(theme => Theme(theme, colours[theme] ?? colours["US"]!))],
            l_spr_flaskA = Numbered("flask_a", Seats),
            l_spr_flaskB = Numbered("flask_b", Seats),
            l_spr_flaskC = Numbered("flask_c", Seats),
            l_spr_rocket = Numbered("rocket", Seats),
            l_spr_rocket_big = Numbered("rocket_big", Seats),
            L_spr_LevelMode = ["road_block", "tile_block", "tile_buildingLight_roadblockLight"],
            L_spr_LevelMode_IceBlock = Numbered("ice", 2),
            MapShdow = Numbered("board_shadow", 3, first: 4),
            l_bundle = BundleArt.All,
            tex_US = "flag_US",
            tex_UK = "flag_UK",
            l_chars = [.. Enumerable.Range(1, Chars.ids.Count).Select(Character)],
        };
    }

    /// <summary>The pictures of a character's skins, as many as are baked: "char_s3_2_small" is the icon of c3's second skin.</summary>
    static CharEntry Character(int number)
    {
        // Counting stops at the first gap: with skins 1, 2 and 4 baked, only 1 and 2 are listed.
        // Only the "basic" picture is looked for, so a skin that has it needs the other three
        // forms too.
        var skins = Enumerable.Range(1, 9).TakeWhile(skin => Atlas.HasSprite($"char_s{number}_{skin}_basic")).ToList();
        List<string> Pictures(string form) => [.. skins.Select(skin => $"char_s{number}_{skin}_{form}")];
        return new CharEntry(number, Pictures("basic"), Pictures("full"), Pictures("circle"), Pictures("small"));
    }

    static ThemeEntry Theme(string theme, JToken colours)
    {
        // The number of key colours also sets how many tiles, buildings and lights are named, so a
        // theme with five colours needs five sprites of each.
        var keyColours = colours["keyColors"]!.Select(ColourOf).ToList();
        return new ThemeEntry
        {
            s_ID = theme,
            l_tile = Numbered($"{theme}_tile", keyColours.Count),
            l_building = Numbered($"{theme}_building", keyColours.Count),
            l_light = Numbered($"{theme}_light", keyColours.Count),
            tile_empty = $"{theme}_empty",
            tile_empty2 = $"{theme}_empty2",
            l_spr_stone = Numbered("stone", Seats + 1),
            l_spr_bomb = Numbered("bomb", Seats),
            l_spr_indicator_highlight = Numbered("indicator_highlight", Seats + 1, first: 0),
            l_spr_indicator_tag = Numbered("indicator_kind", 6, first: 0),
            color_gem_trail = ColourOf(colours["gemTrail"]!),
            spr_star = $"{theme}_star",
            KeyColors = keyColours,
        };
    }

    /// <summary>
    /// Reads hex digits with or without a leading "#": "#2B86EE" becomes 0x2B86EE. Text that is not
    /// hex throws.
    /// </summary>
    public static Color ColourOf(JToken text) => Color.Hex(Convert.ToUInt32(text.ToString().TrimStart('#'), 16));

    /// <summary>
    /// The count is how many names to make, not the last number: a count of 3 from first 4 ends in
    /// _4, _5 and _6.
    /// </summary>
    static List<string> Numbered(string stem, int count, int first = 1) => [.. Enumerable.Range(first, count).Select(i => $"{stem}_{i}")];
}
