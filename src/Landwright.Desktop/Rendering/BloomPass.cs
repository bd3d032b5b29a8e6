namespace Landwright.Desktop;

/// <summary>Adds a glow to a surface: its bright parts are copied at a quarter of the size, blurred and laid back over it.</summary>
sealed class BloomPass(GL gl)
{
    const int Shrink = 4;

    const string CoveringTriangle = """
        noperspective out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentInputs = """
        uniform sampler2D picture;
        uniform vec4 parameters;
        noperspective in vec2 uv;
        out vec4 colour;
        """;

    // The parameters are the step, the threshold and the gain.
    const string Blur = """
        vec3 bright(float steps) { return max(texture(picture, uv + parameters.xy * steps).rgb - parameters.z, 0.0); }
        void main()
        {
            vec3 sum = bright(0.0) * 0.3 + (bright(-0.5) + bright(0.5)) * 0.23 + (bright(-1.0) + bright(1.0)) * 0.12;
            colour = vec4(sum * parameters.w, 0.0);
        }
        """;

    readonly ShaderProgram blur = new(gl, CoveringTriangle, FragmentInputs + Blur);
    readonly ShaderProgram copy = new(gl, CoveringTriangle, FragmentInputs + "void main() { colour = texture(picture, uv); }");
    GpuTexture? glow;
    GpuTexture? halfBlurred;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, BloomSettings settings)
    {
        var small = new PixelRect(0, 0, Math.Max(1, surface.Area.Width / Shrink), Math.Max(1, surface.Area.Height / Shrink));
        var (first, second) = (Fit(ref glow, small), Fit(ref halfBlurred, small));
        CopyShrunk(surface, first.AsSurface());

        gl.Disable(EnableCap.Blend);
        var rounds = Math.Max(1, settings.Iterations);
        // The step is measured against the picture's width, so that the glow is the same in any window.
        var step = new Vector2(settings.BlurSize * Shrink) / new Vector2(Screen.Width, Screen.Height);
        for (var round = 1; round <= rounds; round++)
        {
            Cover(second.AsSurface(), first, blur, new Vector4(step.X, 0, round == 1 ? settings.Threshold : 0, 1));
            Cover(first.AsSurface(), second, blur, new Vector4(0, step.Y, 0, round == rounds ? settings.Intensity : 1));
        }
        gl.Enable(EnableCap.Blend);

        Cover(surface, first, copy, default);
        return rounds * 2 + 1;
    }

    GpuTexture Fit(ref GpuTexture? texture, PixelRect size)
    {
        if (texture?.Whole == size)
            return texture;
        texture?.Dispose();
        return texture = new GpuTexture(gl, size.Width, size.Height);
    }

    void CopyShrunk(Surface from, Surface to)
    {
        var (x, y, width, height) = from.Area;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            x, y, x + width, y + height,
            0, 0, to.Area.Width, to.Area.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    void Cover(Surface surface, GpuTexture source, ShaderProgram program, Vector4 parameters)
    {
        surface.Bind(gl);
        source.Bind(TextureSlot.Picture);
        program.Use(parameters);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
