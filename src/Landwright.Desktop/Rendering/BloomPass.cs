namespace Landwright.Desktop;

/// <summary>Adds a glow to a surface: its bright parts are copied at a quarter of the size, blurred and laid back over it.</summary>
sealed unsafe class BloomPass(GL gl)
{
    const int Shrink = 4;

    // The parameters are the step, the threshold and the gain.
    const string Blur = """
        vec3 bright(float steps) { return max(texture(picture, uv + parameters.xy * steps).rgb - parameters.z, 0.0); }
        void main()
        {
            vec3 sum = bright(0.0) * 0.3 + (bright(-0.5) + bright(0.5)) * 0.23 + (bright(-1.0) + bright(1.0)) * 0.12;
            colour = vec4(sum * parameters.w, 0.0);
        }
        """;

    readonly ShaderProgram blur = new(gl, FullScreen.CoveringTriangle, FullScreen.FragmentInputs + Blur);
    readonly ShaderProgram copy = new(gl, FullScreen.CoveringTriangle, FullScreen.FragmentInputs + "void main() { colour = texture(picture, uv); }");
    readonly GlowBlocks lit = new(gl);
    readonly PixelRect[] bright = new PixelRect[GlowBlocks.MostBrightAreas];
    GpuTexture? glow;
    GpuTexture? halfBlurred;
    GpuTexture? blurred;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, BloomSettings settings)
    {
        var small = new PixelRect(0, 0, Math.Max(1, surface.Area.Width / Shrink), Math.Max(1, surface.Area.Height / Shrink));
        var (first, second) = (FullScreen.Fit(gl, ref glow, small), FullScreen.Fit(gl, ref halfBlurred, small));
        FullScreen.Copy(gl, surface, first.AsSurface());

        gl.Disable(EnableCap.Blend);
        var rounds = Math.Max(1, settings.Iterations);
        // The step is measured against the picture's width, so that the glow is the same in any window.
        var step = new Vector2(settings.BlurSize * Shrink) / new Vector2(Screen.Width, Screen.Height);
        if (lit.Software)
            return BlurWhereBright(surface, settings, first, second, FullScreen.Fit(gl, ref blurred, small), rounds, step);
        for (var round = 1; round <= rounds; round++)
        {
            Cover(second.AsSurface(), first, blur, new Vector4(step.X, 0, round == 1 ? settings.Threshold : 0, 1));
            Cover(first.AsSurface(), second, blur, new Vector4(0, step.Y, 0, round == rounds ? settings.Intensity : 1));
        }
        gl.Enable(EnableCap.Blend);
        Cover(surface, first, copy, default);
        return rounds * 2 + 1;
    }

    // A software renderer shades every texel of each blur, and waits for it, though at night the glow is black nearly
    // everywhere. Only the texels of the copy above the threshold glow, and each blur carries them no farther than its
    // taps reach, so the blurs are drawn only about those, into copies cleared to black, which is what the blurs give
    // everywhere else: not one texel of the glow differs. It is then laid back over the picture only where it is lit.
    int BlurWhereBright(Surface surface, BloomSettings settings, GpuTexture copied, GpuTexture across, GpuTexture both, int rounds, Vector2 step)
    {
        across.AsSurface().Clear(gl, Color.Clear);
        both.AsSurface().Clear(gl, Color.Clear);
        // In texels, round after round: the farthest tap, and the texel beyond it that filtering mixes in, with one to spare.
        var texels = new Vector2(copied.Whole.Width, copied.Whole.Height);
        var reach = new Vector2(rounds) * (Vector2.Abs(step) * texels + new Vector2(2));
        var areas = lit.FindBright(copied, settings.Threshold, ((int)MathF.Ceiling(reach.X), (int)MathF.Ceiling(reach.Y)), bright);
        if (areas > 0)
        {
            gl.Enable(EnableCap.ScissorTest);
            var from = copied;
            for (var round = 1; round <= rounds; round++)
            {
                BlurOver(across.AsSurface(), from, new Vector4(step.X, 0, round == 1 ? settings.Threshold : 0, 1), areas);
                BlurOver(both.AsSurface(), across, new Vector4(0, step.Y, 0, round == rounds ? settings.Intensity : 1), areas);
                from = both;
            }
            gl.Disable(EnableCap.ScissorTest);
        }
        gl.Enable(EnableCap.Blend);
        if (!lit.LayBack(both, surface))
            Cover(surface, both, copy, default);
        return rounds * 2 * areas + 1;
    }

    // The whole pass, as drawn over all of the surface, kept to each area in turn.
    void BlurOver(Surface surface, GpuTexture source, Vector4 parameters, int areas)
    {
        for (var area = 0; area < areas; area++)
        {
            var (x, y, width, height) = bright[area];
            gl.Scissor(x, y, (uint)width, (uint)height);
            Cover(surface, source, blur, parameters);
        }
    }

    void Cover(Surface surface, GpuTexture source, ShaderProgram program, Vector4 parameters) =>
        FullScreen.Cover(gl, surface, source, program, parameters);
}
