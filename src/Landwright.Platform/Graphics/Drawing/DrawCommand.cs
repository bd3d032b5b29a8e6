namespace Landwright.Platform.Graphics;

public enum DrawCommandKind
{
    /// <summary>Draws a run of quads with one texture, which is null when they are all text or plain fills.</summary>
    Quads,

    /// <summary>
    /// Sends what follows to the command's texture, a <see cref="RenderTarget"/> that is first cleared to transparent and takes
    /// the whole picture, top row at v = 0; or, when that is null, back to the window, which is not cleared.
    /// </summary>
    Target,

    /// <summary>Makes the bright parts of all that is drawn so far glow.</summary>
    Bloom,

    /// <summary>Ripples all that is drawn so far, as through a heat haze, by the command's sway.</summary>
    Distort,

    /// <summary>
    /// Keeps of the render target, which it follows, only what lies in the command's window, by the alpha of its
    /// texture stretched over the window.
    /// </summary>
    Mask,

    /// <summary>Mixes the last frame's picture, at this point, into all that is drawn so far.</summary>
    MotionBlur,

    /// <summary>
    /// Recolours all that is drawn so far through the command's texture: a cube of n³ colours laid out as n squares of n × n
    /// side by side, red across each square, green from row to row, and blue from square to square.
    /// </summary>
    ColorLookup,

    /// <summary>
    /// Draws nothing: what follows paints every pixel of the command's window over with opaque colour, though no one
    /// of its quads does so alone, as the turned pieces of a disc do together. What lies under the window before it
    /// may go undrawn.
    /// </summary>
    Cover,
}

/// <summary>
/// One step of a <see cref="DrawList"/>. <c>Glyphs</c> is the glyph page that a run of quads reads, when it is not the
/// list's. <c>Opaque</c> quads replace every pixel that they cover, so they may be drawn without blending, and a software
/// renderer then drops whatever it had yet to draw beneath them.
/// </summary>
public readonly record struct DrawCommand(
    DrawCommandKind Kind, Texture? Texture = null, int FirstQuad = 0, int QuadCount = 0, BloomSettings Bloom = default,
    Vector2 Sway = default, Rect Window = default, float Trail = 0, Texture? Glyphs = null, bool Opaque = false);

/// <summary>How a picture glows: what exceeds the threshold is blurred, scaled by the intensity and added.</summary>
/// <param name="Threshold">From 0 to 1, taken off each channel.</param>
/// <param name="Intensity">The factor on what remains.</param>
/// <param name="BlurSize">The blur's step, in pixels of a quarter-size copy.</param>
/// <param name="Iterations">How many times to blur.</param>
public readonly record struct BloomSettings(float Threshold, float Intensity, float BlurSize, int Iterations);
