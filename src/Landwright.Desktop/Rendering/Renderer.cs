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
    // once all of it has been passed on. Handed over once the quads passed on cover half the picture's area, the
    // backdrops, which come first with few quads and much area, are shaded while the many small quads after them are
    // passed on: shading takes time by the area, passing on by the quads, so the earlier the first half of the area
    // goes, the sooner the threads begin. Every hand-over costs the shading threads a pass of their own, which
    // outweighs what more of them would save. Not under a scissor, where the picture is drawn over and over in small
    // areas, nor for the pieces of the areas that changed, nor where it is drawn into targets, each of which is handed
    // over when the next begins.
    int handOverAfter;

    // Each area drawn apart repeats the calls of the batches that reach into it, and a software renderer sets up every
    // call anew: beyond the calls of the busiest picture drawn whole, the nearest areas are drawn as one.
    const int MostCalls = 24;

    // The quads of a damaged area, batch by batch, with the list's batch whose picture each is drawn from; and the
    // pictures of the list's batches.
    Vertex[] areaVertices = new Vertex[4096];
    readonly List<DrawCommand> areaCommands = [];
    readonly List<int> areaSources = [];
    readonly List<GpuTexture> pictures = [];

    // The quads cut to the damaged areas, when this frame draws all of them at once.
    readonly AreaPieces pieces = new();
    bool cut;

    // Whether a damaged area's scissor is set, under which quads are drawn as they are.
    bool inArea;

    // The window's last picture, kept aside while only parts of it change, for those parts to be drawn over; unless the
    // window keeps it itself, and then the size of the window that holds it, while it does.
    readonly bool windowKeepsPicture;
    GpuTexture? kept;
    bool keptIsCurrent;
    PixelRect? shownWhole;

    // What lies beneath the first veil of the coming picture, drawn straight into the window and handed over while the
    // rest was painted, and the calls that it took.
    bool drawnBeneath;
    int beneathCalls;

    // Whether the shading threads may still be drawing from the pictures that what lies beneath the veil was drawn
    // with: one freed meanwhile would stay beside the copy that replaces it until they are done.
    bool beneathShading;

    // Whether each batch beneath the veil needs its picture whole.
    readonly List<bool> beneathWantsWhole = [];

    /// <summary>How many pictures have been drawn over what was drawn beneath their veil.</summary>
    internal static long DrawnOverBeneath { get; private set; }

    public Renderer(GL gl, bool windowKeepsPicture = false)
    {
        this.gl = gl;
        this.windowKeepsPicture = windowKeepsPicture;
        (textures, quads) = (new TextureCache(gl), new QuadPainter(gl));
        textures.BeforeFreeing = () =>
        {
            if (beneathShading)
                gl.Finish();
            beneathShading = false;
        };
        (bloom, distortion, masks) = (new BloomPass(gl), new DistortionPass(gl), new MaskPass(gl));
        (motionBlur, colorLookup, margins) = (new MotionBlurPass(gl), new ColorLookupPass(gl), new MarginPass(gl));
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    // How many of the quad shadings have been used once, in the order of their kinds.
    int warmedShadings;

    /// <summary>
    /// Draws the quads that lie beneath the veil of a picture still being painted into the window, whose whole area it
    /// must be, and hands them over, so that the shading threads work on them while the rest is painted. The next
    /// <see cref="DrawChanges"/> draws that picture's quads after the veil over them, if it draws all of it. False when
    /// they would need a picture at its full size that is held halved: what the dialog hides of them may not, and the
    /// whole picture decides.
    /// </summary>
    public bool DrawBeneathVeil(DrawList beneath, Surface output)
    {
        var vertices = beneath.Vertices;
        var area = output.Area;
        beneathWantsWhole.Clear();
        foreach (ref readonly var command in beneath.Commands)
        {
            if (command.Kind != DrawCommandKind.Quads)
                continue;
            var wanted = command.Texture is { } texture && textures.AsksWhetherWhole(texture)
                && Detail.WantsWhole(vertices.Slice(command.FirstQuad * 4, command.QuadCount * 4), texture, area, beneath.Spheres);
            if (wanted && !textures.HoldsWhole(command.Texture!))
                return false;
            beneathWantsWhole.Add(wanted);
        }
        DrawCalls = 0;
        beneathShading = true;
        handOverAfter = HalfTheArea(vertices);
        BindGlyphs(beneath.GlyphPage ?? blankGlyphs);
        if (QuadSorter.CoverStart(beneath) != 0)
            output.Clear(gl, Screen.MarginColor);
        else
            output.Bind(gl);
        quads.UploadBeneath(vertices);
        var batch = 0;
        foreach (ref readonly var command in beneath.Commands)
        {
            if (command.Kind != DrawCommandKind.Quads)
                continue;
            // They belong to the picture after this frame's sweep.
            var picture = command.Texture is { } texture ? textures.CopyAheadOf(texture, beneathWantsWhole[batch]) : textures.CopyOf(blankPicture);
            if (command.Texture != null)
                Detail.Tell(vertices.Slice(command.FirstQuad * 4, command.QuadCount * 4), command.Texture, area);
            DrawQuads(vertices, command, output, picture, beneath.Spheres);
            batch++;
        }
        quads.EndBeneath();
        gl.Flush();
        (drawnBeneath, beneathCalls) = (true, DrawCalls);
        return true;
    }

    public void Draw(DrawList list, Surface output)
    {
        drawnBeneath = false;
        // Drawn into the window, it no longer holds the picture that the changes are found from.
        if (output.Framebuffer == 0)
            shownWhole = null;
        textures.Sweep(list.LeftOutUnderCover, list.Beneath, output.Area);
        DrawSwept(list, output);
        textures.GiveBackAfterNewcomers();
    }

    // Draws the whole picture once this frame's textures are swept: all of it, or what follows its veil over what
    // lies beneath it, drawn already.
    void DrawSwept(DrawList list, Surface output, bool overBeneath = false)
    {
        var commands = list.Commands;
        var from = overBeneath ? list.CommandsBeforeVeil : 0;
        var firstQuad = from < commands.Length ? commands[from].FirstQuad : list.Vertices.Length / 4;
        DrawCalls = overBeneath ? beneathCalls : 0;
        // Over what lies beneath the veil, the shading threads have that to do while the rest is passed on, and a
        // hand-over more would take the driver a picture's worth of memory more for the passes that it keeps in hand.
        var handsOver = !SwitchesTarget(list);
        handOverAfter = handsOver && !overBeneath ? HalfTheArea(list.Vertices, firstQuad) : -1;
        BindGlyphs(list.GlyphPage ?? blankGlyphs);
        // The sky's colour lies under the picture, wherever it is left bare; a picture that begins with an opaque
        // backdrop over all of it leaves nothing bare, and clearing it first would fill every pixel once more.
        if (overBeneath)
            output.Bind(gl);
        else if (output.Area != output.Whole || QuadSorter.CoverStart(list) != 0)
            output.Clear(gl, Screen.MarginColor);
        else
            output.Bind(gl);
        if (!overBeneath)
        {
            DrawCalls += margins.Apply(output, list.Margin);
            DrawIntoMargins(list.Margin, output);
        }
        quads.Upload(list.Vertices);

        var surface = output;
        for (var index = from; index < commands.Length; index++)
        {
            var command = commands[index];
            if (command.Kind == DrawCommandKind.Quads)
                DrawQuads(list.Vertices, command, surface, PictureFor(command, list, surface.Area), list.Spheres);
            else if (command.Kind == DrawCommandKind.Bloom)
            {
                DrawCalls += bloom.Apply(surface, command.Bloom);
                // What follows the glow is handed over with it when the picture is shown: each hand-over while the
                // threads still shade the one before it has the driver keep another pass in hand.
                handOverAfter = -1;
            }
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
    /// Draws into the window what changed since the last call: the whole picture, or only the damaged areas, straight
    /// into a window that keeps its last picture, or else into the one kept aside, which is then copied in. Nothing is
    /// drawn when nothing changed, and it returns false. Drawn whole into the window, the picture is drawn over what was
    /// drawn beneath its veil when <paramref name="beneathHolds"/>: when the whole picture hides
    /// all that was left out of it.
    /// </summary>
    public bool DrawChanges(DrawList list, Surface output, Damage damage, bool beneathHolds = false)
    {
        var overBeneath = drawnBeneath && beneathHolds && list.DrawnBeneathVeil;
        // Calls that drew beneath a veil for nothing still count.
        var wasted = drawnBeneath && !overBeneath ? beneathCalls : 0;
        DrawnOverBeneath += overBeneath ? 1 : 0;
        drawnBeneath = false;
        if (damage.None)
        {
            (DrawCalls, beneathShading) = (wasted, false);
            return false;
        }
        // Swept before the pictures are chosen, since it frees the copies that choosing them replaces.
        textures.Sweep(list.LeftOutUnderCover, list.Beneath, output.Area);
        DrawChangesSwept(list, output, damage, overBeneath);
        DrawCalls += wasted;
        beneathShading = false;
        textures.GiveBackAfterNewcomers();
        return true;
    }

    // What lies beneath the veil is in the window already, to be drawn over when all of the picture is drawn there, or
    // else covered by the picture kept aside.
    void DrawChangesSwept(DrawList list, Surface output, Damage damage, bool overBeneath)
    {
        var aside = windowKeepsPicture ? output : output with { Framebuffer = kept?.AsSurface().Framebuffer ?? 0 };
        var current = windowKeepsPicture ? shownWhole == output.Whole : keptIsCurrent && kept?.Whole == output.Whole;
        if (!damage.Whole && current)
        {
            ChoosePictures(list, aside);
            cut = Cut(list, aside, damage);
            if (!cut)
                damage.KeepFew();
            while (!cut && !damage.Whole && CallsInParts(list, aside, damage) > MostCalls)
                damage.MergeNearest();
        }
        if (damage.Whole)
        {
            keptIsCurrent = false;
            DrawSwept(list, output, overBeneath);
            shownWhole = windowKeepsPicture ? output.Whole : null;
            return;
        }
        if (windowKeepsPicture)
        {
            DrawAreas(list, output, damage);
            return;
        }
        if (kept?.Whole != output.Whole)
        {
            kept?.Dispose();
            kept = new GpuTexture(gl, output.Whole.Width, output.Whole.Height);
            keptIsCurrent = false;
        }
        // Stored as the window is, bottom row first, so that the areas and the copy need no turning.
        aside = output with { Framebuffer = kept.AsSurface().Framebuffer };
        if (keptIsCurrent)
            DrawAreas(list, aside, damage);
        else
        {
            DrawSwept(list, aside);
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
    }

    void DrawAreas(DrawList list, Surface surface, Damage damage)
    {
        DrawCalls = 0;
        if (cut)
        {
            DrawPieces(list, surface);
            cut = false;
            return;
        }
        damage.KeepFew();
        gl.Enable(EnableCap.ScissorTest);
        inArea = true;
        for (var index = 0; index < damage.Areas.Count; index++)
        {
            var area = damage.Areas[index];
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            DrawArea(list, surface, area);
        }
        gl.Disable(EnableCap.ScissorTest);
        inArea = false;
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

    /// <summary>
    /// Uses each quad shader once, unseen, since a driver may compile it only then and stall a frame of play; and, for
    /// a window that is drawn only where it changes and does not keep its last picture, the copy of the picture kept
    /// aside into it. Stops between two of them once <paramref name="stop"/> says so, and a later call goes on from
    /// there. True once all are done.
    /// </summary>
    public bool WarmUp(Surface output, bool drawsChanges, Func<bool>? stop = null)
    {
        Span<Vertex> unseen = [new(), new() { Position = new(0, 8) }, new() { Position = new(8, 8) }, new() { Position = new(8, 0) }];
        quads.Upload(unseen);
        BindGlyphs(blankGlyphs);
        textures.CopyOf(blankPicture).Bind(TextureSlot.Picture);
        output.Bind(gl);
        var shadings = Enum.GetValues<QuadShading>();
        for (; warmedShadings < shadings.Length; warmedShadings++)
        {
            if (stop?.Invoke() == true)
                return false;
            if (shadings[warmedShadings] == QuadShading.Sphere)
                quads.DrawSphere(0, 1, new SphereLook { Along = Vector3.UnitZ, Eye = new(0, 0, -4), Edge = 1 }, output);
            else
                quads.Draw(0, 1, shadings[warmedShadings], output);
        }
        // A picture drawn since has made the copy, and copied it in.
        if (!drawsChanges || windowKeepsPicture || kept != null)
            return true;
        if (stop?.Invoke() == true)
            return false;
        // The first partial redraw copies the picture kept aside into the window, which the software renderer sets up
        // only then, at the cost of a frame: copied once here as that does, from a copy of the window's size, which the
        // first partial redraw then draws into.
        kept?.Dispose();
        kept = new GpuTexture(gl, output.Whole.Width, output.Whole.Height);
        keptIsCurrent = false;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, kept.AsSurface().Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, output.Framebuffer);
        var whole = output.Whole;
        gl.BlitFramebuffer(
            whole.X, whole.Y, whole.X + whole.Width, whole.Y + whole.Height,
            whole.X, whole.Y, whole.X + whole.Width, whole.Y + whole.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output.Framebuffer);
        return true;
    }

    public void Finish() => gl.Finish();

    public void Dispose()
    {
        kept?.Dispose();
        textures.Dispose();
    }

    void DrawQuads(ReadOnlySpan<Vertex> vertices, DrawCommand command, Surface surface, GpuTexture picture, ReadOnlySpan<SphereLook> spheres)
    {
        if (command.Glyphs is { } glyphs && glyphs != boundGlyphs)
            BindGlyphs(glyphs);
        picture.Bind(TextureSlot.Picture);
        for (int first = command.FirstQuad, end = first + command.QuadCount; first < end; DrawCalls++)
        {
            var (count, shading) = Shadings.NextRun(vertices[(first * 4)..(end * 4)]);
            // Most runs are drawn at about their pictures' size, and the driver need not choose a level for each pixel.
            if (ReadsPicture(shading))
                picture.ReadFirstLevelOnly(Detail.StaysOnFirstLevel(vertices.Slice(first * 4, count * 4), picture.Whole, surface.Area));
            // Opaque quads need no blending, and a software renderer then never reads what lies beneath them.
            var opaque = command.Opaque || shading == QuadShading.Fill && IsOpaque(vertices.Slice(first * 4, count * 4));
            if (opaque)
                gl.Disable(EnableCap.Blend);
            // Where the quads' clipping leaves everything clear, as below a scrolled list, nothing is shaded. Areas
            // drawn apart are under scissors of their own.
            var reach = inArea ? null : ClippedReach.Of(vertices.Slice(first * 4, count * 4), surface);
            if (reach is { } scissor)
            {
                gl.Enable(EnableCap.ScissorTest);
                gl.Scissor(scissor.X, scissor.Y, (uint)scissor.Width, (uint)scissor.Height);
            }
            if (shading == QuadShading.Sphere)
                quads.DrawSphere(first, count, spheres[vertices[first * 4].Sphere], surface);
            else
                quads.Draw(first, count, shading, surface);
            if (opaque)
                gl.Enable(EnableCap.Blend);
            if (reach != null)
                gl.Disable(EnableCap.ScissorTest);
            // Once half the picture's area is passed on, its threads can begin to shade while the rest is.
            if (first < handOverAfter && first + count >= handOverAfter)
                gl.Flush();
            first += count;
        }
        // Every other reader of the picture, a pass or the margins, chooses its levels.
        picture.ReadFirstLevelOnly(false);
    }

    // Each batch is drawn from the picture that it would be drawn from whole, whatever of it an area takes.
    void ChoosePictures(DrawList list, Surface surface)
    {
        pictures.Clear();
        foreach (var command in list.Commands)
            pictures.Add(PictureFor(command, list, surface.Area));
    }

    /// <summary>
    /// Draws under the scissor only the quads that reach into an area, in their order and batches, which leaves every
    /// pixel in it as drawing all of them would. Only a list of quads alone is drawn in parts.
    /// </summary>
    void DrawArea(DrawList list, Surface surface, PixelRect area)
    {
        var kept = Collect(list, surface, area);
        BindGlyphs(list.GlyphPage ?? blankGlyphs);
        surface.Clear(gl, Screen.MarginColor);
        DrawCalls += margins.Apply(surface, list.Margin);
        DrawIntoMargins(list.Margin, surface);
        quads.Upload(areaVertices.AsSpan(0, kept * 4));
        handOverAfter = -1;
        for (var index = 0; index < areaCommands.Count; index++)
            DrawQuads(areaVertices, areaCommands[index], surface, pictures[areaSources[index]], list.Spheres);
    }

    // Cuts the quads to the areas, to be drawn at once, unless margins are drawn beside the picture or the pieces would
    // take more calls than the busiest picture drawn whole.
    bool Cut(DrawList list, Surface surface, Damage damage)
    {
        if (surface.Area != surface.Whole)
            return false;
        pieces.Cut(list, surface.Area, damage.Areas, pictures);
        return pieces.Calls <= MostCalls;
    }

    void DrawPieces(DrawList list, Surface surface)
    {
        BindGlyphs(list.GlyphPage ?? blankGlyphs);
        surface.Bind(gl);
        quads.Upload(pieces.Vertices);
        // Handed over only once all of them are passed on, unlike a whole picture: the pieces of each area come back
        // to its tiles batch after batch, and with a hand-over once half their area was passed on, the frames of swipes
        // over a crowded board took 6% longer, in 16 of 22 runs.
        handOverAfter = -1;
        for (var index = 0; index < pieces.Commands.Count; index++)
        {
            var source = pieces.Sources[index];
            DrawQuads(pieces.Vertices, pieces.Commands[index], surface, source < 0 ? textures.CopyOf(blankPicture) : pictures[source], list.Spheres);
        }
    }

    // The calls that drawing each area would take.
    int CallsInParts(DrawList list, Surface surface, Damage damage)
    {
        var (calls, margin) = (0, list.Margin);
        for (var index = 0; index < damage.Areas.Count; index++)
        {
            Collect(list, surface, damage.Areas[index]);
            if (surface.Area != surface.Whole)
            {
                calls++;
                foreach (var run in margin.Runs)
                    calls += Runs(margin.Vertices, run.FirstQuad, run.QuadCount);
            }
            foreach (var command in areaCommands)
                calls += Runs(areaVertices, command.FirstQuad, command.QuadCount);
        }
        return calls;
    }

    static int Runs(ReadOnlySpan<Vertex> vertices, int first, int count)
    {
        var runs = 0;
        for (var end = first + count; first < end; runs++)
            first += Shadings.NextRun(vertices[(first * 4)..(end * 4)]).Count;
        return runs;
    }

    // Gathers the quads that reach into an area, batch by batch, and returns how many.
    int Collect(DrawList list, Surface surface, PixelRect area)
    {
        var vertices = list.Vertices;
        var commands = list.Commands;
        var (kept, near) = (0, Reach(area, surface.Area));
        areaCommands.Clear();
        areaSources.Clear();
        for (var index = 0; index < commands.Length; index++)
        {
            var command = commands[index];
            var first = kept;
            for (var quad = command.FirstQuad; quad < command.FirstQuad + command.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                if (!Meets(corners, near))
                    continue;
                if ((kept + 1) * 4 > areaVertices.Length)
                    Array.Resize(ref areaVertices, areaVertices.Length * 2);
                corners.CopyTo(areaVertices.AsSpan(kept++ * 4, 4));
            }
            if (kept == first)
                continue;
            // Batches that the area's own quads leave side by side join as the list's would.
            if (areaCommands is [.., var last] && Joins(last, command)
                && (last.Texture == null || command.Texture == null || pictures[areaSources[^1]] == pictures[index]))
            {
                areaCommands[^1] = last with { Texture = last.Texture ?? command.Texture, Glyphs = last.Glyphs ?? command.Glyphs, QuadCount = kept - last.FirstQuad };
                areaSources[^1] = last.Texture == null ? index : areaSources[^1];
            }
            else
            {
                areaCommands.Add(command with { FirstQuad = first, QuadCount = kept - first });
                areaSources.Add(index);
            }
        }
        return kept;
    }

    static bool Joins(in DrawCommand last, in DrawCommand next) =>
        last.Opaque == next.Opaque && (next.Texture == null || (last.Texture ?? next.Texture) == next.Texture)
        && (next.Glyphs == null || (last.Glyphs ?? next.Glyphs) == next.Glyphs);

    // An area's sides in design units, a pixel wider all round than the pixels that it holds.
    static (Vector2 Min, Vector2 Max) Reach(PixelRect area, PixelRect picture)
    {
        var perPixel = new Vector2(Screen.DesignWidth / picture.Width, Screen.DesignHeight / picture.Height);
        var half = new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;
        var min = (new Vector2(area.X - picture.X - 1, area.Y - picture.Y - 1)) * perPixel - half;
        var max = (new Vector2(area.X + area.Width - picture.X + 1, area.Y + area.Height - picture.Y + 1)) * perPixel - half;
        return (min, max);
    }

    static bool Meets(ReadOnlySpan<Vertex> quad, (Vector2 Min, Vector2 Max) near)
    {
        var (min, max) = (quad[0].Position, quad[0].Position);
        for (var corner = 1; corner < 4; corner++)
            (min, max) = (Vector2.Min(min, quad[corner].Position), Vector2.Max(max, quad[corner].Position));
        return Vector2.LessThanAll(min, near.Max) && Vector2.GreaterThanAll(max, near.Min);
    }

    void BindGlyphs(Texture page)
    {
        textures.CopyOf(page).Bind(TextureSlot.Glyphs);
        boundGlyphs = page;
    }

    // How many of the quads, from the first, cover half of what all of them from there on cover.
    static int HalfTheArea(ReadOnlySpan<Vertex> vertices, int from = 0)
    {
        var total = 0f;
        for (var quad = from; quad * 4 < vertices.Length; quad++)
            total += Shadings.AreaOf(vertices.Slice(quad * 4, 4));
        var covered = 0f;
        for (var quad = from; quad * 4 < vertices.Length; quad++)
        {
            covered += Shadings.AreaOf(vertices.Slice(quad * 4, 4));
            if (covered >= total / 2)
                return quad + 1;
        }
        return vertices.Length / 4;
    }

    static bool ReadsPicture(QuadShading shading) =>
        shading is not (QuadShading.Fill or QuadShading.ClippedFill or QuadShading.Words or QuadShading.PlainWords);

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

    GpuTexture PictureFor(in DrawCommand command, DrawList list, PixelRect area) =>
        PictureFor(command.Texture, list.Vertices.Slice(command.FirstQuad * 4, command.QuadCount * 4), area, list.Spheres);

    // The copy that quads are drawn from, which holds the picture only from its first halving on while no quad needs more.
    GpuTexture PictureFor(Texture? texture, ReadOnlySpan<Vertex> quads, PixelRect area, ReadOnlySpan<SphereLook> spheres = default)
    {
        if (texture == null)
            return textures.CopyOf(blankPicture);
        Detail.Tell(quads, texture, area);
        return textures.CopyOf(texture, textures.AsksWhetherWhole(texture) && Detail.WantsWhole(quads, texture, area, spheres));
    }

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
