namespace Landwright.Content;

/// <summary>Everything that makes one country's board its own.</summary>
sealed record Theme(string Id, IReadOnlyList<Building> Ladder, Terrain Terrain, Action<Skyline> Backdrop, Hue[] DaySky, Hue GemTrail)
{
    public static IReadOnlyList<Theme> All { get; } =
    [
        new("US", UnitedStates.Ladder, Terrain.Prairie, Skylines.Downtown, [0x2B86EE, 0x62C2FA, 0xC4EFFF, 0x9AD6FA], 0xD98CFF),
    ];

    public static Theme Named(string id) => All.Single(theme => theme.Id == id);

    /// <summary>The building of a level from 1 to 16.</summary>
    public Building this[int level] => Ladder[level - 1];
}
