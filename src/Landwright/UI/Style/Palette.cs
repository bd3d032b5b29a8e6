/*
 * Names the interface's fixed colours once, so that changing a value here changes it for every
 * reader of that name.
 */
namespace Landwright.UI;

/// <summary>The colours of the interface, shared by the screens and by the tool that draws their pictures.</summary>
public static class Palette
{
    /// <summary>
    /// The digits run red, green, blue: 27, 33 and 6E here. Ink and Navy differ by only 12, 7 and 4
    /// steps out of 255, yet are separate entries, so changing one leaves the other.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x27336E);
    public static readonly Color Navy = Color.Hex(0x1B2C72);
    public static readonly Color Dusk = Color.Hex(0x1C1660);
    public static readonly Color Cream = Color.Hex(0xFFF8E8);
    public static readonly Color Sand = Color.Hex(0xF8E6C0);
    public static readonly Color Tan = Color.Hex(0xB58A55);
    public static readonly Color Brown = Color.Hex(0x9A5410);
    public static readonly Color Snow = Color.Hex(0xF2F7FF);
    public static readonly Color Mist = Color.Hex(0xBFE0FF);
    public static readonly Color Grey = Color.Hex(0xA3ACC6);

    public static readonly Color Green = Color.Hex(0x4FCB3A);
    public static readonly Color Blue = Color.Hex(0x2E9DF7);
    public static readonly Color Coral = Color.Hex(0xFF5C62);
    public static readonly Color Amber = Color.Hex(0xFFB21E);
    public static readonly Color Violet = Color.Hex(0x9A62F0);
    public static readonly Color Plum = Color.Hex(0x6B3CB8);
    /// <summary>
    /// Close to Amber, with 20 steps more green and 16 more blue.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color Lemon = Color.Hex(0xFFE070);
    public static readonly Color Gem = Color.Hex(0xC05CFF);
}
