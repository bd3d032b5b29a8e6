namespace Landwright.Desktop;

/// <summary>The texture units that the shaders read.</summary>
enum TextureSlot
{
    Picture,
    Glyphs,
}
