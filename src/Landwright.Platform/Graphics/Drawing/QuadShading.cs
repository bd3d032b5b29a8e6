namespace Landwright.Platform.Graphics;

/// <summary>
/// How much of the quad shader a run of quads needs. Software OpenGL pays for every texture and varying
/// on every pixel, so the sky, veils and large pictures are drawn with less of it.
/// </summary>
public enum QuadShading
{
    Fill,
    Picture,
    Full,

    /// <summary>Plain colour, lifted or faded at clipping edges: the full shading less both textures.</summary>
    ClippedFill,

    /// <summary>A picture, lifted or faded at clipping edges: the full shading less the glyph page.</summary>
    ClippedPicture,

    /// <summary>A sphere and its air, cast pixel by pixel: a program of its own, with the sphere's sums.</summary>
    Sphere,

    /// <summary>Words and plain colour, lifted or faded at clipping edges: the full shading less the picture.</summary>
    Words,

    /// <summary>Words and plain colour, neither lifted nor faded: the full shading less the picture, the lift and the fade.</summary>
    PlainWords,

    /// <summary>Words and pictures, neither lifted nor faded: the full shading less the lift and the fade.</summary>
    PlainFull,

    /// <summary>A picture, lifted but nowhere faded: the clipped picture's shading less the fade.</summary>
    LiftedPicture,
}
