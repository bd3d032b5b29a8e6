/*
 * Colours are written as bare 0xRRGGBB integers, which the implicit conversion on Hue turns into
 * values when the class initialises. Code that imports the class with using static reads them by
 * bare name, so changing one value recolours the plants, props, roofs and window styles that use
 * it. Shades are not listed here: callers derive them with Light, Dark or Alpha.
 */
namespace Landwright.Content;

/// <summary>The colours that the whole toy town shares.</summary>
static class Materials
{
    public static readonly Hue Ivory = 0xFFF8EC;
    public static readonly Hue Cream = 0xFFE7C2;
    public static readonly Hue Gold = 0xFFC62E;
    public static readonly Hue Scarlet = 0xE83B36;
    public static readonly Hue Jade = 0x1FB58C;
    public static readonly Hue Azure = 0x2F86F0;
    public static readonly Hue Blossom = 0xFF9FC4;
    public static readonly Hue Leaf = 0x4CBB47;
    public static readonly Hue Grass = 0xA4DF62;
    public static readonly Hue Gravel = 0xF7E3B0;
    public static readonly Hue Tarmac = 0x7A83A8;
    public static readonly Hue Water = 0x55CDF5;
    public static readonly Hue Snow = 0xF4F9FF;
    public static readonly Hue Straw = 0xF0BE5A;
    public static readonly Hue Wood = 0xA9643A;
    public static readonly Hue DarkWood = 0x63351F;
    public static readonly Hue Brick = 0xC95A3F;
    public static readonly Hue Stone = 0xC4C0D4;
    public static readonly Hue Sandstone = 0xF5E3C0;
    public static readonly Hue Slate = 0x56608C;
    public static readonly Hue Steel = 0xDCE3F0;
    public static readonly Hue Iron = 0x3D3866;
    public static readonly Hue Glass = 0x35609E;
    public static readonly Hue PaleGlass = 0xBFEAFF;
    public static readonly Hue Lamplight = 0xFFE07A;
}
