namespace Landwright.Desktop;

/// <summary>The texture units that the shaders read.</summary>
enum TextureSlot
{
    Picture,
    Glyphs,

    /// <summary>A colour lookup, which only a full-picture pass reads.</summary>
    Lookup,
}
