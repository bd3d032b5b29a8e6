using System.Runtime.CompilerServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Finds the quads that an opaque upright quad drawn later hides wholly, as a dialog's panel hides the screen behind
/// it, and cuts those that it hides in part down to the pieces that show. Hidden pixels change nothing, yet a software
/// renderer would still shade every one of them. A large picture that is opaque only in its middle, as an island is,
/// hides what lies under that middle.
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

    // Enough for a panel and the cards on it; the largest are kept.
    const int MostCovers = 6;

    // A quad that would fall into more pieces than this is drawn whole.
    const int MostPieces = 8;

    readonly List<Vector4> covers = [];
    bool[] hidden = [];
    (int First, int Count)[] cuts = [];
    Vertex[] pieces = new Vertex[256];
    int pieceCount;

    // The opaque middle of each part of a picture that has been asked about, in its coordinates; empty when it has none.
    readonly Dictionary<(OpaqueBlocks, Rect), Rect> cores = [];
    const int MostCores = 4_096;

    /// <summary>Whether each quad of the list is hidden, by index. It is reused by the next call.</summary>
    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<bool> Find(DrawList list)
    {
        var quads = list.Vertices.Length / 4;
        if (hidden.Length < quads)
            (hidden, cuts) = (new bool[Math.Max(quads, hidden.Length * 2)], new (int, int)[Math.Max(quads, hidden.Length * 2)]);
        pieceCount = 0;
        // Half a pixel inside the cover, so that no rounding of an edge lets a pixel of what is under it show.
        var inset = 0.5f / list.PixelsPerUnit;
        var commands = list.Commands;
        covers.Clear();
        for (var index = commands.Length - 1; index >= 0; index--)
        {
            var command = commands[index];
            if (command.Kind == DrawCommandKind.Bloom)
                Shrink(BloomReach(command.Bloom, list.PixelsPerUnit));
            // Another effect reads what is drawn before it, and another target is another picture.
            else if (command.Kind != DrawCommandKind.Quads)
                covers.Clear();
            for (var quad = command.FirstQuad + command.QuadCount - 1; quad >= command.FirstQuad; quad--)
            {
                var corners = list.Vertices.Slice(quad * 4, 4);
                var bounds = QuadSorter.BoundsOf(corners);
                cuts[quad] = default;
                hidden[quad] = IsCovered(bounds, inset) || Cut(quad, corners, bounds, inset);
                if (hidden[quad])
                    continue;
                if (IsOpaque(corners, command.Texture, bounds))
                    Keep(bounds);
                else if (CoreOf(corners, command.Texture, bounds) is { } core)
                    Keep(core);
            }
        }
        return hidden.AsSpan(0, quads);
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
        if (!cores.TryGetValue((opaque, part), out var core))
        {
            if (cores.Count >= MostCores)
                cores.Clear();
            core = cores[(opaque, part)] = MiddleOf(opaque, part, texture.Size);
        }
        if (core.Width <= 0)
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
