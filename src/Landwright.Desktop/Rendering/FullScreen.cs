namespace Landwright.Desktop;

/// <summary>What the passes over the whole picture share: a triangle that covers it, copies, and textures sized to it.</summary>
static class FullScreen
{
    public const string CoveringTriangle = """
        noperspective out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    public const string FragmentInputs = """
        uniform sampler2D picture;
        uniform vec4 parameters;
        noperspective in vec2 uv;
        out vec4 colour;
        """;

    /// <summary>Returns the texture, made anew when it does not have the size.</summary>
    public static GpuTexture Fit(GL gl, ref GpuTexture? texture, PixelRect size)
    {
        if (texture?.Whole == size)
            return texture;
        texture?.Dispose();
        return texture = new GpuTexture(gl, size.Width, size.Height);
    }

    /// <summary>Copies the picture into the whole of another surface, scaled to fit.</summary>
    public static void Copy(GL gl, Surface from, Surface to)
    {
        var (x, y, width, height) = from.Area;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            x, y, x + width, y + height,
            0, 0, to.Area.Width, to.Area.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>Draws a texture over the whole surface through a program, under the blending that is set.</summary>
    public static void Cover(GL gl, Surface surface, GpuTexture source, ShaderProgram program, Vector4 parameters)
    {
        surface.Bind(gl);
        source.Bind(TextureSlot.Picture);
        program.Use(parameters);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
