namespace Landwright.Desktop;

/// <summary>A rectangle of a framebuffer, counted from its bottom left, that takes the whole picture.</summary>
/// <param name="TopRowFirst">Whether the picture is stored upside down for OpenGL, as textures and image files are.</param>
readonly record struct Surface(uint Framebuffer, PixelRect Area, bool TopRowFirst = false)
{
    /// <summary>All of the framebuffer, of which the area may be only a part, with margins beside it.</summary>
    public PixelRect Whole { get; init; } = Area;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Area.X, Area.Y, (uint)Area.Width, (uint)Area.Height);
    }

    /// <summary>Fills the whole framebuffer, also beyond the area.</summary>
    public void Clear(GL gl, Color color)
    {
        Bind(gl);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
