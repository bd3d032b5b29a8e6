namespace Landwright.Platform.Toolkit;

/// <summary>
/// Paints nothing. It stands before the pieces of one round picture that each show a share of it filled clockwise
/// and turn about its middle, the slices of a wheel, and while they fill the whole turn between them, unfaded, what
/// was drawn under the square within the picture's opaque middle is left out. No single piece hides anything, being
/// turned, so nothing else would find that they hide it together.
/// </summary>
public sealed class DiscCover : UIWidget
{
    // How far the turns of the pieces may miss each other, in turns.
    const float Slack = 1e-4f;

    // The radius within which the last picture asked about is opaque, as a share of its half width.
    AtlasSprite? surveyed;
    float opaqueShare;

    /// <summary>In the order in which they follow each other round the turn; those that are not shown are passed over.</summary>
    public IReadOnlyList<Sprite> Pieces { get; init; } = [];

    protected override void Paint(Painter painter)
    {
        if (Radius() is { } radius)
            painter.CoverDisc(Vector2.Zero, radius);
    }

    /// <summary>The radius of the disc that the pieces paint over, in the node's space, or null when they do not.</summary>
    float? Radius()
    {
        var (picture, size, turn, filled) = ((AtlasSprite?)null, Vector2.Zero, 0f, 0f);
        // By index, since a loop over the list as an interface would allocate every frame.
        for (var index = 0; index < Pieces.Count; index++)
        {
            var piece = Pieces[index];
            if (!piece.IsRunning || piece.FillAmount <= 0)
                continue;
            var node = piece.Node;
            if (piece.Picture is not { Texture.Opaque: not null } shown || (picture != null && shown != picture)
                || piece.FillDirection != FillDirection.Clockwise || piece.Color.A < 1 || piece.Additive
                || piece.FlipX || piece.FlipY || piece.Tiled || piece.KeepsAspect || piece.Depth != Depth
                || node.Parent != Node.Parent || node.SiblingIndex < Node.SiblingIndex
                || node.LocalPosition != Node.LocalPosition || node.LocalScale != Node.LocalScale
                || MathF.Abs(node.LocalRotation.X) > Slack || MathF.Abs(node.LocalRotation.Y) > Slack
                || piece.Bounds.Centre.LengthSquared() > Slack
                || (picture != null && piece.Size != size))
                return null;
            // Each piece, turned clockwise about the screen's normal by so many turns, begins where the one before it ended.
            var start = -MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W) / MathF.PI;
            if (picture != null && MathF.Abs(Turns(start - turn)) > Slack)
                return null;
            (picture, size, turn, filled) = (shown, piece.Size, start + piece.FillAmount, filled + piece.FillAmount);
        }
        if (picture == null || filled < 1 - Slack)
            return null;
        if (surveyed != picture)
            (surveyed, opaqueShare) = (picture, OpaqueShare(picture));
        return opaqueShare * MathF.Min(size.X, size.Y) / 2;

        static float Turns(float turns) => turns - MathF.Round(turns);
    }

    /// <summary>
    /// The radius about the middle of a picture within which sampling reaches only opaque texels, as a share of its
    /// half width: found by halving, each radius tried as bands across the circle that together hold it. A band
    /// reaches past the circle by less than its height, so they are thin.
    /// </summary>
    static float OpaqueShare(AtlasSprite picture)
    {
        const int Bands = 128, Halvings = 10;
        var (middle, half) = (picture.Size / 2, MathF.Min(picture.Size.X, picture.Size.Y) / 2);
        bool Opaque(float radius)
        {
            for (var band = 0; band < Bands; band++)
            {
                var (low, high) = (-radius + 2 * radius * band / Bands, -radius + 2 * radius * (band + 1) / Bands);
                var nearest = low <= 0 && high >= 0 ? 0 : MathF.Min(MathF.Abs(low), MathF.Abs(high));
                var width = MathF.Sqrt(MathF.Max(0, radius * radius - nearest * nearest));
                var (from, to) = (middle + new Vector2(-width, low), middle + new Vector2(width, high));
                if (Vector2.LessThanAny(from, picture.Painted.Min) || Vector2.GreaterThanAny(to, picture.Painted.Max))
                    return false;
                var (a, b) = (picture.UVAt(from), picture.UVAt(to));
                if (!picture.Texture.Opaque!.Covers(Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)), picture.Texture.Repeats))
                    return false;
            }
            return true;
        }
        var (inside, outside) = (0f, half);
        for (var step = 0; step < Halvings; step++)
        {
            var tried = (inside + outside) / 2;
            if (Opaque(tried))
                inside = tried;
            else
                outside = tried;
        }
        return inside / half;
    }
}
