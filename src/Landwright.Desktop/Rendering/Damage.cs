using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>What of the window a picture changes from the one drawn before it: nothing, a few areas, or all of it.</summary>
sealed class Damage
{
    // Cut to the areas, the quads of all of them are drawn at once, so many are kept; beyond them the nearest merge.
    // Drawn each under a scissor of its own, an area replays all the quads that reach into it, and a few are enough.
    const int MostAreas = 32, MostScissored = 3;

    // The changes are gathered in bands of rows across the window, each with a few areas side by side, of which the two
    // nearest join when one more comes. A change falls into the bands that its rows reach, and no area overlaps another.
    const int BandHeight = 48, PerBand = 3;

    // Past this share of the window, drawing all of it straight away costs less than drawing it kept aside and copying;
    // or, into a window that keeps its picture, than drawing the areas each apart, which repeats the calls that reach
    // into each and hands the picture to the rasteriser's threads only once all of them are passed on.
    const float MostShareAside = 0.6f, MostShareInPlace = 0.85f;

    readonly float mostShare;

    /// <param name="inPlace">Whether the areas are drawn straight into a window that keeps its picture.</param>
    public Damage(bool inPlace = false) => mostShare = inPlace ? MostShareInPlace : MostShareAside;

    // Smoothed edges reach a pixel past a quad's corners; a little more keeps rounding from leaving a seam.
    const int Pad = 2;

    // How far on, in quads, one that came or went is looked for in the other picture.
    const int MostSkipped = 64;

    // Beyond this many quads found again out of their order, they are taken as changed rather than checked against
    // all that they overlap.
    const int MostMoved = 4096;

    // Past this many quads changed where they stand, the rest are taken to stand a step or more out of place.
    const int MostOutOfStep = 16;

    // The quads found again in their order are filed by the cells of a grid over the picture that they reach, so that a
    // quad found out of its order is checked only against those near it.
    const int CellsAcross = 16, CellsUp = 24, FilingsAQuad = 8;

    // Every array kept for each quad has room from the start for more quads than the busiest picture has: grown in the
    // middle of play, the first time that a picture had more quads than any before, they took as much as the frames of
    // minutes of play allocate.
    const int QuadsAhead = 2048;

    readonly List<PixelRect> areas = new(64);
    PixelRect[] banded = [];
    int[] inBand = [];
    long changedPixels;
    readonly Margins lastMargin = new();
    Vertex[] last = new Vertex[QuadsAhead * 4];
    Texture?[] lastTextures = new Texture?[QuadsAhead];
    Texture?[] textures = new Texture?[QuadsAhead];
    ulong[] hashes = new ulong[QuadsAhead];
    ulong[] lastHashes = new ulong[QuadsAhead];
    Dictionary<ulong, int> nowAt = [];
    Dictionary<ulong, int> lastAt = [];

    // How many of this picture's quads, and of the last one's, are hashed and indexed: only as far as the walk that
    // matches them has looked, and the last picture's, hashed while it was new, serve again.
    int hashedNow, hashedBefore;

    // For each quad of this picture, the last picture's quad that it is matched with, or -1; and the quads of either
    // picture that the walk left unmatched, to be looked for anywhere in the other before they count as changed.
    int[] matched = new int[QuadsAhead];
    readonly List<int> unmatchedNow = new(256);
    readonly List<int> unmatchedBefore = new(256);
    readonly Dictionary<ulong, int> unmatchedAt = [];
    int[] sameHashNext = [];
    readonly List<int> moved = [];
    Vector4[] bounds = new Vector4[QuadsAhead];
    readonly int[] cellStart = new int[CellsAcross * CellsUp + 1];
    readonly int[] cellFill = new int[CellsAcross * CellsUp];
    int[] filed = new int[QuadsAhead * FilingsAQuad];
    readonly List<DrawCommand> lastCommands = [];
    readonly List<SphereLook> lastSpheres = [];
    int lastQuads;
    Surface lastSurface;
    bool known;

    // Areas that together pass the share drawn whole: apart from each other, each can only grow or join another into a
    // larger one, which leaves no fewer pixels, so the rest of the picture needs no matching.
    bool overflowing;

    /// <summary>Whether all the window must be drawn.</summary>
    public bool Whole { get; private set; }

    /// <summary>Where the window changes, in its pixels from the bottom left, when not all of it does.</summary>
    public IReadOnlyList<PixelRect> Areas => areas;

    public bool None => !Whole && areas.Count == 0;

    /// <summary>Makes the next picture count as all new, as after the window was uncovered.</summary>
    public void Forget() => known = false;

    /// <summary>Whether the next picture drawn on the surface will be drawn whole, whatever it shows.</summary>
    public bool WillBeWhole(Surface surface) => !known || surface != lastSurface;

    /// <summary>Compares a picture with the last, and keeps it for the next.</summary>
    public void Find(DrawList list, Surface surface)
    {
        areas.Clear();
        // Margins that the picture fills to the window's edges are not drawn, however their colours change.
        var margins = surface.Area != surface.Whole;
        Whole = !known || surface != lastSurface || margins && !SameMargins(list.Margin) || IsWiped(list.GlyphPage) || AnyPageWiped(list) || Compare(list, surface);
        if (!Whole)
            GatherBands(surface);
        while (!Whole && areas.Count > MostAreas)
            Join();
        if (!Whole && Share(surface) > mostShare)
            Whole = true;
        if (Whole)
            areas.Clear();
        Keep(list, surface);
    }

    // True when the picture must be drawn whole; else the areas hold what changed.
    bool Compare(DrawList list, Surface surface)
    {
        (overflowing, hashedNow) = (false, 0);
        StartBands(surface);
        var commands = list.Commands;
        var (simple, repainted) = (true, false);
        foreach (ref readonly var command in commands)
        {
            // It mixes in the frame before, so the picture goes on changing after the list stops.
            if (command.Kind == DrawCommandKind.MotionBlur)
                return true;
            simple &= command.Kind == DrawCommandKind.Quads;
            repainted |= command.Texture is { Dirty: not null };
        }
        var quads = list.Vertices.Length / 4;
        FillTextures(commands, quads);
        // Passes over the whole picture and pictures drawn aside spread a change beyond its quads.
        if (!simple)
            return repainted || !commands.SequenceEqual(CollectionsMarshal.AsSpan(lastCommands)) || !SameSpheres(list)
                || !Bytes(list.Vertices).SequenceEqual(Bytes(last.AsSpan(0, lastQuads * 4)));

        var now = list.Vertices;
        ReadOnlySpan<Vertex> before = last.AsSpan(0, lastQuads * 4);
        if (matched.Length < quads)
            matched = new int[Math.Max(quads, matched.Length * 2)];
        unmatchedNow.Clear();
        unmatchedBefore.Clear();
        // As many quads as before mostly stand where they stood; unless one came and another went, which leaves all
        // between them a step out, and then they are walked as when the numbers differ.
        var inStep = quads == lastQuads;
        for (var quad = 0; inStep && quad < quads; quad++)
        {
            var same = SameQuad(now, before, quad, quad);
            matched[quad] = same ? quad : -1;
            if (!same)
                Unmatched(quad, quad);
            inStep = unmatchedNow.Count <= MostOutOfStep;
        }
        if (!inStep)
        {
            unmatchedNow.Clear();
            unmatchedBefore.Clear();
            Align(now, before);
        }
        MatchMoved(now, before, surface);
        foreach (var quad in unmatchedNow)
        {
            if (matched[quad] < 0)
                Add(BoundsOf(now, quad), surface);
        }
        foreach (var lastQuad in unmatchedBefore)
        {
            if (lastQuad >= 0)
                Add(BoundsOf(before, lastQuad), surface);
        }
        if (overflowing)
            return true;
        // A picture whose pixels changed changes every quad that shows it.
        foreach (ref readonly var command in commands)
        {
            if (command.Texture is { Dirty: not null })
            {
                for (var quad = command.FirstQuad; quad < command.FirstQuad + command.QuadCount; quad++)
                    Add(BoundsOf(now, quad), surface);
            }
        }
        // A sphere drawn pixel by pixel changes all that its quads cover when it turns, though they stand still.
        if (!list.Spheres.IsEmpty || lastSpheres.Count > 0)
        {
            for (var quad = 0; quad < quads; quad++)
            {
                var sphere = now[quad * 4].Sphere;
                if (sphere >= 0 && (sphere >= lastSpheres.Count || !list.Spheres[sphere].Equals(lastSpheres[sphere])))
                    Add(BoundsOf(now, quad), surface);
            }
        }
        return false;
    }

    bool SameSpheres(DrawList list) => list.Spheres.SequenceEqual(CollectionsMarshal.AsSpan(lastSpheres));

    bool SameQuad(ReadOnlySpan<Vertex> now, ReadOnlySpan<Vertex> before, int quad, int lastQuad) =>
        textures[quad] == lastTextures[lastQuad] && Bytes(now.Slice(quad * 4, 4)).SequenceEqual(Bytes(before.Slice(lastQuad * 4, 4)));

    void Unmatched(int quad, int lastQuad)
    {
        if (quad >= 0)
        {
            matched[quad] = -1;
            unmatchedNow.Add(quad);
        }
        if (lastQuad >= 0)
            unmatchedBefore.Add(lastQuad);
    }

    // Something came or went. The quads found in both pictures in the same order draw the same pixels wherever nothing
    // else is drawn, so only those of either that are not matched are damaged: walking both, a quad that is not the one
    // across is taken as gone or come when it turns up a little further on in the other, else as changed.
    void Align(ReadOnlySpan<Vertex> now, ReadOnlySpan<Vertex> before)
    {
        var (quads, lastQuads) = (now.Length / 4, before.Length / 4);
        Grow(ref hashes, quads);
        Grow(ref lastHashes, lastQuads);
        nowAt.Clear();
        if (hashedBefore == 0)
            lastAt.Clear();
        // Room for every quad at once, so that a match that looks further than the ones before it allocates nothing.
        Room(nowAt, hashes);
        Room(lastAt, lastHashes);
        var (quad, lastQuad) = (0, 0);
        while (quad < quads && lastQuad < lastQuads)
        {
            // Either lookup below finds a quad at most so far on, and a hash first drawn beyond that fails it as well as
            // one not drawn at all, so the quads are indexed only that far.
            hashedNow = Index(now, textures, hashes, nowAt, hashedNow, quad + MostSkipped + 1);
            hashedBefore = Index(before, lastTextures, lastHashes, lastAt, hashedBefore, lastQuad + MostSkipped + 1);
            if (hashes[quad] == lastHashes[lastQuad] && SameQuad(now, before, quad, lastQuad))
            {
                matched[quad] = lastQuad;
                (quad, lastQuad) = (quad + 1, lastQuad + 1);
                continue;
            }
            var gone = lastAt.TryGetValue(hashes[quad], out var found) && found > lastQuad && found - lastQuad <= MostSkipped
                && SameQuad(now, before, quad, found) ? found - lastQuad : int.MaxValue;
            var come = nowAt.TryGetValue(lastHashes[lastQuad], out found) && found > quad && found - quad <= MostSkipped
                && SameQuad(now, before, found, lastQuad) ? found - quad : int.MaxValue;
            if (gone != int.MaxValue && gone <= come)
            {
                for (var end = lastQuad + gone; lastQuad < end; lastQuad++)
                    Unmatched(-1, lastQuad);
            }
            else if (come != int.MaxValue)
            {
                for (var end = quad + come; quad < end; quad++)
                    Unmatched(quad, -1);
            }
            else
            {
                Unmatched(quad, lastQuad);
                (quad, lastQuad) = (quad + 1, lastQuad + 1);
            }
        }
        for (; quad < quads; quad++)
            Unmatched(quad, -1);
        for (; lastQuad < lastQuads; lastQuad++)
            Unmatched(-1, lastQuad);
    }

    // A quad that the walk passed over may lie further off in the other picture, as a whole panel does when another
    // batch of its page comes or goes before it and the sorter moves it there. It draws the same pixels as before if
    // every quad that it overlaps is still drawn on the same side of it, and so is matched after all; anything else
    // left unmatched is damaged where it lies.
    void MatchMoved(ReadOnlySpan<Vertex> now, ReadOnlySpan<Vertex> before, Surface surface)
    {
        if (unmatchedNow.Count == 0 || unmatchedBefore.Count == 0)
            return;
        var (quads, lastQuads) = (now.Length / 4, before.Length / 4);
        Grow(ref hashes, quads);
        Grow(ref lastHashes, lastQuads);
        // Where nothing of a picture is hashed yet, its index may still hold another picture's quads.
        if (hashedNow == 0)
            nowAt.Clear();
        if (hashedBefore == 0)
            lastAt.Clear();
        Room(nowAt, hashes);
        Room(lastAt, lastHashes);
        hashedNow = Index(now, textures, hashes, nowAt, hashedNow, quads);
        hashedBefore = Index(before, lastTextures, lastHashes, lastAt, hashedBefore, lastQuads);
        // The last picture's unmatched quads by hash, those of one hash chained from the first.
        unmatchedAt.Clear();
        if (sameHashNext.Length < unmatchedBefore.Count)
            sameHashNext = new int[Math.Max(unmatchedBefore.Count, sameHashNext.Length * 2)];
        unmatchedAt.EnsureCapacity(sameHashNext.Length);
        for (var at = unmatchedBefore.Count - 1; at >= 0; at--)
        {
            var hash = lastHashes[unmatchedBefore[at]];
            sameHashNext[at] = unmatchedAt.TryGetValue(hash, out var next) ? next : -1;
            unmatchedAt[hash] = at;
        }
        moved.Clear();
        foreach (var quad in unmatchedNow)
        {
            if (moved.Count == MostMoved || !unmatchedAt.TryGetValue(hashes[quad], out var at))
                continue;
            for (; at >= 0; at = sameHashNext[at])
            {
                var lastQuad = unmatchedBefore[at];
                if (lastQuad >= 0 && SameQuad(now, before, quad, lastQuad))
                {
                    (matched[quad], unmatchedBefore[at]) = (lastQuad, -1);
                    moved.Add(quad);
                    break;
                }
            }
        }
        if (moved.Count == 0)
            return;
        if (bounds.Length < quads)
        {
            bounds = new Vector4[Math.Max(quads, bounds.Length * 2)];
            // Most quads reach a cell or a few, a backdrop many: room for as many filings as that, made as the picture
            // grows, not again once moves file more of them.
            if (filed.Length < bounds.Length * FilingsAQuad)
                filed = new int[bounds.Length * FilingsAQuad];
        }
        for (var quad = 0; quad < quads; quad++)
        {
            var (least, most) = Corners(now, quad);
            bounds[quad] = new(least, -most.X, -most.Y);
        }
        // Smoothed edges reach past a quad's corners, so quads as near as that count as overlapping.
        var reach = new Vector4(Pad * Screen.DesignWidth / surface.Area.Width, Pad * Screen.DesignHeight / surface.Area.Height, 0, 0);
        reach = new(reach.X, reach.Y, reach.X, reach.Y);
        // One that is itself unmatched is damaged wherever it lies, with all that it overlaps there, so only the matched
        // are filed: counted by cell, then placed.
        Array.Clear(cellStart);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var quad = 0; quad < quads; quad++)
            {
                if (matched[quad] < 0)
                    continue;
                var (left, bottom, right, top) = CellsOf(bounds[quad] - reach);
                for (var row = bottom; row <= top; row++)
                {
                    for (var column = left; column <= right; column++)
                    {
                        var cell = row * CellsAcross + column;
                        if (pass == 0)
                            cellStart[cell + 1]++;
                        else
                            filed[cellFill[cell]++] = quad;
                    }
                }
            }
            if (pass == 1)
                break;
            for (var cell = 0; cell < CellsAcross * CellsUp; cell++)
                cellStart[cell + 1] += cellStart[cell];
            cellStart.AsSpan(0, CellsAcross * CellsUp).CopyTo(cellFill);
            if (filed.Length < cellStart[^1])
                filed = new int[Math.Max(cellStart[^1], filed.Length * 2)];
        }
        foreach (var quad in moved)
        {
            // Bounds are (left, bottom, -right, -top): two overlap when each one's sides lie short of the other's.
            var grown = bounds[quad] - reach;
            var reaches = -new Vector4(grown.Z, grown.W, grown.X, grown.Y);
            var lastQuad = matched[quad];
            var (left, bottom, right, top) = CellsOf(grown);
            for (var row = bottom; row <= top && matched[quad] >= 0; row++)
            {
                for (var column = left; column <= right && matched[quad] >= 0; column++)
                {
                    var cell = row * CellsAcross + column;
                    foreach (var other in filed.AsSpan(cellStart[cell], cellStart[cell + 1] - cellStart[cell]))
                    {
                        if (other == quad || matched[other] < 0 || !Vector4.LessThanAll(bounds[other], reaches))
                            continue;
                        if (other < quad != matched[other] < lastQuad)
                        {
                            matched[quad] = -1;
                            break;
                        }
                    }
                }
            }
        }
    }

    // The cells of the grid that bounds reach, clamped to the grid: left, bottom, right and top, inclusive.
    static (int Left, int Bottom, int Right, int Top) CellsOf(Vector4 bounds)
    {
        static int Cell(float at, float side, int cells) => Math.Clamp((int)MathF.Floor((at / side + 0.5f) * cells), 0, cells - 1);
        return (Cell(bounds.X, Screen.DesignWidth, CellsAcross), Cell(bounds.Y, Screen.DesignHeight, CellsUp),
            Cell(-bounds.Z, Screen.DesignWidth, CellsAcross), Cell(-bounds.W, Screen.DesignHeight, CellsUp));
    }

    // A picture's quads come and go by a few at a time, and an index with room for just as many as now would grow again
    // and again in the middle of play: it has room for as many as the hashes, which grow twice as large at a time.
    static void Room(Dictionary<ulong, int> index, ulong[] quadHashes) => index.EnsureCapacity(quadHashes.Length);

    static void Grow(ref ulong[] quadHashes, int quads)
    {
        if (quadHashes.Length < quads)
            Array.Resize(ref quadHashes, Math.Max(quads, quadHashes.Length * 2));
    }

    // Hashes the quads from the first not yet hashed up to an end, and notes where each hash is first drawn; a later
    // quad with the same hash is only missed, never mistaken. Returns how many are hashed.
    static int Index(ReadOnlySpan<Vertex> vertices, Texture?[] quadTextures, ulong[] quadHashes, Dictionary<ulong, int> at, int from, int end)
    {
        end = Math.Min(end, vertices.Length / 4);
        var (texture, textureHash) = ((Texture?)null, 0UL);
        for (var quad = from; quad < end; quad++)
        {
            // Runs of quads share a picture, whose hash is asked once a run.
            if (quad == from || quadTextures[quad] != texture)
                (texture, textureHash) = (quadTextures[quad], (ulong)(uint)RuntimeHelpers.GetHashCode(quadTextures[quad]));
            quadHashes[quad] = HashOf(MemoryMarshal.Cast<Vertex, ulong>(vertices.Slice(quad * 4, 4)), textureHash);
            at.TryAdd(quadHashes[quad], quad);
        }
        return Math.Max(from, end);
    }

    // Four words at a time in four lanes, which the processor multiplies side by side rather than one after another.
    static ulong HashOf(ReadOnlySpan<ulong> words, ulong seed)
    {
        const ulong Mix = 0x9E3779B97F4A7C15;
        var (a, b, c, d) = (seed, 0x243F6A8885A308D3UL, 0x13198A2E03707344UL, 0xA4093822299F31D0UL);
        var at = 0;
        for (; at + 4 <= words.Length; at += 4)
        {
            a = (BitOperations.RotateLeft(a, 23) ^ words[at]) * Mix;
            b = (BitOperations.RotateLeft(b, 23) ^ words[at + 1]) * Mix;
            c = (BitOperations.RotateLeft(c, 23) ^ words[at + 2]) * Mix;
            d = (BitOperations.RotateLeft(d, 23) ^ words[at + 3]) * Mix;
        }
        for (; at < words.Length; at++)
            a = (BitOperations.RotateLeft(a, 23) ^ words[at]) * Mix;
        var hash = (BitOperations.RotateLeft(a, 23) ^ b) * Mix;
        hash = (BitOperations.RotateLeft(hash, 23) ^ c) * Mix;
        hash = (BitOperations.RotateLeft(hash, 23) ^ d) * Mix;
        return hash ^ hash >> 29;
    }

    void FillTextures(ReadOnlySpan<DrawCommand> commands, int quads)
    {
        if (textures.Length < quads)
            Array.Resize(ref textures, Math.Max(quads, textures.Length * 2));
        foreach (ref readonly var command in commands)
        {
            if (command.Kind == DrawCommandKind.Quads)
                textures.AsSpan(command.FirstQuad, command.QuadCount).Fill(command.Texture);
        }
    }

    static Rect BoundsOf(ReadOnlySpan<Vertex> vertices, int quad)
    {
        var (least, most) = Corners(vertices, quad);
        return Rect.Between(least, most);
    }

    static (Vector2 Least, Vector2 Most) Corners(ReadOnlySpan<Vertex> vertices, int quad)
    {
        var (least, most) = (vertices[quad * 4].Position, vertices[quad * 4].Position);
        for (var i = quad * 4 + 1; i < quad * 4 + 4; i++)
            (least, most) = (Vector2.Min(least, vertices[i].Position), Vector2.Max(most, vertices[i].Position));
        return (least, most);
    }

    void Add(Rect bounds, Surface surface)
    {
        var area = surface.Area;
        var (scaleX, scaleY) = (area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        var left = Math.Max(area.X, (int)MathF.Floor(area.X + (bounds.Min.X + Screen.DesignWidth / 2) * scaleX) - Pad);
        var right = Math.Min(area.X + area.Width, (int)MathF.Ceiling(area.X + (bounds.Max.X + Screen.DesignWidth / 2) * scaleX) + Pad);
        var bottom = Math.Max(area.Y, (int)MathF.Floor(area.Y + (bounds.Min.Y + Screen.DesignHeight / 2) * scaleY) - Pad);
        var top = Math.Min(area.Y + area.Height, (int)MathF.Ceiling(area.Y + (bounds.Max.Y + Screen.DesignHeight / 2) * scaleY) + Pad);
        if (right <= left || top <= bottom)
            return;
        for (var band = (bottom - area.Y) / BandHeight; band <= (top - 1 - area.Y) / BandHeight; band++)
        {
            var (low, high) = (Math.Max(bottom, area.Y + band * BandHeight), Math.Min(top, area.Y + (band + 1) * BandHeight));
            var count = Put(banded.AsSpan(band * (PerBand + 1), PerBand + 1), inBand[band], new(left, low, right - left, high - low));
            inBand[band] = count;
        }
        overflowing = overflowing || changedPixels > mostShare * SizeOf(surface.Whole);
    }

    // Adds a change to the areas of a band, with those that it reaches across in it, and returns how many the band
    // then has: past its share, the two that their joint rectangle grows least are taken as one.
    int Put(Span<PixelRect> band, int count, PixelRect added)
    {
        for (var i = 0; i < count; i++)
        {
            if (band[i].X < added.X + added.Width && added.X < band[i].X + band[i].Width)
            {
                changedPixels -= SizeOf(band[i]);
                added = Union(band[i], added);
                band[i] = band[--count];
                i = -1;
            }
        }
        band[count++] = added;
        changedPixels += SizeOf(added);
        if (count <= PerBand)
            return count;
        var (best, a, b) = (long.MaxValue, 0, 1);
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 1; j < count; j++)
            {
                var grown = SizeOf(Union(band[i], band[j])) - SizeOf(band[i]) - SizeOf(band[j]);
                if (grown < best)
                    (best, a, b) = (grown, i, j);
            }
        }
        var joint = Union(band[a], band[b]);
        changedPixels -= SizeOf(band[a]) + SizeOf(band[b]);
        band[b] = band[--count];
        band[a] = band[--count];
        return Put(band, count, joint);
    }

    // Readies the bands, all empty, for the changes of a picture.
    void StartBands(Surface surface)
    {
        var bands = (surface.Area.Height + BandHeight - 1) / BandHeight;
        if (inBand.Length < bands)
            (inBand, banded) = (new int[bands], new PixelRect[bands * (PerBand + 1)]);
        Array.Clear(inBand);
        changedPixels = 0;
    }

    // The areas of all the bands, those of one above another that match side for side taken as one.
    void GatherBands(Surface surface)
    {
        var bands = (surface.Area.Height + BandHeight - 1) / BandHeight;
        Span<int> below = stackalloc int[PerBand];
        Span<int> now = stackalloc int[PerBand];
        var belowCount = 0;
        for (var band = 0; band < bands; band++)
        {
            var nowCount = 0;
            foreach (var found in banded.AsSpan(band * (PerBand + 1), inBand[band]))
            {
                var at = -1;
                foreach (var i in below[..belowCount])
                {
                    var under = areas[i];
                    if (under.X == found.X && under.Width == found.Width && under.Y + under.Height == found.Y)
                        (at, areas[i]) = (i, under with { Height = under.Height + found.Height });
                }
                if (at < 0)
                {
                    at = areas.Count;
                    areas.Add(found);
                }
                now[nowCount++] = at;
            }
            now[..nowCount].CopyTo(below);
            belowCount = nowCount;
        }
    }

    /// <summary>Takes the nearest areas as one until no more are left than can each be drawn under a scissor of its own.</summary>
    public void KeepFew()
    {
        while (areas.Count > MostScissored)
            Join();
    }

    /// <summary>Takes the two nearest areas as one, or all of the window when that leaves one too large or none apart.</summary>
    public void MergeNearest()
    {
        if (areas.Count > 1)
        {
            Join();
            if (Share(lastSurface) <= mostShare)
                return;
        }
        Whole = true;
        areas.Clear();
    }

    void Join()
    {
        var (best, a, b) = (long.MaxValue, 0, 1);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var grown = SizeOf(Union(areas[i], areas[j])) - SizeOf(areas[i]) - SizeOf(areas[j]);
                if (grown < best)
                    (best, a, b) = (grown, i, j);
            }
        }
        var merged = Union(areas[a], areas[b]);
        areas.RemoveAt(b);
        areas.RemoveAt(a);
        Absorb(merged);
    }

    // Adds an area with all that it reaches over: the areas never overlap, since each is drawn once.
    void Absorb(PixelRect added)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (Overlap(areas[i], added))
            {
                added = Union(areas[i], added);
                areas.RemoveAt(i);
                i = -1;
            }
        }
        areas.Add(added);
    }

    float Share(Surface surface)
    {
        var changed = 0L;
        foreach (var area in areas)
            changed += SizeOf(area);
        return changed / (float)SizeOf(surface.Whole);
    }

    static long SizeOf(PixelRect area) => (long)area.Width * area.Height;

    static bool Overlap(PixelRect a, PixelRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    // Empty where they do not overlap.
    static PixelRect Intersection(PixelRect a, PixelRect b)
    {
        var (left, bottom) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, top) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return right > left && top > bottom ? new(left, bottom, right - left, top - bottom) : default;
    }

    static PixelRect Union(PixelRect a, PixelRect b)
    {
        var (left, bottom) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return new(left, bottom, Math.Max(a.X + a.Width, b.X + b.Width) - left, Math.Max(a.Y + a.Height, b.Y + b.Height) - bottom);
    }

    bool SameMargins(Margins margin) =>
        margin.Left.SequenceEqual(lastMargin.Left) && margin.Right.SequenceEqual(lastMargin.Right)
        && margin.Runs.SequenceEqual(lastMargin.Runs) && Bytes(margin.Vertices).SequenceEqual(Bytes(lastMargin.Vertices));

    // A wiped glyph page may put other glyphs where labels that did not move still look.
    // A font's own glyph page, wiped or replaced, changes all of its text.
    static bool AnyPageWiped(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Glyphs != list.GlyphPage && IsWiped(command.Glyphs))
                return true;
        }
        return false;
    }

    static bool IsWiped(Texture? page) => page?.Dirty is { } dirty && dirty.Width == page.Width && dirty.Height == page.Height;

    void Keep(DrawList list, Surface surface)
    {
        var vertices = list.Vertices;
        var commands = list.Commands;
        var quads = vertices.Length / 4;
        if (last.Length < vertices.Length)
            last = new Vertex[Math.Max(vertices.Length, last.Length * 2)];
        vertices.CopyTo(last);
        lastCommands.Clear();
        lastCommands.AddRange(commands);
        lastSpheres.Clear();
        lastSpheres.AddRange(list.Spheres);
        FillTextures(commands, quads);
        if (lastTextures.Length < textures.Length)
            lastTextures = new Texture?[textures.Length];
        textures.AsSpan(0, quads).CopyTo(lastTextures);
        // What is no longer drawn is not held on to.
        textures.AsSpan(quads).Clear();
        lastTextures.AsSpan(quads).Clear();
        lastMargin.CopyFrom(list.Margin);
        (lastQuads, lastSurface, known) = (quads, surface, true);
        // What of this picture was hashed serves the next, in which it is the last.
        (hashes, lastHashes, nowAt, lastAt, hashedBefore, hashedNow) = (lastHashes, hashes, lastAt, nowAt, hashedNow, 0);
    }

    static ReadOnlySpan<byte> Bytes<T>(ReadOnlySpan<T> items) where T : struct => MemoryMarshal.AsBytes(items);
}
