namespace Landwright.Desktop;

/// <summary>
/// Adds a glow to a surface: its bright parts are copied at a quarter of the size, blurred and laid back over it. Under a
/// software renderer the blur is worked out on the game's thread (<see cref="GlowBlur"/>), as its shading would.
/// </summary>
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
    readonly GlowBlur blurred = new();
    GpuTexture? glow;
    GpuTexture? halfBlurred;

    /// <summary>Blurs with the driver's shading under a software renderer as well, to hold the two side by side.</summary>
    internal static bool BlursOnTheDriver { get; set; }

    /// <summary>How many glows have been blurred on the game's thread.</summary>
    internal static long BlurredHere { get; private set; }

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, BloomSettings settings)
    {
        var small = new PixelRect(0, 0, Math.Max(1, surface.Area.Width / Shrink), Math.Max(1, surface.Area.Height / Shrink));
        var first = FullScreen.Fit(gl, ref glow, small);
        FullScreen.Copy(gl, surface, first.AsSurface());

        var rounds = Math.Max(1, settings.Iterations);
        // The step is measured against the picture's width, so that the glow is the same in any window.
        var step = new Vector2(settings.BlurSize * Shrink) / new Vector2(Screen.Width, Screen.Height);
        // A software renderer would shade each pass over all of the copy and wait for each before the next can read
        // it: the copy is read back once and blurred here, where only what lies near something bright is worked out.
        var copied = lit.Software && !BlursOnTheDriver ? lit.ReadBack(first) : default;
        if (lit.Software && !BlursOnTheDriver && blurred.FindBright(copied, settings.Threshold))
        {
            // The read-back waited for all that was drawn, so the upload waits for nothing; what follows the glow is
            // drawn after it, in its order, since anything drawn before the upload would have it wait again.
            var glowing = blurred.Blur(copied, small.Width, small.Height, step, settings);
            BlurredHere++;
            var gathered = lit.Gather(blurred.Lit, small.Width, small.Height);
            first.Upload(glowing, small, spare: false);
            if (gathered)
                lit.LayBackGathered(first, surface);
            else
                Cover(surface, first, copy, default);
            return 1;
        }

        var second = FullScreen.Fit(gl, ref halfBlurred, small);
        gl.Disable(EnableCap.Blend);
        for (var round = 1; round <= rounds; round++)
        {
            Cover(second.AsSurface(), first, blur, new Vector4(step.X, 0, round == 1 ? settings.Threshold : 0, 1));
            Cover(first.AsSurface(), second, blur, new Vector4(0, step.Y, 0, round == rounds ? settings.Intensity : 1));
        }
        gl.Enable(EnableCap.Blend);

        // The glow adds nothing where it is nothing, which at night is most of the picture.
        if (!lit.LayBack(first, surface))
            Cover(surface, first, copy, default);
        return rounds * 2 + 1;
    }

    void Cover(Surface surface, GpuTexture source, ShaderProgram program, Vector4 parameters) =>
        FullScreen.Cover(gl, surface, source, program, parameters);
}
