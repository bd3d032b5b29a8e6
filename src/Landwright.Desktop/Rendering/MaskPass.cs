namespace Landwright.Desktop;

/// <summary>
/// Keeps of a render target only what lies in a window, by the alpha of a mask stretched over it: the target's colour
/// is multiplied by that alpha, and by nothing outside the window.
/// </summary>
sealed class MaskPass(GL gl)
{
    // The parameters are the window's top left and bottom right corners, as shares of the picture from its top left.
    // A target holds its top row first, so its first rows are the picture's top.
    const string Keep = """
        void main()
        {
            vec2 inside = (uv - parameters.xy) / (parameters.zw - parameters.xy);
            bool within = all(greaterThanEqual(inside, vec2(0.0))) && all(lessThanEqual(inside, vec2(1.0)));
            colour = vec4(within ? texture(picture, inside).a : 0.0);
        }
        """;

    readonly ShaderProgram keep = new(gl, FullScreen.CoveringTriangle, FullScreen.FragmentInputs + Keep);

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, GpuTexture mask, Rect window)
    {
        var picture = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
        var topLeft = new Vector2(window.X, window.Y + window.Height);
        var bottomRight = new Vector2(window.X + window.Width, window.Y);
        var (from, to) = (Share(topLeft, picture), Share(bottomRight, picture));

        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcAlpha);
        FullScreen.Cover(gl, surface, mask, keep, new Vector4(from, to.X, to.Y));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        return 1;
    }

    static Vector2 Share(Vector2 point, Vector2 picture) => new(point.X / picture.X + 0.5f, 0.5f - point.Y / picture.Y);
}
