namespace Landwright.Shell;

/// <summary>The sprite names and colours of one board theme. The lists by level begin with level 1.</summary>
public sealed class ThemeEntry
{
    public required string s_ID;
    public required List<string> l_tile;
    public required List<string> l_building;
    public required List<string> l_light;
    public required string tile_empty;
    public string? tile_empty2;

    /// <summary>The four seats' stones, then the neutral one.</summary>
    public required List<string> l_spr_stone;

    public required List<string> l_spr_bomb;
    public required List<string> l_spr_indicator_highlight;
    public required List<string> l_spr_indicator_tag;
    public required Color color_gem_trail;
    public required string spr_star;

    /// <summary>The colour of each building's level badge.</summary>
    public required List<Color> KeyColors;
}
