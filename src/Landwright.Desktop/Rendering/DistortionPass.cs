namespace Landwright.Desktop;

/// <summary>Ripples a surface: a copy of it is drawn back over it through waves that shift each pixel a little.</summary>
sealed class DistortionPass(GL gl)
{
    const string CoveringTriangle = """
        noperspective out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // The parameters are the sway in x and y, and the picture's size in pixels. Twelve waves cross the picture.
    const string Ripple = """
        uniform sampler2D picture;
        uniform vec4 parameters;
        noperspective in vec2 uv;
        out vec4 colour;
        void main()
        {
            vec2 waves = sin(uv.yx * 75.398);
            colour = texture(picture, uv + waves * parameters.xy * 30.0 / parameters.zw);
        }
        """;

    readonly ShaderProgram ripple = new(gl, CoveringTriangle, Ripple);
    GpuTexture? copy;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, Vector2 sway)
    {
        var (x, y, width, height) = surface.Area;
        if (copy?.Whole != new PixelRect(0, 0, width, height))
        {
            copy?.Dispose();
            copy = new GpuTexture(gl, width, height);
        }
        // Made before the binding below, since making it binds its framebuffer for reading too.
        var into = copy.AsSurface();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, surface.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, into.Framebuffer);
        gl.BlitFramebuffer(x, y, x + width, y + height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

        gl.Disable(EnableCap.Blend);
        surface.Bind(gl);
        copy.Bind(TextureSlot.Picture);
        ripple.Use(new Vector4(sway, width, height));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.Blend);
        return 1;
    }
}
