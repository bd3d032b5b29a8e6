namespace Landwright.Content;

/// <summary>What a theme's island is made of, from its turf down to its rock, and what is strewn on an empty cell.</summary>
sealed record Terrain(Hue Turf, Hue Cell, Hue Soil, Hue Rock, Hue Speck, Terrain.Edging Edge)
{
    public enum Edging
    {
        Pebbles,
        Icicles,
        Masonry,
        Blossoms,
        Harbour,
    }

    public static readonly Terrain Prairie = new(0x74C947, 0x8BD653, 0xD9965A, 0xA596CE, 0xFFFDF0, Edging.Pebbles);
    public static readonly Terrain Snowfield = new(0xD3E4FA, 0xE9F3FF, 0x8C86C4, 0x86B8F0, 0xFFFFFF, Edging.Icicles);
    public static readonly Terrain Downs = new(0x4DB35A, 0x68C66A, 0xF1EADC, 0x8C9AC0, 0xFF6A5A, Edging.Pebbles);
    public static readonly Terrain Harbour = new(0x2DB6D8, 0x52CDE6, 0x2D86D6, 0x7A74C8, 0xFFFFFF, Edging.Harbour);
    public static readonly Terrain Parterre = new(0x9CCB55, 0xB4DA6A, 0xF0D6A4, 0xC4A0C8, 0xA678F0, Edging.Masonry);
    public static readonly Terrain TeaHills = new(0x62C283, 0x80D296, 0xD9705A, 0x7FB4B4, 0xFFB3D0, Edging.Blossoms);
}
