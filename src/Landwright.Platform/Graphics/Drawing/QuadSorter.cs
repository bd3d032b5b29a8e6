using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Reorders a stretch of quads into fewer batches without changing the picture: a quad sinks to an earlier batch of
/// its own texture if it overlaps nothing on the way. What lies under an opaque backdrop is dropped.
/// </summary>
public sealed class QuadSorter
{
    const float Slack = 0.05f;

    readonly DrawList sorted = new();
    readonly List<Batch> batches = [];
    int batchCount;

    /// <summary>The same picture in fewer batches. The result is reused by the next call.</summary>
    public DrawList Sort(DrawList list)
    {
        sorted.Clear();
        (sorted.GlyphPage, sorted.Margin) = (list.GlyphPage, list.Margin);
        var firstSeen = FirstUncoveredQuad(list);
        foreach (var command in list.Commands)
        {
            for (var quad = Math.Max(firstSeen, command.FirstQuad); quad < command.FirstQuad + command.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(quad * 4, 4);
                Add(corners[0].Ink == Vector2.Zero ? command.Texture : null, quad, corners);
            }
            if (command.Kind == DrawCommandKind.Quads)
                continue;
            Flush(list.Vertices);
            sorted.Add(command);
        }
        Flush(list.Vertices);
        return sorted;
    }

    /// <summary>Where the last opaque backdrop begins. A gradient is a run of bands that together fill the screen.</summary>
    static int FirstUncoveredQuad(DrawList list)
    {
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Target)
                return 0;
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
        return 0;
    }

    void Add(Texture? texture, int quad, ReadOnlySpan<Vertex> corners)
    {
        var bounds = BoundsOf(corners);
        var batch = BatchFor(texture, bounds) ?? NewBatch();
        batch.Texture ??= texture;
        batch.Bounds = batch.Quads.Count == 0 ? bounds : Vector4.Min(batch.Bounds, bounds);
        batch.Quads.Add((quad, bounds));
    }

    /// <summary>Writes out the quads that were added, batch by batch, and forgets them.</summary>
    void Flush(ReadOnlySpan<Vertex> source)
    {
        foreach (var batch in CollectionsMarshal.AsSpan(batches)[..batchCount])
        {
            foreach (var (quad, _) in batch.Quads)
                source.Slice(quad * 4, 4).CopyTo(sorted.AddQuad(batch.Texture));
        }
        batchCount = 0;
    }

    /// <summary>The lowest batch that the quad can reach and that has its texture; any will do for a quad that needs none.</summary>
    Batch? BatchFor(Texture? texture, Vector4 bounds)
    {
        Batch? found = null;
        for (var i = batchCount - 1; i >= 0; i--)
        {
            if (texture == null || (batches[i].Texture ?? texture) == texture)
                found = batches[i];
            if (batches[i].Touches(bounds))
                break;
        }
        return found;
    }

    Batch NewBatch()
    {
        if (batchCount == batches.Count)
            batches.Add(new Batch());
        var batch = batches[batchCount++];
        batch.Texture = null;
        batch.Quads.Clear();
        return batch;
    }

    // Bounds are (left, bottom, -right, -top), which makes a union one Min and an overlap test one comparison.
    static Vector4 BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var bounds = new Vector4(float.MaxValue);
        foreach (ref readonly var corner in corners)
            bounds = Vector4.Min(bounds, new(corner.Position.X, corner.Position.Y, -corner.Position.X, -corner.Position.Y));
        return bounds;
    }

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

    sealed class Batch
    {
        public readonly List<(int Quad, Vector4 Bounds)> Quads = [];
        public Texture? Texture;
        public Vector4 Bounds;

        public bool Touches(Vector4 bounds)
        {
            var reach = -new Vector4(bounds.Z, bounds.W, bounds.X, bounds.Y);
            if (!Vector4.LessThanAll(Bounds, reach))
                return false;
            for (var i = Quads.Count - 1; i >= 0; i--)
            {
                if (Vector4.LessThanAll(Quads[i].Bounds, reach))
                    return true;
            }
            return false;
        }
    }
}
