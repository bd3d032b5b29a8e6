using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Finds the quads that an opaque upright quad drawn later hides wholly, as a dialog's panel hides the screen behind
/// it, and cuts those that it hides in part down to the pieces that show. Hidden pixels change nothing, yet a software
/// renderer would still shade every one of them. A large picture that is opaque only in its middle, as an island is,
/// hides what lies under that middle. A large picture that is clear round its edges, as a glow is, is trimmed to the
/// part of it that shows.
/// </summary>
sealed class Occlusion
{
    // In square design units. Smaller quads hide too little to be worth testing what they cover.
    const float LeastCover = 4_000;

    // In square design units: below this a picture's opaque middle is not looked for, and a cut that spares less
    // shading than this is not worth the quads that it adds.
    const float LeastCore = 16_000;
    const float LeastCut = 2_000;

    // Upright quads of four corners fill their bounds; anything else falls short of them.
    const float UprightShare = 0.999f;

    // Enough for a panel and the cards on it, and for the many opaque middles of a crowded board, each of which hides
    // some of what stands behind it; the largest are kept.
    const int MostCovers = 12;

    // A quad that would fall into more pieces than this is drawn whole.
    const int MostPieces = 12;

    readonly List<Vector4> covers = [];
    bool[] hidden = [];
    (int First, int Count)[] cuts = [];
    Vertex[] pieces = new Vertex[256];
    int pieceCount;

    // In square design units: a picture smaller than this spares too little shading to be worth trimming.
    const float LeastTrim = 100_000;

    // The slices of a turn about a picture's middle, in each of which it is trimmed to the reach of what shows there.
    const int Slices = 16;

    // A quad that trimming would leave in more pieces than this is drawn whole.
    const int MostTrimmed = 256;

    // For each part of a picture that has been asked about and each reach of its filtering: how far from the middle
    // what shows reaches in each slice, in the part's own square of 0 to 1 a side, or 0 where nothing shows; and after
    // the slices, the ring about the middle in which nothing shows, as the radii at which it begins and ends.
    readonly PartSurveys<(OpaqueBlocks Blocks, Rect Part, int Reach), float[]> profiles =
        new(static key => ProfileOf(key.Blocks, key.Part, key.Reach), MostCores);

    // The opaque middle of each part of a picture that has been asked about, in its coordinates; empty when it has none.
    readonly PartSurveys<(OpaqueBlocks Blocks, Rect Part, Vector2 Size), Rect> cores =
        new(static key => MiddleOf(key.Blocks, key.Part, key.Size), MostCores);
    const int MostCores = 4_096;

    // What hid the screen beneath the last whole picture's veil, as it stood there: the covers of the dialog over it;
    // and those of the picture before, which hid it when it was sorted alone, before the dialog was painted.
    List<Vector4> atVeil = [], atVeilBefore = [];

    // How many pictures in a row have had the very same covers after their veil. Only a dialog that has stood still
    // this long is taken to stand still in the next picture too, so that the screen beneath it is drawn first
    // without what it hides: one that moves would have to be drawn anew.
    const int StillFor = 8;
    int stillFor;

    /// <summary>Whether the covers after the veil have stood still long enough to be left out of the screen beneath ahead.</summary>
    public bool VeilStandsStill => stillFor >= StillFor;

    /// <summary>Counts the covers after the veil as moved, as when frames went by unseen since the last picture.</summary>
    public void ForgetStillness() => stillFor = 0;

    /// <summary>
    /// Whether all that hid the screen beneath the veil when it was sorted alone still hides it in the whole picture
    /// sorted just after: each such cover lies within one that the dialog lays over it now, so that nothing left out of
    /// the screen beneath can show.
    /// </summary>
    public bool StillHidesBeneathVeil()
    {
        foreach (var before in CollectionsMarshal.AsSpan(atVeilBefore))
        {
            var within = false;
            foreach (var now in CollectionsMarshal.AsSpan(atVeil))
                within |= Vector4.LessThanOrEqualAll(now, before);
            if (!within)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether each quad of the list is hidden, by index. It is reused by the next call. Beneath a veil, what the list
    /// holds is what lies beneath the veil of a picture still being painted, hidden as well by what hid it in the last.
    /// </summary>
    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<bool> Find(DrawList list, bool beneathVeil)
    {
        var quads = list.Vertices.Length / 4;
        profiles.NextPicture();
        cores.NextPicture();
        if (hidden.Length < quads)
            (hidden, cuts) = (new bool[Math.Max(quads, hidden.Length * 2)], new (int, int)[Math.Max(quads, hidden.Length * 2)]);
        pieceCount = 0;
        // Half a pixel inside the cover, so that no rounding of an edge lets a pixel of what is under it show.
        var inset = 0.5f / list.PixelsPerUnit;
        var commands = list.Commands;
        covers.Clear();
        if (beneathVeil)
            covers.AddRange(atVeil);
        else
        {
            (atVeil, atVeilBefore) = (atVeilBefore, atVeil);
            atVeil.Clear();
        }
        var (veilQuad, veilCommand) = !beneathVeil && list.Veil is { } veil ? veil : (-1, -1);
        if (!beneathVeil && veilQuad < 0)
            stillFor = 0;
        for (var index = commands.Length - 1; index >= 0; index--)
        {
            var command = commands[index];
            if (index < veilCommand && command.Kind != DrawCommandKind.Quads)
                KeepAtVeil(ref veilQuad, ref veilCommand);
            if (command.Kind == DrawCommandKind.Bloom)
                Shrink(BloomReach(command.Bloom, list.PixelsPerUnit));
            else if (command.Kind == DrawCommandKind.Cover)
                Keep(new(command.Window.Min, -command.Window.Max.X, -command.Window.Max.Y));
            // Another effect reads what is drawn before it, and another target is another picture.
            else if (command.Kind != DrawCommandKind.Quads)
                covers.Clear();
            for (var quad = command.FirstQuad + command.QuadCount - 1; quad >= command.FirstQuad; quad--)
            {
                if (quad < veilQuad)
                    KeepAtVeil(ref veilQuad, ref veilCommand);
                var corners = list.Vertices.Slice(quad * 4, 4);
                var bounds = QuadSorter.BoundsOf(corners);
                cuts[quad] = default;
                hidden[quad] = IsCovered(bounds, inset);
                // Most quads, the glyphs and the many pieces of a globe among them, are too small to be cut, trimmed
                // or to hide anything.
                if (hidden[quad] || AreaOf(bounds) < LeastCut)
                    continue;
                hidden[quad] = Cut(quad, corners, bounds, inset);
                if (hidden[quad])
                    continue;
                Trim(quad, corners, command.Texture, list.PixelsPerUnit, inset);
                if (IsOpaque(corners, command.Texture, bounds))
                    Keep(bounds);
                else if (CoreOf(corners, command.Texture, bounds) is { } core)
                    Keep(core);
            }
        }
        return hidden.AsSpan(0, quads);
    }

    // Once the walk back reaches what lies beneath the veil.
    void KeepAtVeil(ref int veilQuad, ref int veilCommand)
    {
        atVeil.AddRange(covers);
        (veilQuad, veilCommand) = (-1, -1);
        stillFor = CollectionsMarshal.AsSpan(atVeil).SequenceEqual(CollectionsMarshal.AsSpan(atVeilBefore)) ? stillFor + 1 : 0;
    }

    /// <summary>The pieces that show of a quad that covers hide in part, four corners each; empty when it is drawn whole.</summary>
    public ReadOnlySpan<Vertex> PiecesOf(int quad) => pieces.AsSpan(cuts[quad].First * 4, cuts[quad].Count * 4);

    /// <summary>The corners of a piece, by its place among all pieces, which those of each quad begin at.</summary>
    public ReadOnlySpan<Vertex> Piece(int index) => pieces.AsSpan(index * 4, 4);

    /// <summary>Where the pieces of a quad begin among all pieces.</summary>
    public int FirstPieceOf(int quad) => cuts[quad].First;

    /// <summary>
    /// How far a bloom carries what is drawn before it, in design units: each round of its blur reaches a step and a
    /// texel of the quarter-size copy, and the copying there and back a texel each. It is taken twice over, to be
    /// safe. What lies farther inside a cover than this glows only where the cover hides it.
    /// </summary>
    static float BloomReach(BloomSettings bloom, float pixelsPerUnit)
    {
        const int Shrink = 4;
        var (step, texel) = (bloom.BlurSize * Shrink / Screen.Width * Screen.DesignWidth, Shrink / pixelsPerUnit);
        return 2 * (Math.Max(1, bloom.Iterations) * (step + texel) + 2 * texel);
    }

    void Shrink(float reach)
    {
        for (var i = covers.Count - 1; i >= 0; i--)
        {
            covers[i] += new Vector4(reach);
            if (-covers[i].Z <= covers[i].X || -covers[i].W <= covers[i].Y)
                covers.RemoveAt(i);
        }
    }

    bool IsCovered(Vector4 bounds, float inset)
    {
        foreach (var cover in covers)
        {
            if (Vector4.GreaterThanOrEqualAll(bounds, cover + new Vector4(inset)))
                return true;
        }
        return false;
    }

    void Keep(Vector4 bounds)
    {
        if (covers.Count < MostCovers)
        {
            covers.Add(bounds);
            return;
        }
        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            if (AreaOf(covers[i]) < AreaOf(covers[smallest]))
                smallest = i;
        }
        if (AreaOf(bounds) > AreaOf(covers[smallest]))
            covers[smallest] = bounds;
    }

    /// <summary>Whether the quad replaces every pixel under it: upright, unfaded, unclipped and opaque throughout.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool IsOpaque(ReadOnlySpan<Vertex> corners, Texture? texture, Vector4 bounds)
    {
        var area = AreaOf(bounds);
        if (area < LeastCover || Shadings.AreaOf(corners) < area * UprightShare)
            return false;
        var (least, most) = (corners[0].UV, corners[0].UV);
        foreach (ref readonly var corner in corners)
        {
            if (corner.Tint.W < 1 || Vector4.LessThanAny(corner.Clip, Vector4.One) || corner.Ink != corners[0].Ink)
                return false;
            (least, most) = (Vector2.Min(least, corner.UV), Vector2.Max(most, corner.UV));
        }
        if (corners[0].Ink == Vector2.UnitY)
            return true;
        return corners[0].Ink == Vector2.Zero && texture?.Opaque is { } opaque
            && opaque.Covers(Rect.Between(least, most), texture.Repeats);
    }

    /// <summary>
    /// Cuts an upright quad that covers hide in part into the pieces that show, when that spares enough shading, and
    /// returns whether they hide all of it. Each piece is drawn as the quad would be there, its corners' values taken
    /// on the quad's own planes, so that only pixels that the covers paint over are left out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Cut(int quad, ReadOnlySpan<Vertex> corners, Vector4 bounds, float inset)
    {
        // Most quads, the glyphs among them, are too small to spare enough.
        if (covers.Count == 0 || AreaOf(bounds) < LeastCut)
            return false;
        var reaches = false;
        foreach (var cover in covers)
            reaches |= Overlap(bounds, cover + new Vector4(inset)) > 0;
        if (!reaches)
            return false;
        // The covers that reach over it, those that hide the most first, since a cover that would leave too many
        // pieces is passed over.
        Span<Vector4> over = stackalloc Vector4[MostCovers];
        Span<float> hides = stackalloc float[MostCovers];
        var reaching = 0;
        foreach (var cover in covers)
        {
            var (hole, at) = (cover + new Vector4(inset), reaching);
            var area = Overlap(bounds, hole);
            if (area <= 0)
                continue;
            for (; at > 0 && hides[at - 1] < area; at--)
                (over[at], hides[at]) = (over[at - 1], hides[at - 1]);
            (over[at], hides[at]) = (hole, area);
            reaching++;
        }
        if (reaching == 0 || !IsFlat(corners, bounds, out var flat))
            return false;
        // Pieces as (left, bottom, right, top), cut in turn by each cover.
        Span<Vector4> parts = stackalloc Vector4[MostPieces * 4];
        Span<Vector4> next = stackalloc Vector4[MostPieces * 4];
        parts[0] = new(bounds.X, bounds.Y, -bounds.Z, -bounds.W);
        var count = 1;
        foreach (var hole in over[..reaching])
        {
            var made = 0;
            var (left, bottom, right, top) = (hole.X, hole.Y, -hole.Z, -hole.W);
            foreach (var part in parts[..count])
            {
                if (part.Z <= left || part.X >= right || part.W <= bottom || part.Y >= top)
                {
                    next[made++] = part;
                    continue;
                }
                var (low, high) = (MathF.Max(part.Y, bottom), MathF.Min(part.W, top));
                if (bottom > part.Y)
                    next[made++] = part with { W = bottom };
                if (top < part.W)
                    next[made++] = part with { Y = top };
                if (left > part.X)
                    next[made++] = new(part.X, low, left, high);
                if (right < part.Z)
                    next[made++] = new(right, low, part.Z, high);
            }
            // A cover that would leave too many pieces is left to be painted over what it hides.
            if (made > MostPieces)
                continue;
            next[..made].CopyTo(parts);
            count = made;
        }
        // What is left within a cover's own edges, as the rim of a quad that the cover matches, lies on pixels
        // that the cover paints too, since both are drawn from the same places.
        var kept = 0;
        foreach (var part in parts[..count])
        {
            if (!IsCovered(new(part.X, part.Y, -part.Z, -part.W), inset: 0))
                parts[kept++] = part;
        }
        count = kept;
        var shown = 0f;
        foreach (var part in parts[..count])
            shown += (part.Z - part.X) * (part.W - part.Y);
        if (AreaOf(bounds) - shown < LeastCut)
            return false;
        if (count == 0)
            return true;
        if ((pieceCount + count) * 4 > pieces.Length)
            Array.Resize(ref pieces, Math.Max(pieces.Length * 2, (pieceCount + count) * 4));
        var shading = Shadings.Of(corners);
        for (var index = 0; index < count; index++)
        {
            var part = parts[index];
            var piece = pieces.AsSpan((pieceCount + index) * 4, 4);
            piece[0] = flat.At(new(part.X, part.Y));
            piece[1] = flat.At(new(part.X, part.W));
            piece[2] = flat.At(new(part.Z, part.W));
            piece[3] = flat.At(new(part.Z, part.Y));
            // A piece drawn with other shading than its quad's could end a batch that the quad would not.
            if (Shadings.Of(piece) != shading)
                return false;
        }
        cuts[quad] = (pieceCount, count);
        pieceCount += count;
        return false;
    }

    /// <summary>
    /// Trims a large picture, upright or turned, to the part of it that shows: where every texel that sampling can
    /// reach is clear, it adds nothing to what lies under it. About the middle of the picture, each slice of a turn is
    /// cut short where what shows in it ends, as the corners of a glow are and the gaps between rays.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Trim(int quad, ReadOnlySpan<Vertex> corners, Texture? texture, float pixelsPerUnit, float inset)
    {
        if (texture?.Opaque is not { } blocks || texture.Repeats || Shadings.AreaOf(corners) < LeastTrim)
            return;
        foreach (ref readonly var corner in corners)
        {
            if (corner.Ink != Vector2.Zero)
                return;
        }
        // A parallelogram whose values all lie on planes over it, so that a piece of it anywhere is drawn as it is.
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        static Vector4 Place(in Vertex corner) => new(corner.Position.X, corner.Position.Y, corner.UV.X, corner.UV.Y);
        if (!OnPlane(Place(a), Place(b), Place(d), Place(c))
            || !OnPlane(a.Tint, b.Tint, d.Tint, c.Tint) || !OnPlane(a.Clip, b.Clip, d.Clip, c.Clip)
            || !OnPlane(new(a.Lift, 0), new(b.Lift, 0), new(d.Lift, 0), new(c.Lift, 0)))
            return;
        // In texels, along each side from the first corner; the picture must lie square on the quad.
        var (across, up) = ((b.UV - a.UV) * texture.Size, (d.UV - a.UV) * texture.Size);
        const float Square = 1e-3f;
        if (!(MathF.Abs(across.Y) < Square && MathF.Abs(up.X) < Square || MathF.Abs(across.X) < Square && MathF.Abs(up.Y) < Square))
            return;
        var determinant = across.X * up.Y - across.Y * up.X;
        if (MathF.Abs(determinant) < 1)
            return;
        // Filtering reaches a texel's width while the picture is drawn no smaller than its texels, and as far as the
        // quarter-size level of detail reaches while it is drawn no smaller than a quarter.
        var shrink = MathF.Max(across.Length() / (Vector2.Distance(a.Position, b.Position) * pixelsPerUnit),
            up.Length() / (Vector2.Distance(a.Position, d.Position) * pixelsPerUnit));
        if (!(shrink <= 4))
            return;
        var reach = shrink <= 1 ? 1 : 2 * OpaqueBlocks.SquareSide;
        var (least, most) = (Vector2.Min(a.UV, c.UV) * texture.Size, Vector2.Max(a.UV, c.UV) * texture.Size);
        var part = Rect.Between(least, most);
        if (part.Width < 4 * OpaqueBlocks.SquareSide || part.Height < 4 * OpaqueBlocks.SquareSide)
            return;
        if (!profiles.TryGet((blocks, part, reach), out var profile) || profile.Length == 0)
            return;
        // Each slice's piece runs out to where its sides meet those of the slices beside it, as far as the farther
        // of the two reaches, so that neighbours share their sides exactly and no pixel between them is drawn twice.
        Span<Vector2> around = stackalloc Vector2[Slices];
        var angle = MathF.Tau / Slices;
        var outward = 1 / MathF.Cos(angle / 2);
        for (var slice = 0; slice < Slices; slice++)
        {
            var far = MathF.Max(profile[slice], profile[(slice + Slices - 1) % Slices]) * outward;
            var (sine, cosine) = MathF.SinCos(slice * angle);
            around[slice] = new Vector2(0.5f) + far * new Vector2(cosine, sine);
        }
        // A clear ring about the middle, as the hole of a rim has, is left out all round, or not at all: the pieces
        // inside it and those outside it then meet no others but along whole sides.
        var (hub, band) = (profile[Slices], profile[Slices + 1]);
        for (var slice = 0; slice < Slices && band > 0; slice++)
        {
            if (profile[slice] > 0 && profile[slice] * outward < band)
                band = 0;
        }
        // From the part's own square to the quad's sides, and on to its corners' values.
        var (toSquare, perTexel) = (part.Size, 1 / determinant);
        var start = a.UV * texture.Size - least;
        Vertex At(Vector2 share)
        {
            var offset = share * toSquare - start;
            var (along, over) = ((offset.X * up.Y - offset.Y * up.X) * perTexel, (across.X * offset.Y - across.Y * offset.X) * perTexel);
            return new Vertex
            {
                Position = a.Position + (b.Position - a.Position) * along + (d.Position - a.Position) * over,
                UV = a.UV + (b.UV - a.UV) * along + (d.UV - a.UV) * over,
                Tint = a.Tint + (b.Tint - a.Tint) * along + (d.Tint - a.Tint) * over,
                Lift = a.Lift + (b.Lift - a.Lift) * along + (d.Lift - a.Lift) * over,
                Clip = a.Clip + (b.Clip - a.Clip) * along + (d.Clip - a.Clip) * over,
                Ink = a.Ink,
            };
        }
        // Below the covers drawn later that hide the picture's whole width from its bottom edge up, nothing shows, as
        // under the banks of cloud that stand in front of a sky's rays. The pieces stop half a pixel inside them.
        var (low, right, high) = (At(Vector2.Zero).Position.Y, At(Vector2.UnitX).Position.Y, At(Vector2.UnitY).Position.Y);
        var floor = CoveredFromBelow() - 0.5f / pixelsPerUnit;
        var ground = new Vector3(right - low, high - low, low - floor);
        if (floor <= -Screen.DesignHeight / 2 || Above(new Vector2(0.5f), ground) <= 0)
            ground = new Vector3(0, 0, 1);
        var first = pieceCount;
        // Trimmed, a picture that covers cut already must show less than its pieces do; pieces that covers hide
        // wholly are left out.
        var (cut, before) = (cuts[quad], Shadings.AreaOf(corners));
        if (cut.Count > 0)
        {
            before = 0;
            for (var piece = cut.First; piece < cut.First + cut.Count; piece++)
                before += Shadings.AreaOf(Piece(piece));
        }
        var shading = Shadings.Of(corners);
        Span<Vector2> polygon = stackalloc Vector2[10];
        Span<Vector2> clipped = stackalloc Vector2[10];
        var shown = 0f;
        for (var slice = 0; slice < Slices; slice++)
        {
            if (profile[slice] <= 0)
                continue;
            if (band > 0)
            {
                if (!AddRinged(slice, polygon, clipped, around))
                    return;
                continue;
            }
            polygon[0] = new Vector2(0.5f);
            (polygon[1], polygon[2]) = (around[slice], around[(slice + 1) % Slices]);
            var count = 3;
            // Two slices that lie within the picture are drawn as one quad, whose two triangles are theirs.
            if (slice + 1 < Slices && profile[slice + 1] > 0 && Inside(polygon[1], ground) && Inside(polygon[2], ground)
                && Inside(around[(slice + 2) % Slices], ground))
                (polygon[3], count, slice) = (around[(slice + 2) % Slices], 4, slice + 1);
            else
                count = ClipAbove(polygon, clipped, ClipToSquare(polygon, clipped, 3), ground);
            if (!AddPolygon(polygon, count))
                return;
        }
        if (before - shown < LeastCut)
        {
            pieceCount = first;
            return;
        }
        // A picture that shows nothing is still drawn whole, as a quad of no pieces would not be drawn at all.
        if (pieceCount == first)
            return;
        cuts[quad] = (first, pieceCount - first);

        // The slice's piece within the ring, out to where the sides of the slices beside it meet, and its piece outside
        // the ring, from the ring's edge, whose straight inner side lies within it.
        bool AddRinged(int slice, Span<Vector2> polygon, Span<Vector2> clipped, ReadOnlySpan<Vector2> around)
        {
            var (from, to) = (Direction(slice), Direction(slice + 1));
            if (hub > 0)
            {
                (polygon[0], polygon[1], polygon[2]) = (new Vector2(0.5f), new Vector2(0.5f) + from * hub * outward, new Vector2(0.5f) + to * hub * outward);
                if (!AddPolygon(polygon, ClipAbove(polygon, clipped, ClipToSquare(polygon, clipped, 3), ground)))
                    return false;
            }
            (polygon[0], polygon[1], polygon[2], polygon[3]) = (new Vector2(0.5f) + from * band, around[slice], around[(slice + 1) % Slices], new Vector2(0.5f) + to * band);
            return AddPolygon(polygon, ClipAbove(polygon, clipped, ClipToSquare(polygon, clipped, 4), ground));
        }

        Vector2 Direction(int slice)
        {
            var (sine, cosine) = MathF.SinCos(slice % Slices * angle);
            return new Vector2(cosine, sine);
        }

        // Adds the convex polygon's pieces, a fan from its first corner; false when the picture is to be drawn whole.
        bool AddPolygon(ReadOnlySpan<Vector2> polygon, int count)
        {
            for (var i = 1; i + 1 < count; i += 2)
            {
                if (pieceCount - first == MostTrimmed)
                {
                    pieceCount = first;
                    return false;
                }
                if ((pieceCount + 1) * 4 > pieces.Length)
                    Array.Resize(ref pieces, pieces.Length * 2);
                var piece = pieces.AsSpan(pieceCount++ * 4, 4);
                (piece[0], piece[1], piece[2], piece[3]) = (At(polygon[0]), At(polygon[i]), At(polygon[i + 1]), At(polygon[Math.Min(i + 2, count - 1)]));
                if (Shadings.Of(piece) != shading)
                {
                    pieceCount = first;
                    return false;
                }
                if (IsCovered(QuadSorter.BoundsOf(piece), inset))
                {
                    pieceCount--;
                    continue;
                }
                shown += Shadings.AreaOf(piece);
            }
            return true;
        }
    }

    static bool InSquare(Vector2 point) => point.X >= 0 && point.X <= 1 && point.Y >= 0 && point.Y <= 1;

    static bool Inside(Vector2 point, Vector3 ground) => InSquare(point) && Above(point, ground) >= 0;

    // How far above the ground a place in the part's square lies: its height in design units, less the ground's.
    static float Above(Vector2 point, Vector3 ground) => ground.X * point.X + ground.Y * point.Y + ground.Z;

    /// <summary>
    /// How far up from the picture's bottom edge, in design units, the covers found so far hide it across its whole
    /// width; its bottom edge when they do not reach it.
    /// </summary>
    float CoveredFromBelow()
    {
        var (side, reached) = (Screen.DesignWidth / 2, -Screen.DesignHeight / 2);
        for (var rising = true; rising;)
        {
            rising = false;
            foreach (var cover in covers)
            {
                if (cover.X <= -side && -cover.Z >= side && cover.Y <= reached && -cover.W > reached)
                    (reached, rising) = (-cover.W, true);
            }
        }
        return reached;
    }

    /// <summary>
    /// Clips a convex polygon to what lies above the ground, into <paramref name="polygon"/>, and returns how many
    /// corners it has left. As in <see cref="ClipToSquare"/>, a side is cut at the same point whichever way it is walked.
    /// </summary>
    static int ClipAbove(Span<Vector2> polygon, Span<Vector2> spare, int count, Vector3 ground)
    {
        var made = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (fromIn, toIn) = (Above(from, ground) >= 0, Above(to, ground) >= 0);
            if (fromIn)
                spare[made++] = from;
            if (fromIn == toIn)
                continue;
            if (from.X > to.X || from.X == to.X && from.Y > to.Y)
                (from, to) = (to, from);
            var (start, end) = (Above(from, ground), Above(to, ground));
            spare[made++] = from + (to - from) * (start / (start - end));
        }
        spare[..made].CopyTo(polygon);
        return made;
    }

    /// <summary>
    /// Clips a convex polygon to the square from 0 to 1, into <paramref name="polygon"/>, and returns how many corners
    /// it has left. Where a side is cut, the point is found from its two ends in the same order whichever way the side
    /// is walked, so that the polygons beside it cut it at the very same point.
    /// </summary>
    static int ClipToSquare(Span<Vector2> polygon, Span<Vector2> spare, int count)
    {
        for (var side = 0; side < 4 && count > 0; side++)
        {
            var made = 0;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % count]);
                var (fromIn, toIn) = (Inside(from, side), Inside(to, side));
                if (fromIn)
                    spare[made++] = from;
                if (fromIn != toIn)
                    spare[made++] = Crossing(from, to, side);
            }
            spare[..made].CopyTo(polygon);
            count = made;
        }
        return count;

        static bool Inside(Vector2 point, int side) => side switch
        {
            0 => point.X >= 0,
            1 => point.X <= 1,
            2 => point.Y >= 0,
            _ => point.Y <= 1,
        };

        static Vector2 Crossing(Vector2 from, Vector2 to, int side)
        {
            if (from.X > to.X || from.X == to.X && from.Y > to.Y)
                (from, to) = (to, from);
            var (edge, start, end) = side < 2 ? (side == 0 ? 0f : 1f, from.X, to.X) : (side == 2 ? 0f : 1f, from.Y, to.Y);
            var share = (edge - start) / (end - start);
            var point = from + (to - from) * share;
            return side < 2 ? point with { X = edge } : point with { Y = edge };
        }
    }

    /// <summary>
    /// How far from the middle of a part of a picture, in each slice of a turn, lies a texel that sampling could reach
    /// from a place that shows anything, in the part's square of 0 to 1; none when it shows something everywhere.
    /// </summary>
    static float[] ProfileOf(OpaqueBlocks blocks, Rect part, int reach)
    {
        const int Side = OpaqueBlocks.SquareSide;
        var (columns, rows) = blocks.Squares;
        // The squares that the filter reaches from within the part, those beside it too.
        var (firstColumn, firstRow) = ((int)MathF.Floor((part.X - reach) / Side), (int)MathF.Floor((part.Y - reach) / Side));
        var (lastColumn, lastRow) = ((int)MathF.Ceiling((part.Max.X + reach) / Side) - 1, (int)MathF.Ceiling((part.Max.Y + reach) / Side) - 1);
        var profile = new float[Slices + 2];
        var angle = MathF.Tau / Slices;
        var clear = 0;
        // How near to the middle and how far from it each square that shows anything lies.
        var spans = new List<ulong>();
        Span<Vector2> box = stackalloc Vector2[4];
        for (var row = Math.Max(0, firstRow); row <= Math.Min(rows - 1, lastRow); row++)
        {
            for (var column = Math.Max(0, firstColumn); column <= Math.Min(columns - 1, lastColumn); column++)
            {
                if (blocks.IsClear(column, row))
                {
                    clear++;
                    continue;
                }
                // The square, grown by the filter's reach, in the part's square about its middle.
                var low = (new Vector2(column * Side - reach, row * Side - reach) - part.Min) / part.Size - new Vector2(0.5f);
                var high = (new Vector2((column + 1) * Side + reach, (row + 1) * Side + reach) - part.Min) / part.Size - new Vector2(0.5f);
                (low, high) = (Vector2.Max(low, new(-0.5f)), Vector2.Min(high, new(0.5f)));
                if (low.X >= high.X || low.Y >= high.Y)
                    continue;
                (box[0], box[1], box[2], box[3]) = (low, new(high.X, low.Y), high, new(low.X, high.Y));
                var far = 0f;
                foreach (var point in box)
                    far = MathF.Max(far, point.Length());
                spans.Add(Span(Vector2.Clamp(Vector2.Zero, low, high).Length(), far));
                if (low.X <= 0 && high.X >= 0 && low.Y <= 0 && high.Y >= 0)
                {
                    for (var slice = 0; slice < Slices; slice++)
                        profile[slice] = MathF.Max(profile[slice], far);
                    continue;
                }
                // The turn that the box spans, seen from the middle, which it does not hold.
                var centre = MathF.Atan2((low.Y + high.Y) / 2, (low.X + high.X) / 2);
                var (least, most) = (0f, 0f);
                foreach (var point in box)
                {
                    var turn = MathF.Atan2(point.Y, point.X) - centre;
                    turn -= MathF.Tau * MathF.Round(turn / MathF.Tau);
                    (least, most) = (MathF.Min(least, turn), MathF.Max(most, turn));
                }
                var (from, to) = ((int)MathF.Floor((centre + least) / angle), (int)MathF.Floor((centre + most) / angle));
                for (var slice = from; slice <= to; slice++)
                {
                    var index = ((slice % Slices) + Slices) % Slices;
                    profile[index] = MathF.Max(profile[index], far);
                }
            }
        }
        if (clear == 0)
            return [];
        (profile[Slices], profile[Slices + 1]) = ClearRing(spans);
        return profile;
    }

    /// <summary>
    /// The widest ring about the middle that none of the spans of distance reaches into, as the radii at which it
    /// begins and ends; none when it is too narrow to be worth the pieces that it takes.
    /// </summary>
    static (float Inner, float Outer) ClearRing(List<ulong> spans)
    {
        // In shares of the part's side, which its middle lies half of from each edge.
        const float Narrowest = 0.1f;
        var sorted = CollectionsMarshal.AsSpan(spans);
        sorted.Sort();
        var (reached, best) = (0f, (Inner: 0f, Outer: 0f));
        foreach (var span in sorted)
        {
            var (near, far) = (BitConverter.UInt32BitsToSingle((uint)(span >> 32)), BitConverter.UInt32BitsToSingle((uint)span));
            if (near > reached && near * near - reached * reached > best.Outer * best.Outer - best.Inner * best.Inner)
                best = (reached, near);
            reached = MathF.Max(reached, far);
        }
        return best.Outer - best.Inner >= Narrowest ? best : default;
    }

    // A span of distance as one number that sorts as the pair does, nearest first and then by the farthest: the bits
    // of a distance, which is never negative, are in the order of its values. A sort of numbers is ready-made code,
    // where one of pairs of floats is first compiled, and slowly, in the first frame that shows a large picture.
    static ulong Span(float near, float far) =>
        (ulong)BitConverter.SingleToUInt32Bits(near) << 32 | BitConverter.SingleToUInt32Bits(far);

    /// <summary>
    /// Whether a quad is an upright rectangle whose corners' values all lie on planes over it, so that any piece of it
    /// is drawn as the quad is there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsFlat(ReadOnlySpan<Vertex> corners, Vector4 bounds, out Flat flat)
    {
        flat = default;
        var (left, bottom, right, top) = (bounds.X, bounds.Y, -bounds.Z, -bounds.W);
        if (right - left <= 0 || top - bottom <= 0)
            return false;
        int lowLeft = -1, lowRight = -1, highLeft = -1, highRight = -1;
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (corners[i].Position.X, corners[i].Position.Y);
            if ((x != left && x != right) || (y != bottom && y != top) || corners[i].Ink != corners[0].Ink)
                return false;
            if (x == left)
            {
                if (y == bottom)
                    lowLeft = i;
                else
                    highLeft = i;
            }
            else if (y == bottom)
                lowRight = i;
            else
                highRight = i;
        }
        // Corners 0 and 2 face each other, or the quad is not drawn as this rectangle.
        if (lowLeft < 0 || lowRight < 0 || highLeft < 0 || highRight < 0 || (lowLeft ^ highRight) != 2)
            return false;
        ref readonly var a = ref corners[lowLeft];
        ref readonly var b = ref corners[lowRight];
        ref readonly var c = ref corners[highLeft];
        ref readonly var d = ref corners[highRight];
        if (!OnPlane(new(a.UV, 0, 0), new(b.UV, 0, 0), new(c.UV, 0, 0), new(d.UV, 0, 0)) || !OnPlane(a.Tint, b.Tint, c.Tint, d.Tint)
            || !OnPlane(new(a.Lift, 0), new(b.Lift, 0), new(c.Lift, 0), new(d.Lift, 0)) || !OnPlane(a.Clip, b.Clip, c.Clip, d.Clip))
            return false;
        var (width, height) = (right - left, top - bottom);
        flat = new Flat(new(left, bottom), a, Change(a, b, width), Change(a, c, height));
        return true;
    }

    // Whether the fourth corner's value is where the plane through the other three puts it, but for rounding.
    static bool OnPlane(Vector4 a, Vector4 b, Vector4 c, Vector4 d)
    {
        var miss = Vector4.Abs(b + c - a - d);
        var size = Vector4.Max(Vector4.Max(Vector4.Abs(a), Vector4.Abs(b)), Vector4.Max(Vector4.Abs(c), Vector4.Abs(d)));
        return Vector4.LessThanOrEqualAll(miss, size * 1e-5f + new Vector4(1e-6f));
    }

    // How the values change for each unit from one corner to the other.
    static Vertex Change(in Vertex from, in Vertex to, float distance) => new()
    {
        UV = (to.UV - from.UV) / distance,
        Tint = (to.Tint - from.Tint) / distance,
        Lift = (to.Lift - from.Lift) / distance,
        Clip = (to.Clip - from.Clip) / distance,
    };

    /// <summary>The values over an upright quad: those at its bottom left corner, and their change a unit across and up.</summary>
    readonly record struct Flat(Vector2 Corner, Vertex Origin, Vertex Across, Vertex Up)
    {
        public Vertex At(Vector2 point)
        {
            var (x, y) = (point.X - Corner.X, point.Y - Corner.Y);
            return new Vertex
            {
                Position = point,
                UV = Origin.UV + Across.UV * x + Up.UV * y,
                Tint = Origin.Tint + Across.Tint * x + Up.Tint * y,
                Lift = Origin.Lift + Across.Lift * x + Up.Lift * y,
                Clip = Origin.Clip + Across.Clip * x + Up.Clip * y,
                Ink = Origin.Ink,
            };
        }
    }

    /// <summary>
    /// The bounds of the opaque middle of a large upright picture that is not wholly opaque, unfaded and unclipped, or
    /// null when it has none worth keeping.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector4? CoreOf(ReadOnlySpan<Vertex> corners, Texture? texture, Vector4 bounds)
    {
        if (texture?.Opaque is not { } opaque || texture.Repeats || AreaOf(bounds) < LeastCore || corners[0].Ink != Vector2.Zero)
            return null;
        foreach (ref readonly var corner in corners)
        {
            if (corner.Tint.W < 1 || Vector4.LessThanAny(corner.Clip, Vector4.One))
                return null;
        }
        // The picture must lie upright on the quad, its rows across and its columns up, flipped or not.
        if (!IsFlat(corners, bounds, out var flat) || flat.Across.UV.Y != 0 || flat.Up.UV.X != 0
            || flat.Across.UV.X == 0 || flat.Up.UV.Y == 0)
            return null;
        var (near, far) = (flat.Origin.UV, flat.At(new(-bounds.Z, -bounds.W)).UV);
        var part = Rect.Between(Vector2.Min(near, far), Vector2.Max(near, far));
        if (!cores.TryGet((opaque, part, texture.Size), out var core) || core.Width <= 0)
            return null;
        // Back from the picture to the quad.
        var perUnit = new Vector2(flat.Across.UV.X, flat.Up.UV.Y);
        var (from, to) = ((core.Min - near) / perUnit + flat.Corner, (core.Max - near) / perUnit + flat.Corner);
        var (least, most) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var found = new Vector4(least.X, least.Y, -most.X, -most.Y);
        return AreaOf(found) >= LeastCover ? found : null;
    }

    /// <summary>
    /// A large rectangle of a part of a picture, grown from its middle while the picture covers it, or an empty one
    /// when its middle is not opaque.
    /// </summary>
    static Rect MiddleOf(OpaqueBlocks opaque, Rect part, Vector2 size)
    {
        // A square of texels, the smallest step that changes what is covered.
        var square = new Vector2(4) / size;
        var centre = part.Centre;
        // The reaches from the middle: left, bottom, right and top, and the step by which each may still grow.
        Span<float> reach = [square.X / 2, square.Y / 2, square.X / 2, square.Y / 2];
        Span<float> step = [part.Width / 4, part.Height / 4, part.Width / 4, part.Height / 4];
        Rect Within(ReadOnlySpan<float> sides) => Rect.Between(
            Vector2.Max(part.Min, centre - new Vector2(sides[0], sides[1])), Vector2.Min(part.Max, centre + new Vector2(sides[2], sides[3])));
        if (!opaque.Covers(Within(reach), repeats: false))
            return default;
        // As far as each side of the part lies from the middle.
        Span<float> most = [part.Width / 2, part.Height / 2, part.Width / 2, part.Height / 2];
        Span<float> tried = stackalloc float[4];
        for (var growing = true; growing;)
        {
            growing = false;
            for (var side = 0; side < 4; side++)
            {
                if (step[side] < (side % 2 == 0 ? square.X : square.Y) || reach[side] >= most[side])
                    continue;
                growing = true;
                reach.CopyTo(tried);
                tried[side] = Math.Min(most[side], tried[side] + step[side]);
                if (opaque.Covers(Within(tried), repeats: false))
                    reach[side] = tried[side];
                else
                    step[side] /= 2;
            }
        }
        return Within(reach);
    }

    // How much two bounds overlap, as an area, or a negative number when they do not.
    static float Overlap(Vector4 a, Vector4 b)
    {
        var both = Vector4.Max(a, b);
        var (width, height) = (-both.Z - both.X, -both.W - both.Y);
        return width > 0 && height > 0 ? width * height : -1;
    }

    // Bounds are (left, bottom, -right, -top).
    static float AreaOf(Vector4 bounds) => (-bounds.Z - bounds.X) * (-bounds.W - bounds.Y);
}
