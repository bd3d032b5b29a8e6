namespace Landwright.Desktop;

/// <summary>Recolours a surface through a colour cube: the picture is copied aside and drawn back through the cube.</summary>
sealed class ColorLookupPass(GL gl)
{
    // Samples the two squares either side of the blue and mixes them, so that a small cube grades smoothly. Each lookup
    // keeps half a texel from the squares' edges, so that neighbouring squares do not bleed into each other.
    const string Grade = """
        uniform sampler2D lookup;
        void main()
        {
            vec3 original = texture(picture, uv).rgb;
            float side = parameters.x;
            float square = clamp(original.b, 0.0, 1.0) * (side - 1.0);
            float below = floor(square);
            float above = min(below + 1.0, side - 1.0);
            vec2 inSquare = (clamp(original.rg, 0.0, 1.0) * (side - 1.0) + 0.5) / side;
            vec3 low = texture(lookup, vec2((below + inSquare.x) / side, inSquare.y)).rgb;
            vec3 high = texture(lookup, vec2((above + inSquare.x) / side, inSquare.y)).rgb;
            colour = vec4(mix(low, high, square - below), 1.0);
        }
        """;

    readonly ShaderProgram grade = new(gl, FullScreen.CoveringTriangle, FullScreen.FragmentInputs + Grade);
    GpuTexture? original;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, GpuTexture lookup, int side)
    {
        var copy = FullScreen.Fit(gl, ref original, new PixelRect(0, 0, surface.Area.Width, surface.Area.Height));
        FullScreen.Copy(gl, surface, copy.AsSurface());
        lookup.Bind(TextureSlot.Lookup);
        gl.Disable(EnableCap.Blend);
        FullScreen.Cover(gl, surface, copy, grade, new(side, 0, 0, 0));
        gl.Enable(EnableCap.Blend);
        return 1;
    }
}
