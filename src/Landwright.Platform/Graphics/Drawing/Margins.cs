using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// What fills the window beside the picture: a colour on either side of each of a column of rows from the picture's
/// top to its bottom, carried straight out from its edge. Above and below the picture, the two sides' colours of the
/// top and bottom rows blend across, so that a backdrop that changes with the height runs on past the picture unbroken.
/// Over them lie the quads of the pictures that run on past the picture's edges, back to front.
/// </summary>
public sealed class Margins
{
    // Enough for the sky's and the stage map's pictures, so that a frame in a wide window need not grow them.
    const int FirstQuads = 64;

    /// <summary>Enough that a sharp change of backdrop, such as the top of a bank of clouds, stays sharp beside it.</summary>
    public const int Rows = 256;

    /// <summary>In design units.</summary>
    public const float RowHeight = Screen.DesignHeight / Rows;

    readonly Color[] left = new Color[Rows];
    readonly Color[] right = new Color[Rows];
    readonly List<MarginRun> runs = new(8);
    Vertex[] vertices = new Vertex[FirstQuads * 4];
    int quadCount;

    /// <summary>From the top row down.</summary>
    public ReadOnlySpan<Color> Left => left;

    /// <inheritdoc cref="Left"/>
    public ReadOnlySpan<Color> Right => right;

    /// <summary>Four for each quad, in design units from the picture's centre like the picture's own.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quadCount * 4);

    /// <summary>The quads in runs of one texture each, back to front.</summary>
    public ReadOnlySpan<MarginRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>The height of a row's middle, in design units.</summary>
    public static float HeightOf(int row) => Screen.DesignHeight / 2 - (row + 0.5f) * RowHeight;

    /// <summary>The rows whose middles lie between two heights.</summary>
    public static Range Between(float top, float bottom)
    {
        static int RowBelow(float y) => Math.Clamp((int)MathF.Ceiling((Screen.DesignHeight / 2 - y) / RowHeight - 0.5f), 0, Rows);
        var first = RowBelow(top);
        return first..Math.Max(first, RowBelow(bottom));
    }

    /// <summary>Gives every row one colour, and takes away the quads.</summary>
    public void Fill(Color colour)
    {
        Array.Fill(left, colour);
        Array.Fill(right, colour);
        runs.Clear();
        quadCount = 0;
    }

    public void CopyFrom(Margins other)
    {
        other.left.CopyTo(left, 0);
        other.right.CopyTo(right, 0);
        runs.Clear();
        runs.AddRange(other.Runs);
        quadCount = 0;
        other.Vertices.CopyTo(Grow(other.quadCount));
    }

    /// <summary>Makes room for a quad over the margins and returns its corners. One without a texture joins any run.</summary>
    public Span<Vertex> AddQuad(Texture? texture)
    {
        if (runs is [.., var last] && (texture == null || (last.Texture ?? texture) == texture))
            runs[^1] = last with { Texture = last.Texture ?? texture, QuadCount = last.QuadCount + 1 };
        else
            runs.Add(new(texture, quadCount, 1));
        return Grow(1);
    }

    /// <summary>Lays an opaque colour over one side of a row, by a share from 0 to 1.</summary>
    public void Paint(int row, bool onTheLeft, Color colour, float share)
    {
        var side = onTheLeft ? left : right;
        side[row] = Color.Lerp(side[row], colour.WithAlpha(1), share);
    }

    /// <summary>Lays a veil over every row and every quad so far, by its alpha.</summary>
    public void Veil(Color veil)
    {
        for (var row = 0; row < Rows; row++)
        {
            Paint(row, true, veil, veil.A);
            Paint(row, false, veil, veil.A);
        }
        // A quad shows its texel times its tint, plus its lift where it is opaque: the veil takes its share of both,
        // and lays its own colour where the quad covers.
        var (keep, over) = (1 - veil.A, new Vector3(veil.R, veil.G, veil.B) * veil.A);
        foreach (ref var vertex in vertices.AsSpan(0, quadCount * 4))
        {
            vertex.Lift = vertex.Lift * keep + over * vertex.Tint.W;
            vertex.Tint = new Vector4(new Vector3(vertex.Tint.X, vertex.Tint.Y, vertex.Tint.Z) * keep, vertex.Tint.W);
        }
    }

    /// <summary>
    /// Takes away the quads that an opaque backdrop, painted over them into the margins, hides: those that lie between two
    /// heights and reach no side that it leaves bare.
    /// </summary>
    public void Cover(float top, float bottom, bool left, bool right)
    {
        var (kept, run) = (0, 0);
        for (var r = 0; r < runs.Count; r++)
        {
            var (first, count) = (kept, 0);
            for (var quad = runs[r].FirstQuad; quad < runs[r].FirstQuad + runs[r].QuadCount; quad++)
            {
                var corners = vertices.AsSpan(quad * 4, 4);
                if (IsHidden(corners, top, bottom, left, right))
                    continue;
                corners.CopyTo(vertices.AsSpan(kept++ * 4, 4));
                count++;
            }
            if (count > 0)
                runs[run++] = runs[r] with { FirstQuad = first, QuadCount = count };
        }
        runs.RemoveRange(run, runs.Count - run);
        quadCount = kept;
    }

    static bool IsHidden(ReadOnlySpan<Vertex> quad, float top, float bottom, bool left, bool right)
    {
        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (ref readonly var corner in quad[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var half = Screen.DesignWidth / 2;
        return min.Y >= bottom && max.Y <= top && (left || min.X >= -half) && (right || max.X <= half);
    }

    Span<Vertex> Grow(int quads)
    {
        if ((quadCount + quads) * 4 > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, (quadCount + quads) * 4));
        var room = vertices.AsSpan(quadCount * 4, quads * 4);
        quadCount += quads;
        return room;
    }
}

/// <summary>Quads over the margins that share a texture, or need none.</summary>
public readonly record struct MarginRun(Texture? Texture, int FirstQuad, int QuadCount);
