namespace Landwright.Platform.Graphics;

/// <summary>
/// What fills the window beside the picture: a colour on either side of each of a column of rows from the picture's
/// top to its bottom, carried straight out from its edge. Above and below the picture, the two sides' colours of the
/// top and bottom rows blend across, so that a backdrop that changes with the height runs on past the picture unbroken.
/// </summary>
public sealed class Margins
{
    /// <summary>Enough that a sharp change of backdrop, such as the top of a bank of clouds, stays sharp beside it.</summary>
    public const int Rows = 256;

    const float RowHeight = Screen.DesignHeight / Rows;

    readonly Color[] left = new Color[Rows];
    readonly Color[] right = new Color[Rows];

    /// <summary>From the top row down.</summary>
    public ReadOnlySpan<Color> Left => left;

    /// <inheritdoc cref="Left"/>
    public ReadOnlySpan<Color> Right => right;

    /// <summary>The height of a row's middle, in design units.</summary>
    public static float HeightOf(int row) => Screen.DesignHeight / 2 - (row + 0.5f) * RowHeight;

    /// <summary>The rows whose middles lie between two heights.</summary>
    public static Range Between(float top, float bottom)
    {
        static int RowBelow(float y) => Math.Clamp((int)MathF.Ceiling((Screen.DesignHeight / 2 - y) / RowHeight - 0.5f), 0, Rows);
        var first = RowBelow(top);
        return first..Math.Max(first, RowBelow(bottom));
    }

    public void Fill(Color colour)
    {
        Array.Fill(left, colour);
        Array.Fill(right, colour);
    }

    public void CopyFrom(Margins other)
    {
        other.left.CopyTo(left, 0);
        other.right.CopyTo(right, 0);
    }

    /// <summary>Lays an opaque colour over one side of a row, by a share from 0 to 1.</summary>
    public void Paint(int row, bool onTheLeft, Color colour, float share)
    {
        var side = onTheLeft ? left : right;
        side[row] = Color.Lerp(side[row], colour.WithAlpha(1), share);
    }

    /// <summary>Lays a veil over every row, by its alpha.</summary>
    public void Veil(Color veil)
    {
        for (var row = 0; row < Rows; row++)
        {
            Paint(row, true, veil, veil.A);
            Paint(row, false, veil, veil.A);
        }
    }
}
