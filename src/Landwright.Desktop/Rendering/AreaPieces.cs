using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>
/// The quads of a picture cut down to the areas that changed, in their order and batches, so that all the areas are
/// drawn at once, with no more calls than the picture whole and no pixel shaded outside them. A quad that lies in an
/// area whole is kept as it is; one that reaches out of it gives the part inside, its corners' values taken along its
/// sides, on which a rasteriser interpolates them too, and so shows there the pixels that the whole quad shows. A new
/// corner on a slanting side, though, is rounded to the rasteriser's grid a hair off that side, so that a pixel whose
/// centre lies as near to it may fall on the other side: a small turned picture is not cut but held whole, its area grown
/// round it. A large one, such as a slice of a glow or of rays, is cut still, since holding it would draw much of the
/// window again each frame; a pixel along its slanting sides may then still fall the other way.
/// </summary>
[SkipLocalsInit]
sealed class AreaPieces
{
    // A quad clipped by an area's four sides has at most four corners more than it had.
    const int MostCorners = 12;

    // The most pixels that the bounds of a turned quad held whole may cover.
    const int MostHeld = 128 * 128;

    Vertex[] vertices = new Vertex[4096];
    int quads;
    readonly List<DrawCommand> commands = [];
    readonly List<int> sources = [];

    // The areas drawn, in pixels: those asked for, grown to hold the small turned quads that reach out of them.
    readonly List<PixelRect> held = [];
    bool grown;

    // Each quad of the list as (left, bottom, right, top), and those that are turned.
    Vector4[] extents = new Vector4[1024];
    readonly List<int> turned = [];

    // The areas in design units, as (left, bottom, right, top), and what holds them all; a side on the picture's edge
    // lies beyond everything, since nothing is drawn past it, so that no quad is cut there.
    readonly List<Vector4> sides = [];
    Vector4 reach;
    Vector2 perPixel, half;
    PixelRect picture;

    /// <summary>The pieces, four corners each.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quads * 4);

    /// <summary>The batches of pieces, in the list's order.</summary>
    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>For each batch, the list's batch whose picture it is drawn from, or -1 for the colour under the picture.</summary>
    public IReadOnlyList<int> Sources => sources;

    /// <summary>The draw calls that the pieces take.</summary>
    public int Calls { get; private set; }

    /// <summary>The areas that the pieces fill: those asked for, or larger ones that hold them.</summary>
    public IReadOnlyList<PixelRect> Areas => held;

    /// <summary>
    /// Cuts a list of quads alone to the areas, which must not overlap, in pixels of a surface from the bottom left whose
    /// area holds the picture. Batches that the pieces leave side by side join as the list's would, where they are drawn
    /// from the same picture (the textures' own, when none are given).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cut(DrawList list, PixelRect picture, IReadOnlyList<PixelRect> areas, IReadOnlyList<object>? pictures = null)
    {
        this.picture = picture;
        perPixel = new Vector2(Screen.DesignWidth / picture.Width, Screen.DesignHeight / picture.Height);
        half = new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;
        held.Clear();
        held.AddRange(areas);
        // Room for as many pieces as the list has quads from the first cut on, as a change over most of the picture
        // needs, rather than growing to it in the middle of play.
        if (vertices.Length < list.Vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, list.Vertices.Length));
        // Each quad's extent, and the turned ones among them, found once however often the areas grow.
        var count = list.Vertices.Length / 4;
        if (extents.Length < count)
            extents = new Vector4[Math.Max(count, extents.Length * 2)];
        turned.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            for (var quad = command.FirstQuad; quad < command.FirstQuad + command.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(quad * 4, 4);
                var (least, most) = (corners[0].Position, corners[0].Position);
                for (var i = 1; i < 4; i++)
                    (least, most) = (Vector2.Min(least, corners[i].Position), Vector2.Max(most, corners[i].Position));
                extents[quad] = new(least, most.X, most.Y);
                if (!IsUpright(corners, least, most))
                    turned.Add(quad);
            }
        }
        // Only a turned quad grows an area, which may then reach over another or across another such quad: they alone
        // are looked at again while any area grows, and everything is cut once none does.
        do
        {
            grown = false;
            MeasureSides();
            foreach (var quad in turned)
                HoldTurned(extents[quad]);
            if (grown)
                JoinOverlapping();
        }
        while (grown);
        CutToHeld(list, pictures);
    }

    // The sides of the areas held, and what holds them all.
    void MeasureSides()
    {
        sides.Clear();
        reach = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var area in held)
        {
            var (low, high) = DesignSides(area);
            var side = new Vector4(
                area.X <= picture.X ? float.MinValue : low.X, area.Y <= picture.Y ? float.MinValue : low.Y,
                area.X + area.Width >= picture.X + picture.Width ? float.MaxValue : high.X,
                area.Y + area.Height >= picture.Y + picture.Height ? float.MaxValue : high.Y);
            sides.Add(side);
            reach = new(MathF.Min(reach.X, side.X), MathF.Min(reach.Y, side.Y), MathF.Max(reach.Z, side.Z), MathF.Max(reach.W, side.W));
        }
    }

    // Grows the areas that a turned quad reaches out of to hold it, where it is small enough.
    void HoldTurned(Vector4 extent)
    {
        var (least, most) = (new Vector2(extent.X, extent.Y), new Vector2(extent.Z, extent.W));
        if (least.X >= reach.Z || least.Y >= reach.W || most.X <= reach.X || most.Y <= reach.Y)
            return;
        for (var index = 0; index < sides.Count; index++)
        {
            var side = sides[index];
            if (least.X >= side.Z || least.Y >= side.W || most.X <= side.X || most.Y <= side.Y)
                continue;
            if (least.X >= side.X && least.Y >= side.Y && most.X <= side.Z && most.Y <= side.W)
                continue;
            Hold(index, least, most);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CutToHeld(DrawList list, IReadOnlyList<object>? pictures)
    {
        (quads, Calls) = (0, 0);
        commands.Clear();
        sources.Clear();
        MeasureSides();
        // Where no opaque backdrop comes first, the picture lies on the colour beside it; unless one covered all of it
        // before what opaque quads over it hide was left out, when those quads leave nothing of the colour to show.
        if (!list.Backed && QuadSorter.CoverStart(list) != 0)
        {
            var colour = Screen.MarginColor;
            var tint = new Vector4(colour.R, colour.G, colour.B, 1);
            foreach (var area in held)
            {
                var (low, high) = DesignSides(area);
                var piece = Room(1);
                piece[0] = Plain(low.X, low.Y, tint);
                piece[1] = Plain(low.X, high.Y, tint);
                piece[2] = Plain(high.X, high.Y, tint);
                piece[3] = Plain(high.X, low.Y, tint);
            }
            commands.Add(new(DrawCommandKind.Quads, FirstQuad: 0, QuadCount: quads));
            sources.Add(-1);
        }
        var source = list.Vertices;
        var listed = list.Commands;
        for (var index = 0; index < listed.Length; index++)
        {
            var command = listed[index];
            var first = quads;
            for (var quad = command.FirstQuad; quad < command.FirstQuad + command.QuadCount; quad++)
                Add(source.Slice(quad * 4, 4), extents[quad]);
            if (quads == first)
                continue;
            if (commands is [.., var last] && sources[^1] >= 0 && Joins(last, command)
                && (last.Texture == null || command.Texture == null || SamePicture(pictures, listed, sources[^1], index)))
            {
                commands[^1] = last with { Texture = last.Texture ?? command.Texture, Glyphs = last.Glyphs ?? command.Glyphs, QuadCount = quads - last.FirstQuad };
                sources[^1] = last.Texture == null ? index : sources[^1];
            }
            else
            {
                commands.Add(command with { FirstQuad = first, QuadCount = quads - first });
                sources.Add(index);
            }
        }
        var all = Vertices;
        foreach (var batch in commands)
        {
            for (int at = batch.FirstQuad, end = at + batch.QuadCount; at < end; Calls++)
                at += Shadings.NextRun(all[(at * 4)..(end * 4)]).Count;
        }
    }

    // An area's sides in design units.
    (Vector2 Low, Vector2 High) DesignSides(PixelRect area) =>
        (new Vector2(area.X - picture.X, area.Y - picture.Y) * perPixel - half,
            new Vector2(area.X + area.Width - picture.X, area.Y + area.Height - picture.Y) * perPixel - half);

    // Grows an area to hold a small quad, a pixel over all round against rounding, within the picture; false for a large
    // one, and for one that it cannot be grown round, which is cut as it is.
    bool Hold(int area, Vector2 least, Vector2 most)
    {
        var low = (least + half) / perPixel;
        var high = (most + half) / perPixel;
        if (!((high.X - low.X) * (high.Y - low.Y) <= MostHeld))
            return false;
        var (left, bottom) = (Math.Max(0, (int)MathF.Floor(low.X) - 1), Math.Max(0, (int)MathF.Floor(low.Y) - 1));
        var (right, top) = (Math.Min(picture.Width, (int)MathF.Ceiling(high.X) + 1), Math.Min(picture.Height, (int)MathF.Ceiling(high.Y) + 1));
        var holding = Union(held[area], new(picture.X + left, picture.Y + bottom, right - left, top - bottom));
        if (holding == held[area])
            return false;
        (held[area], grown) = (holding, true);
        return true;
    }

    // Takes areas that overlap as one, until none do, since each is drawn once.
    void JoinOverlapping()
    {
        for (var i = 0; i < held.Count; i++)
        {
            for (var j = i + 1; j < held.Count; j++)
            {
                var (a, b) = (held[i], held[j]);
                if (a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height)
                {
                    held[i] = Union(a, b);
                    held.RemoveAt(j);
                    i = -1;
                    break;
                }
            }
        }
    }

    static PixelRect Union(PixelRect a, PixelRect b)
    {
        var (left, bottom) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return new(left, bottom, Math.Max(a.X + a.Width, b.X + b.Width) - left, Math.Max(a.Y + a.Height, b.Y + b.Height) - bottom);
    }

    static Vertex Plain(float x, float y, Vector4 tint) => new() { Position = new(x, y), Tint = tint, Clip = Vector4.One, Ink = Vector2.UnitY };

    static bool SamePicture(IReadOnlyList<object>? pictures, ReadOnlySpan<DrawCommand> listed, int a, int b) =>
        pictures == null ? listed[a].Texture == listed[b].Texture : pictures[a] == pictures[b];

    static bool Joins(in DrawCommand last, in DrawCommand next) =>
        last.Opaque == next.Opaque && (next.Texture == null || (last.Texture ?? next.Texture) == next.Texture)
        && (next.Glyphs == null || (last.Glyphs ?? next.Glyphs) == next.Glyphs);

    Span<Vertex> Room(int pieces)
    {
        if ((quads + pieces) * 4 > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, (quads + pieces) * 4));
        var room = vertices.AsSpan(quads * 4, pieces * 4);
        quads += pieces;
        return room;
    }

    // The parts of a quad inside each area that it reaches into. The areas hold every small turned quad already.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Add(ReadOnlySpan<Vertex> corners, Vector4 extent)
    {
        var (least, most) = (new Vector2(extent.X, extent.Y), new Vector2(extent.Z, extent.W));
        if (least.X >= reach.Z || least.Y >= reach.W || most.X <= reach.X || most.Y <= reach.Y)
            return;
        var all = CollectionsMarshal.AsSpan(sides);
        for (var index = 0; index < all.Length; index++)
        {
            var side = all[index];
            if (least.X >= side.Z || least.Y >= side.W || most.X <= side.X || most.Y <= side.Y)
                continue;
            if (least.X >= side.X && least.Y >= side.Y && most.X <= side.Z && most.Y <= side.W)
            {
                corners.CopyTo(Room(1));
                continue;
            }
            var upright = IsUpright(corners, least, most);
            if (!upright && Hold(index, least, most))
                continue;
            // A quad whose values lie on planes over it is drawn alike however it is split; any other is drawn as its
            // two triangles, each on planes of its own, and is cut as those.
            if (IsFlat(corners) && upright)
                Crop(corners, least, most, side);
            else if (IsFlat(corners))
                Clip(corners, side, corners[0].Ink);
            else
            {
                // The last corner of each triangle gives the values that are not interpolated.
                Span<Vertex> triangle = [corners[0], corners[1], corners[2]];
                Clip(triangle, side, corners[2].Ink);
                (triangle[1], triangle[2]) = (corners[2], corners[3]);
                Clip(triangle, side, corners[3].Ink);
            }
        }
    }

    static bool IsUpright(ReadOnlySpan<Vertex> corners, Vector2 least, Vector2 most)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.Position.X != least.X && corner.Position.X != most.X || corner.Position.Y != least.Y && corner.Position.Y != most.Y)
                return false;
        }
        return least.X < most.X && least.Y < most.Y;
    }

    /// <summary>
    /// Adds the part of an upright quad whose values lie on planes inside an area, its corners in the quad's order and
    /// each value taken from the bottom left corner's across and up, so that one alike at the corners stays as it is.
    /// </summary>
    void Crop(ReadOnlySpan<Vertex> corners, Vector2 least, Vector2 most, Vector4 area)
    {
        int origin = 0, across = 0, up = 0;
        for (var i = 0; i < 4; i++)
        {
            var (left, low) = (corners[i].Position.X == least.X, corners[i].Position.Y == least.Y);
            if (left && low)
                origin = i;
            else if (low)
                across = i;
            else if (left)
                up = i;
        }
        ref readonly var a = ref corners[origin];
        ref readonly var b = ref corners[across];
        ref readonly var c = ref corners[up];
        var size = most - least;
        var (from, to) = (Vector2.Max(least, new(area.X, area.Y)), Vector2.Min(most, new(area.Z, area.W)));
        var piece = Room(1);
        for (var i = 0; i < 4; i++)
        {
            var point = new Vector2(corners[i].Position.X == least.X ? from.X : to.X, corners[i].Position.Y == least.Y ? from.Y : to.Y);
            var (x, y) = ((point.X - least.X) / size.X, (point.Y - least.Y) / size.Y);
            piece[i] = new()
            {
                Position = point,
                UV = a.UV + (b.UV - a.UV) * x + (c.UV - a.UV) * y,
                Tint = a.Tint + (b.Tint - a.Tint) * x + (c.Tint - a.Tint) * y,
                Lift = a.Lift + (b.Lift - a.Lift) * x + (c.Lift - a.Lift) * y,
                Clip = a.Clip + (b.Clip - a.Clip) * x + (c.Clip - a.Clip) * y,
                Ink = a.Ink,
            };
        }
    }

    // Whether the quad's corners' values all lie on planes over it, and its flat ones are the same at every corner.
    static bool IsFlat(ReadOnlySpan<Vertex> corners)
    {
        ref readonly var a = ref corners[0];
        ref readonly var b = ref corners[1];
        ref readonly var c = ref corners[2];
        ref readonly var d = ref corners[3];
        return a.Ink == b.Ink && a.Ink == c.Ink && a.Ink == d.Ink
            && OnPlane(Place(a), Place(b), Place(c), Place(d))
            && OnPlane(a.Tint, b.Tint, c.Tint, d.Tint) && OnPlane(a.Clip, b.Clip, c.Clip, d.Clip)
            && OnPlane(new(a.Lift, 0), new(b.Lift, 0), new(c.Lift, 0), new(d.Lift, 0));
    }

    static Vector4 Place(in Vertex corner) => new(corner.Position.X, corner.Position.Y, corner.UV.X, corner.UV.Y);

    // Whether opposite corners' values meet in the middle, but for rounding.
    static bool OnPlane(Vector4 a, Vector4 b, Vector4 c, Vector4 d)
    {
        var miss = Vector4.Abs(a + c - b - d);
        var size = Vector4.Max(Vector4.Max(Vector4.Abs(a), Vector4.Abs(b)), Vector4.Max(Vector4.Abs(c), Vector4.Abs(d)));
        return Vector4.LessThanOrEqualAll(miss, size * 1e-5f + new Vector4(1e-6f));
    }

    /// <summary>
    /// Clips a convex polygon to an area and adds what is left as a fan of pieces. Where a side is cut, the point is found
    /// from its two ends in the same order whichever way the side is walked, so that the pieces of a quad beside it, which
    /// share that side, are cut at the very same point and meet without a seam.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Clip(ReadOnlySpan<Vertex> polygon, Vector4 area, Vector2 ink)
    {
        Span<Vertex> shape = stackalloc Vertex[MostCorners];
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        polygon.CopyTo(shape);
        var count = polygon.Length;
        for (var side = 0; side < 4 && count >= 3; side++)
        {
            var edge = side switch { 0 => area.X, 1 => area.Z, 2 => area.Y, _ => area.W };
            var made = 0;
            for (var i = 0; i < count; i++)
            {
                ref readonly var from = ref shape[i];
                ref readonly var to = ref shape[(i + 1) % count];
                var (fromIn, toIn) = (Inside(from.Position, side, edge), Inside(to.Position, side, edge));
                if (fromIn)
                    spare[made++] = from;
                if (fromIn != toIn)
                    spare[made++] = Crossing(from, to, side, edge);
            }
            spare[..made].CopyTo(shape);
            count = made;
        }
        if (count < 3)
            return;
        // A fan about the first corner, two triangles a piece; an odd one out repeats its last corner.
        var pieces = (count - 1) / 2;
        var room = Room(pieces);
        for (var piece = 0; piece < pieces; piece++)
        {
            var at = 1 + piece * 2;
            room[piece * 4] = shape[0] with { Ink = ink };
            room[piece * 4 + 1] = shape[at] with { Ink = ink };
            room[piece * 4 + 2] = shape[at + 1] with { Ink = ink };
            room[piece * 4 + 3] = shape[Math.Min(at + 2, count - 1)] with { Ink = ink };
        }
    }

    static bool Inside(Vector2 point, int side, float edge) => side switch
    {
        0 => point.X >= edge,
        1 => point.X <= edge,
        2 => point.Y >= edge,
        _ => point.Y <= edge,
    };

    static Vertex Crossing(Vertex from, Vertex to, int side, float edge)
    {
        if (from.Position.X > to.Position.X || from.Position.X == to.Position.X && from.Position.Y > to.Position.Y)
            (from, to) = (to, from);
        var across = side < 2;
        var (start, end) = across ? (from.Position.X, to.Position.X) : (from.Position.Y, to.Position.Y);
        var share = (edge - start) / (end - start);
        // Each value from the first end on, so that one alike at both ends stays as it is.
        var point = from.Position + (to.Position - from.Position) * share;
        return new()
        {
            Position = across ? point with { X = edge } : point with { Y = edge },
            UV = from.UV + (to.UV - from.UV) * share,
            Tint = from.Tint + (to.Tint - from.Tint) * share,
            Lift = from.Lift + (to.Lift - from.Lift) * share,
            Clip = from.Clip + (to.Clip - from.Clip) * share,
            Ink = from.Ink,
        };
    }
}
