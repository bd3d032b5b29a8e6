namespace Landwright.Desktop;

/// <summary>Leaves a trail behind moving things: the last frame's picture is laid over this one's, and the mix is kept.</summary>
sealed class MotionBlurPass(GL gl)
{
    // A trail is soft anyway, and a smaller copy takes a fraction of the time to keep.
    const int Shrink = 2;

    // Premultiplied, so that the blending sets aside the same share of the new picture. The first parameter turns the
    // picture over, for a surface that stores its rows the other way round.
    const string Fade = """
        void main()
        {
            vec2 at = vec2(uv.x, parameters.x > 0.5 ? 1.0 - uv.y : uv.y);
            colour = vec4(texture(picture, at).rgb, 1.0) * parameters.w;
        }
        """;

    readonly ShaderProgram fade = new(gl, FullScreen.CoveringTriangle, FullScreen.FragmentInputs + Fade);

    GpuTexture? lastPicture;
    int pictureFrame = -1;
    bool pictureTopRowFirst;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Apply(Surface surface, float trail)
    {
        var size = new PixelRect(0, 0, Math.Max(1, surface.Area.Width / Shrink), Math.Max(1, surface.Area.Height / Shrink));
        // Only the frame just before, or this one drawn again for a picture, will do: an older picture would leave a ghost of
        // another scene.
        var fresh = pictureFrame < Clock.FrameCount - 1 || lastPicture?.Whole != size;
        var last = FullScreen.Fit(gl, ref lastPicture, size);
        var calls = 0;
        if (!fresh)
        {
            var turned = pictureTopRowFirst != surface.TopRowFirst ? 1 : 0;
            FullScreen.Cover(gl, surface, last, fade, new(turned, 0, 0, Math.Clamp(trail, 0, 1)));
            calls++;
        }
        FullScreen.Copy(gl, surface, last.AsSurface());
        surface.Bind(gl);
        (pictureFrame, pictureTopRowFirst) = (Clock.FrameCount, surface.TopRowFirst);
        return calls;
    }
}
