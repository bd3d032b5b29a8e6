/*
 * Writes config/themes.json, an object keyed by theme id. Bake passes each theme through Describe,
 * which calls Hour for day, dusk and night. The property names of the anonymous objects become the
 * JSON keys, so renaming one changes the file's format.
 */
using Newtonsoft.Json;

namespace Landwright.Content;

/// <summary>
/// Writes the colours that the game needs to match each theme's pictures: badges, skies, and tints by time of day.
/// </summary>
sealed class ThemeColours : IBaker
{
    public static readonly Hue[] NightSky = [0x12164E, 0x25267A, 0x4A3D9E, 0x2F2C7E];
    public static readonly Hue NightTint = 0x8583D0;

    /// <summary>
    /// Mixed with the theme's DaySky colour by colour. Zip ends at the shorter list, so dusk and
    /// night have at most four colours, while day keeps the theme's whole list.
    /// </summary>
    static readonly Hue[] DuskSky = [0x5A55C4, 0xE884B0, 0xFFCF94, 0xE79AB4];

    public string Name => "theme-colours";

    public void Bake(ContentFolder content) => content.Write(
        "config/themes.json",
        JsonConvert.SerializeObject(Theme.All.ToDictionary(theme => theme.Id, Describe), Formatting.Indented) + "\n");

    static object Describe(Theme theme) => new
    {
        keyColors = theme.Ladder.Select(building => building.Key.ToString()),
        gemTrail = theme.GemTrail.ToString(),
        day = Hour(theme.DaySky, White, White),
        dusk = Hour(DuskSky.Zip(theme.DaySky, (dusk, day) => dusk.Mix(day, 0.12f)), 0xFFDCCB, 0xF5B4C0),
        night = Hour(NightSky.Zip(theme.DaySky, (night, day) => night.Mix(day, 0.05f)), NightTint, 0x4F4C9E),
    };

    static object Hour(IEnumerable<Hue> sky, Hue board, Hue backdrop) =>
        new { sky = sky.Select(colour => colour.ToString()), board = board.ToString(), backdrop = backdrop.ToString() };
}
