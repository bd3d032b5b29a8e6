/*
 * Gathers what the bakers need to draw a country's board. ThemeBakers makes an atlas and a ladder
 * sheet for each entry of All, so an entry added there is baked without further wiring. DaySky is
 * read by position: 0 for the star's outline, 1 for the skyline's tints, 1 and 2 for the ladder
 * sheet.
 */
namespace Landwright.Content;

/// <summary>Everything that makes one country's board its own.</summary>
sealed record Theme(string Id, IReadOnlyList<Building> Ladder, Terrain Terrain,
    Action<Skyline> Backdrop, Hue[] DaySky, Hue GemTrail)
{
    public static IReadOnlyList<Theme> All { get; } =
    [
        new("US", UnitedStates.Ladder, Terrain.Prairie, Skylines.Downtown, [0x2B86EE, 0x62C2FA, 0xC4EFFF, 0x9AD6FA], 0xD98CFF),
        new("RU", Russia.Ladder, Terrain.Snowfield, Skylines.Taiga, [0x5478E4, 0x93B4F6, 0xE2E6FF, 0xA9CCF8], 0x9FE6FF),
        new("UK", Britain.Ladder, Terrain.Downs, Skylines.Rooftops, [0x3A90E0, 0x7CC4F2, 0xE6F8F0, 0xA4D4F6], 0xFF9A9A),
        new("HK", HongKong.Ladder, Terrain.Harbour, Skylines.Harbour, [0x5C68E8, 0xA8A4F8, 0xFFDCEC, 0xB0CCFA], 0xFF8AD0),
        new("FR", France.Ladder, Terrain.Parterre, Skylines.Boulevards, [0x4890F0, 0x92C0FA, 0xFFE8E0, 0xB0D2FA], 0xC8A8FF),
        new("CN", China.Ladder, Terrain.TeaHills, Skylines.Karst, [0x2FA4D0, 0x7CD2DC, 0xFFEFD2, 0xA8DCF0], 0xFFD45A),
    ];

    /// <summary>
    /// The match is exact, including case; Single throws when no theme, or more than one, has the
    /// id.
    /// </summary>
    public static Theme Named(string id) => All.Single(theme => theme.Id == id);

    /// <summary>The building of a level from 1 to 16.</summary>
    public Building this[int level] => Ladder[level - 1];
}
