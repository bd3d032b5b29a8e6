using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Reorders a stretch of quads into fewer batches without changing the picture: a quad sinks to an earlier batch of
/// its own texture and shading if it overlaps nothing on the way. What lies under an opaque backdrop or another
/// opaque quad is dropped, and what lies under one in part is cut down to what shows. A large opaque picture keeps to batches of such pictures, to be drawn without blending,
/// and a large picture drawn at about its size to batches without shrunken pictures, to be read from its first level alone.
/// Pictures among text in a batch go ahead of it where they touch none of it, so that they need not be drawn with the text's shading.
/// </summary>
public sealed class QuadSorter
{
    const float Slack = 0.05f;

    // In square design units: about an eighteenth of the picture. Drawn without blending, an opaque picture lets a software
    // renderer drop all that it had yet to draw in each of its tiles that the quad covers whole. One of this size covers
    // several, which pays for the draw call of its own that it takes.
    const float LeastOpaqueCall = 40_000;

    // Pictures lifted out of a batch of text take a draw call of their own, and a busy screen has few to spare: so they
    // must cover three times what pays for one, and only the first such batch of a picture is split.
    const float LeastLifted = 3 * Shadings.AreaWorthACall;

    // In square design units, about two fifths of the screen: a picture drawn at about its size over this much, such as
    // a dialog's turning rays, keeps to batches without pictures drawn at under half their size. A software renderer
    // then reads its first level alone and chooses no level for each of its pixels, which, with a shrunken picture in
    // the same call, it would.
    const float LeastOnFirstLevel = 300_000;

    readonly DrawList sorted = new();
    readonly Occlusion occlusion = new();
    readonly List<Batch> batches = [];

    // The quads of all batches in one list, each linked to the one before it in its batch, so that no batch keeps a
    // list of its own that would have to grow whenever a new role gives it more quads than before.
    readonly List<Entry> entries = [];

    // The quads of a batch in runs of a few added one after another, each run with the bounds of all its quads, so
    // that the search for what a quad overlaps passes over a whole run that lies away from it. Quads added in a row
    // (the glyphs of a word, the tiles of a row) lie close together, which keeps a run's bounds small.
    readonly List<Run> runs = [];
    readonly List<Vector4> staying = [];
    int batchCount;
    bool mayLift;
    float pixelsPerUnit = 1;

    const int RunLength = 8;

    /// <summary>The same picture in fewer batches. The result is reused by the next call.</summary>
    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DrawList Sort(DrawList list) => Sort(list, beneathVeil: false);

    /// <summary>
    /// Sorts what has been painted of a picture up to its veil, as it will be sorted within the whole: hidden by what
    /// hid it after the veil in the last picture. The result is reused by the next call.
    /// </summary>
    public DrawList SortBeneathVeil(DrawList list) => Sort(list, beneathVeil: true);

    /// <summary>
    /// Whether what was left out of the screen beneath the veil, when it was sorted alone, is still hidden in the whole
    /// picture sorted since, which may then be drawn over it.
    /// </summary>
    public bool StillHidesBeneathVeil() => occlusion.StillHidesBeneathVeil();

    /// <summary>Whether what lay after the veil of the last pictures has stood still long enough to draw beneath it first.</summary>
    public bool VeilStandsStill => occlusion.VeilStandsStill;

    /// <summary>Takes what lay after the veil of the last pictures as moved, as after frames that were not drawn.</summary>
    public void ForgetStillness() => occlusion.ForgetStillness();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    DrawList Sort(DrawList list, bool beneathVeil)
    {
        sorted.Clear();
        mayLift = true;
        pixelsPerUnit = list.PixelsPerUnit;
        (sorted.GlyphPage, sorted.LeftOutUnderCover) = (list.GlyphPage, list.LeftOutUnderCover);
        sorted.Beneath = list.Beneath;
        sorted.Margin.CopyFrom(list.Margin);
        sorted.CopySpheres(list);
        var cover = CoverStart(list);
        var firstSeen = Math.Max(0, cover);
        sorted.Backed = list.Backed || cover >= 0;
        var hidden = occlusion.Find(list, beneathVeil);
        // The quads before a veil were drawn already: none after it may sink among them.
        (sorted.Veil, sorted.DrawnBeneathVeil) = (list.Veil, list.DrawnBeneathVeil);
        var (veil, veilCommand) = list is { DrawnBeneathVeil: true, Veil: { } at } ? at : (-1, -1);
        var commands = list.Commands;
        for (var index = 0; index < commands.Length; index++)
        {
            var command = commands[index];
            if (command.Texture != null)
                command.Texture.Listed = true;
            for (var quad = Math.Max(firstSeen, command.FirstQuad); quad < command.FirstQuad + command.QuadCount; quad++)
            {
                if (quad >= veil && veil >= 0)
                    (veil, sorted.CommandsBeforeVeil) = (-1, CloseBeforeVeil(list.Vertices));
                if (hidden[quad])
                    continue;
                var corners = list.Vertices.Slice(quad * 4, 4);
                // A sphere reads its map as a picture does.
                var picture = corners[0].Ink == Vector2.Zero || corners[0].Sphere >= 0;
                var (texture, glyphs) = (picture ? command.Texture : null, picture ? null : command.Glyphs);
                // Runs of opaque plain colour are drawn without blending already, wherever they lie.
                var opaque = texture != null && Shadings.AreaOf(corners) >= LeastOpaqueCall
                    && Occlusion.IsOpaque(corners, command.Texture, BoundsOf(corners));
                var pieces = occlusion.PiecesOf(quad);
                // The pieces of a large picture read its levels as it would whole.
                var level = LevelOf(texture, corners);
                if (pieces.IsEmpty)
                {
                    Add(texture, glyphs, quad, corners, opaque, level);
                    continue;
                }
                // A piece is named by the complement of its place among the pieces, and batched as its quad would be.
                for (int piece = 0, first = occlusion.FirstPieceOf(quad); piece * 4 < pieces.Length; piece++)
                    Add(texture, glyphs, ~(first + piece), pieces.Slice(piece * 4, 4), opaque, level);
            }
            // A cover draws nothing, and what it hides is left out already.
            if (command.Kind is DrawCommandKind.Quads or DrawCommandKind.Cover)
                continue;
            // A glow's command holds no quads, and follows the veil when it was given after it.
            if (index >= veilCommand && veil >= 0)
                (veil, sorted.CommandsBeforeVeil) = (-1, CloseBeforeVeil(list.Vertices));
            Flush(list.Vertices);
            sorted.Add(command);
        }
        if (veil >= 0)
            sorted.CommandsBeforeVeil = CloseBeforeVeil(list.Vertices);
        Flush(list.Vertices);
        return sorted;
    }

    // Writes out the batches of the quads before the veil and returns how many commands they and those before take.
    int CloseBeforeVeil(ReadOnlySpan<Vertex> source)
    {
        Flush(source);
        sorted.KeepApart();
        return sorted.Commands.Length;
    }

    /// <summary>
    /// Where the last opaque backdrop begins, or -1 when there is none. A gradient is a run of bands that together fill
    /// the screen.
    /// </summary>
    public static int CoverStart(DrawList list) => list.CoverStart ??= FindCoverStart(list);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int FindCoverStart(DrawList list)
    {
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Target)
                return -1;
        }
        var reached = -Screen.DesignHeight / 2;
        for (var quad = list.Vertices.Length / 4 - 1; quad >= 0; quad--)
        {
            var corners = list.Vertices.Slice(quad * 4, 4);
            var bounds = BoundsOf(corners);
            reached = IsOpaqueBand(corners) && bounds.Y < reached + Slack ? -bounds.W : -Screen.DesignHeight / 2;
            if (reached > Screen.DesignHeight / 2 - Slack)
                return quad;
        }
        return -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Add(Texture? texture, Texture? glyphs, int quad, ReadOnlySpan<Vertex> corners, bool opaque, Level level)
    {
        var (bounds, shading, area) = (BoundsOf(corners), Shadings.Of(corners), Shadings.AreaOf(corners));
        var batch = BatchFor(texture, glyphs, shading, area, bounds, opaque, level) ?? NewBatch(shading, opaque);
        batch.Level |= level;
        batch.Texture ??= texture;
        batch.Glyphs ??= glyphs;
        batch.Bounds = batch.Last < 0 ? bounds : Vector4.Min(batch.Bounds, bounds);
        entries.Add(new() { Quad = quad, Bounds = bounds, Before = batch.Last, After = -1 });
        if (batch.Last >= 0)
            CollectionsMarshal.AsSpan(entries)[batch.Last].After = entries.Count - 1;
        else
            batch.First = entries.Count - 1;
        batch.Last = entries.Count - 1;
        if (batch.LastRun >= 0 && runs[batch.LastRun].Count < RunLength)
        {
            ref var run = ref CollectionsMarshal.AsSpan(runs)[batch.LastRun];
            (run.Bounds, run.Last, run.Count) = (Vector4.Min(run.Bounds, bounds), batch.Last, run.Count + 1);
        }
        else
        {
            runs.Add(new() { Bounds = bounds, Last = batch.Last, Count = 1, Before = batch.LastRun });
            batch.LastRun = runs.Count - 1;
        }
        Shadings.Joins(batch.Shading, batch.Area, shading, area, out batch.Shading);
        batch.Area += area;
    }

    /// <summary>Writes out the quads that were added, batch by batch, each batch's lifted pictures first, and forgets them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Flush(ReadOnlySpan<Vertex> source)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var before = Level.Either;
        foreach (var batch in CollectionsMarshal.AsSpan(batches)[..batchCount])
        {
            // A large picture drawn at about its size and shrunken ones, one batch after the other, would join again.
            if ((before | batch.Level) == (Level.Large | Level.Shrunk))
                sorted.KeepApart();
            before = batch.Level;
            var lifted = mayLift && batch.Shading == QuadShading.Full && LiftPictures(batch, source);
            mayLift &= !lifted;
            for (var pass = lifted ? 0 : 1; pass < 2; pass++)
            {
                for (var entry = batch.First; entry >= 0; entry = all[entry].After)
                {
                    if (lifted && all[entry].Lifted == (pass == 1))
                        continue;
                    CornersOf(all[entry].Quad, source).CopyTo(sorted.AddQuad(batch.Texture, batch.Glyphs, batch.Opaque));
                }
            }
        }
        batchCount = 0;
        entries.Clear();
        runs.Clear();
    }

    /// <summary>
    /// The lowest batch that the quad can reach, that has its texture and that a renderer would not split from it for
    /// shading, and the same glyph page; any texture or page will do for a quad that needs none. Sky bands and the pictures between them, for one, stay
    /// apart, since each alone is drawn more cheaply. Large opaque quads and the rest keep to batches of their own kind, and
    /// so do large pictures drawn at about their size and shrunken ones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Batch? BatchFor(Texture? texture, Texture? glyphs, QuadShading shading, float area, Vector4 bounds, bool opaque, Level level)
    {
        Batch? found = null;
        for (var i = batchCount - 1; i >= 0; i--)
        {
            var batch = batches[i];
            if (batch.Opaque == opaque && (batch.Level | level) != (Level.Large | Level.Shrunk) && (texture == null || (batch.Texture ?? texture) == texture)
                && (glyphs == null || (batch.Glyphs ?? glyphs) == glyphs) && Shadings.Joins(batch.Shading, batch.Area, shading, area, out _))
                found = batch;
            if (batch.Touches(bounds, CollectionsMarshal.AsSpan(entries), CollectionsMarshal.AsSpan(runs)))
                break;
        }
        return found;
    }

    /// <summary>
    /// Marks the pictures of a batch drawn with the full shading that touch none of the text, fills or other quads that
    /// stay before them, to be drawn ahead of those with the picture's shading: true when they cover enough to pay for
    /// the call that they then take. Buttons and their words, for one, are drawn as all the buttons and then all the words.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool LiftPictures(Batch batch, ReadOnlySpan<Vertex> source)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var (pictures, lifted) = (0f, 0f);
        for (var entry = batch.First; entry >= 0; entry = all[entry].After)
        {
            var corners = CornersOf(all[entry].Quad, source);
            all[entry].Lifted = Shadings.Of(corners) is QuadShading.Picture or QuadShading.ClippedPicture;
            pictures += all[entry].Lifted ? Shadings.AreaOf(corners) : 0;
        }
        if (pictures <= LeastLifted)
            return false;
        staying.Clear();
        for (var entry = batch.First; entry >= 0; entry = all[entry].After)
        {
            ref var at = ref all[entry];
            at.Lifted = at.Lifted && !TouchesAny(at.Bounds);
            if (at.Lifted)
                lifted += Shadings.AreaOf(CornersOf(at.Quad, source));
            else
                staying.Add(at.Bounds);
        }
        return lifted > LeastLifted && staying.Count > 0;
    }

    ReadOnlySpan<Vertex> CornersOf(int quad, ReadOnlySpan<Vertex> source) => quad >= 0 ? source.Slice(quad * 4, 4) : occlusion.Piece(~quad);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool TouchesAny(Vector4 bounds)
    {
        var reach = -new Vector4(bounds.Z, bounds.W, bounds.X, bounds.Y);
        foreach (var other in CollectionsMarshal.AsSpan(staying))
        {
            if (Vector4.LessThanAll(other, reach))
                return true;
        }
        return false;
    }

    Batch NewBatch(QuadShading shading, bool opaque)
    {
        if (batchCount == batches.Count)
            batches.Add(new Batch());
        var batch = batches[batchCount++];
        (batch.Texture, batch.Glyphs, batch.Shading, batch.Area, batch.First, batch.Last) = (null, null, shading, 0, -1, -1);
        batch.Opaque = opaque;
        batch.Level = Level.Either;
        batch.LastRun = -1;
        return batch;
    }

    /// <summary>How a quad of a picture reads its levels: a large one drawn at about its size, one drawn shrunken, or either.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Level LevelOf(Texture? texture, ReadOnlySpan<Vertex> corners)
    {
        if (texture == null || corners[0].Ink != Vector2.Zero || corners[0].Sphere >= 0)
            return Level.Either;
        var area = Shadings.AreaOf(corners);
        // Taken over the picture's full size, which no copy of it exceeds.
        var (pixels, size) = (new Vector2(pixelsPerUnit), new Vector2(texture.Width, texture.Height));
        var steps = MathF.Max(
            TexelSteps.Summed(corners[0], corners[1], corners[2], pixels, size), TexelSteps.Summed(corners[0], corners[2], corners[3], pixels, size));
        return steps >= TexelSteps.FirstLevelBelow ? Level.Shrunk : area >= LeastOnFirstLevel ? Level.Large : Level.Either;
    }

    [Flags]
    enum Level : byte
    {
        Either = 0,
        Large = 1,
        Shrunk = 2,
    }

    // Bounds are (left, bottom, -right, -top), which makes a union one Min and an overlap test one comparison.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Vector4 BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var bounds = new Vector4(float.MaxValue);
        foreach (ref readonly var corner in corners)
            bounds = Vector4.Min(bounds, new(corner.Position.X, corner.Position.Y, -corner.Position.X, -corner.Position.Y));
        return bounds;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsOpaqueBand(ReadOnlySpan<Vertex> corners)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.Ink != Vector2.UnitY || corner.Tint.W < 1 || Vector4.LessThanAny(corner.Clip, Vector4.One)
                || Math.Abs(corner.Position.X) < Screen.DesignWidth / 2 - Slack)
                return false;
        }
        return corners[0].Position.X * corners[2].Position.X < 0;
    }

    struct Entry
    {
        // A quad of the list, or the complement of a piece of one.
        public int Quad;
        public Vector4 Bounds;
        public int Before;
        public int After;
        public bool Lifted;
    }

    struct Run
    {
        public Vector4 Bounds;
        public int Last;
        public int Count;
        public int Before;
    }

    sealed class Batch
    {
        public Texture? Texture;
        public Texture? Glyphs;
        public Vector4 Bounds;
        public QuadShading Shading;
        public float Area;
        public bool Opaque;
        public Level Level;
        public int First;
        public int Last;
        public int LastRun;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Touches(Vector4 bounds, ReadOnlySpan<Entry> entries, ReadOnlySpan<Run> runs)
        {
            var reach = -new Vector4(bounds.Z, bounds.W, bounds.X, bounds.Y);
            if (!Vector4.LessThanAll(Bounds, reach))
                return false;
            for (var run = LastRun; run >= 0; run = runs[run].Before)
            {
                ref readonly var quads = ref runs[run];
                if (!Vector4.LessThanAll(quads.Bounds, reach))
                    continue;
                var entry = quads.Last;
                for (var left = quads.Count; left > 0; left--, entry = entries[entry].Before)
                {
                    if (Vector4.LessThanAll(entries[entry].Bounds, reach))
                        return true;
                }
            }
            return false;
        }
    }
}
