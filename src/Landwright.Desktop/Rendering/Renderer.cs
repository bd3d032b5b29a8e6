using SkiaSharp;

namespace Landwright.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL.</summary>
sealed class Renderer : IDisposable
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly QuadPainter quads;
    readonly BloomPass bloom;
    readonly DistortionPass distortion;
    readonly MaskPass masks;
    readonly MotionBlurPass motionBlur;
    readonly ColorLookupPass colorLookup;
    readonly MarginPass margins;
    readonly Texture blankPicture = new("blank picture", 4, 4);
    readonly Texture blankGlyphs = new("blank glyphs", 4, 4, PixelFormat.Single);

    // The glyph page bound now: the list's own, until a run of quads names another.
    Texture? boundGlyphs;

    // A software renderer shades nothing of a picture until it is handed the picture, and the window hands it over only
    // once all of it has been passed on. Handed over once half its quads are, the first half, which holds the backdrops
    // and most of the area, is shaded while the second is passed on; every hand-over costs the shading threads a pass
    // of their own, which outweighs what more of them would save. Not under a scissor, where the picture is drawn over
    // and over in small areas, nor where it is drawn into targets, each of which is handed over when the next begins.
    bool handsOver = true;
    int handOverAfter;

    // The window's last picture, kept aside while only parts of it change, for those parts to be drawn over.
    GpuTexture? kept;
    bool keptIsCurrent;

    public Renderer(GL gl)
    {
        this.gl = gl;
        (textures, quads) = (new TextureCache(gl), new QuadPainter(gl));
        (bloom, distortion, masks) = (new BloomPass(gl), new DistortionPass(gl), new MaskPass(gl));
        (motionBlur, colorLookup, margins) = (new MotionBlurPass(gl), new ColorLookupPass(gl), new MarginPass(gl));
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list, Surface output)
    {
        DrawCalls = 0;
        handOverAfter = handsOver && !SwitchesTarget(list) ? list.Vertices.Length / 8 : -1;
        textures.Sweep(list.LeftOutUnderCover, list.Beneath, output.Area);
        BindGlyphs(list.GlyphPage ?? blankGlyphs);
        // The sky's colour lies under the picture, wherever it is left bare.
        output.Clear(gl, Screen.MarginColor);
        DrawCalls += margins.Apply(output, list.Margin);
        DrawIntoMargins(list.Margin, output);
        quads.Upload(list.Vertices);

        var surface = output;
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Quads)
                DrawQuads(list, command, surface);
            else if (command.Kind == DrawCommandKind.Bloom)
                DrawCalls += bloom.Apply(surface, command.Bloom);
            else if (command.Kind == DrawCommandKind.Distort)
                DrawCalls += distortion.Apply(surface, command.Sway);
            else if (command.Kind == DrawCommandKind.Mask)
                DrawCalls += masks.Apply(surface, textures.CopyOf(command.Texture!), command.Window);
            else if (command.Kind == DrawCommandKind.MotionBlur)
                DrawCalls += motionBlur.Apply(surface, command.Trail);
            else if (command.Kind == DrawCommandKind.ColorLookup)
                DrawCalls += colorLookup.Apply(surface, textures.CopyOf(command.Texture!), command.Texture!.Height);
            else
                surface = SwitchTo(command.Texture, output);
        }
    }

    /// <summary>
    /// Draws into the window what changed since the last call: the whole picture, or only the damaged areas of the one
    /// kept aside, which is then copied in. Nothing is drawn when nothing changed, and it returns false.
    /// </summary>
    public bool DrawChanges(DrawList list, Surface output, Damage damage)
    {
        if (damage.None)
        {
            DrawCalls = 0;
            return false;
        }
        if (damage.Whole)
        {
            keptIsCurrent = false;
            Draw(list, output);
            return true;
        }
        if (kept?.Whole != output.Whole)
        {
            kept?.Dispose();
            kept = new GpuTexture(gl, output.Whole.Width, output.Whole.Height);
            keptIsCurrent = false;
        }
        // Stored as the window is, bottom row first, so that the areas and the copy need no turning.
        var aside = output with { Framebuffer = kept.AsSurface().Framebuffer };
        if (keptIsCurrent)
        {
            var calls = 0;
            gl.Enable(EnableCap.ScissorTest);
            handsOver = false;
            foreach (var (x, y, width, height) in damage.Areas)
            {
                gl.Scissor(x, y, (uint)width, (uint)height);
                Draw(list, aside);
                calls += DrawCalls;
            }
            gl.Disable(EnableCap.ScissorTest);
            handsOver = true;
            DrawCalls = calls;
        }
        else
        {
            Draw(list, aside);
            keptIsCurrent = true;
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, aside.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, output.Framebuffer);
        var whole = output.Whole;
        gl.BlitFramebuffer(
            whole.X, whole.Y, whole.X + whole.Width, whole.Y + whole.Height,
            whole.X, whole.Y, whole.X + whole.Width, whole.Y + whole.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output.Framebuffer);
        return true;
    }

    /// <summary>Draws to a new image instead of the window: all of it, or only the picture's area with margins beside.</summary>
    public unsafe SKBitmap DrawImage(DrawList list, int width, int height, PixelRect? picture = null)
    {
        using var target = new GpuTexture(gl, width, height);
        Draw(list, target.AsSurface() with { Area = picture ?? target.Whole });
        target.AsSurface().Bind(gl);
        var image = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, PixelType.UnsignedByte, (void*)image.GetPixels());
        return image;
    }

    /// <summary>Uses each quad shader once, unseen, since a driver may compile it only then and stall a frame of play.</summary>
    public void WarmUp(Surface output)
    {
        Span<Vertex> unseen = [new(), new() { Position = new(0, 8) }, new() { Position = new(8, 8) }, new() { Position = new(8, 0) }];
        quads.Upload(unseen);
        BindGlyphs(blankGlyphs);
        textures.CopyOf(blankPicture).Bind(TextureSlot.Picture);
        output.Bind(gl);
        foreach (var shading in Enum.GetValues<QuadShading>())
            quads.Draw(0, 1, shading, output);
    }

    public void Finish() => gl.Finish();

    public void Dispose()
    {
        kept?.Dispose();
        textures.Dispose();
    }

    void DrawQuads(DrawList list, DrawCommand command, Surface surface)
    {
        if (command.Glyphs is { } glyphs && glyphs != boundGlyphs)
            BindGlyphs(glyphs);
        var quadsOf = list.Vertices.Slice(command.FirstQuad * 4, command.QuadCount * 4);
        PictureFor(command.Texture, quadsOf, surface.Area).Bind(TextureSlot.Picture);
        for (int first = command.FirstQuad, end = first + command.QuadCount; first < end; DrawCalls++)
        {
            var (count, shading) = Shadings.NextRun(list.Vertices[(first * 4)..(end * 4)]);
            // Opaque quads need no blending, and a software renderer then never reads what lies beneath them.
            var opaque = command.Opaque || shading == QuadShading.Fill && IsOpaque(list.Vertices.Slice(first * 4, count * 4));
            if (opaque)
                gl.Disable(EnableCap.Blend);
            quads.Draw(first, count, shading, surface);
            if (opaque)
                gl.Enable(EnableCap.Blend);
            // Once half the picture's quads are passed on, its threads can begin to shade while the rest are.
            if (first < handOverAfter && first + count >= handOverAfter)
                gl.Flush();
            first += count;
        }
    }

    void BindGlyphs(Texture page)
    {
        textures.CopyOf(page).Bind(TextureSlot.Glyphs);
        boundGlyphs = page;
    }

    static bool SwitchesTarget(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Target)
                return true;
        }
        return false;
    }

    static bool IsOpaque(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Tint.W < 1)
                return false;
        }
        return true;
    }

    // Under the picture, which covers what of them lies in its area.
    void DrawIntoMargins(Margins margin, Surface output)
    {
        if (margin.Runs.IsEmpty || output.Area == output.Whole)
            return;
        quads.Upload(margin.Vertices);
        gl.Viewport(output.Whole.X, output.Whole.Y, (uint)output.Whole.Width, (uint)output.Whole.Height);
        foreach (var run in margin.Runs)
        {
            PictureFor(run.Texture, margin.Vertices.Slice(run.FirstQuad * 4, run.QuadCount * 4), output.Area).Bind(TextureSlot.Picture);
            for (int first = run.FirstQuad, end = first + run.QuadCount; first < end; DrawCalls++)
            {
                var (count, shading) = Shadings.NextRun(margin.Vertices[(first * 4)..(end * 4)]);
                quads.DrawAround(first, count, shading, output);
                first += count;
            }
        }
        output.Bind(gl);
    }

    // The copy that quads are drawn from, which holds the picture only from its first halving on while no quad needs more.
    GpuTexture PictureFor(Texture? texture, ReadOnlySpan<Vertex> quads, PixelRect area) => texture == null
        ? textures.CopyOf(blankPicture)
        : textures.CopyOf(texture, textures.AsksWhetherWhole(texture) && Detail.WantsWhole(quads, texture, area));

    Surface SwitchTo(Texture? target, Surface output)
    {
        if (target == null)
        {
            output.Bind(gl);
            return output;
        }
        var surface = textures.CopyOf(target).AsSurface();
        surface.Clear(gl, Color.Clear);
        return surface;
    }
}
