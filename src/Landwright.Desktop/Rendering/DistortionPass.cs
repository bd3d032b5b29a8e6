namespace Landwright.Desktop;

/// <summary>Ripples a surface: a copy of it is drawn back over it through waves that shift each pixel a little.</summary>
sealed class DistortionPass(GL gl)
{
    // The parameters are the sway in x and y, and the picture's size in pixels. Twelve waves cross the picture.
    const string Ripple = """
        void main()
        {
            vec2 waves = sin(uv.yx * 75.398);
            colour = texture(picture, uv + waves * parameters.xy * 30.0 / parameters.zw);
        }
        """;

    readonly ShaderProgram ripple = new(gl, FullScreen.CoveringTriangle, FullScreen.FragmentInputs + Ripple);
    GpuTexture? copy;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, Vector2 sway)
    {
        var (width, height) = (surface.Area.Width, surface.Area.Height);
        var original = FullScreen.Fit(gl, ref copy, new PixelRect(0, 0, width, height));
        FullScreen.Copy(gl, surface, original.AsSurface());
        gl.Disable(EnableCap.Blend);
        FullScreen.Cover(gl, surface, original, ripple, new Vector4(sway, width, height));
        gl.Enable(EnableCap.Blend);
        return 1;
    }
}
