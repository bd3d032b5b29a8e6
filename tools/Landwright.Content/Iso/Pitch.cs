using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The style of a gabled roof: which way its gable faces, its section, its eaves and its barge boards.</summary>
sealed record Pitch(bool IsFacingRight)
{
    public static readonly Pitch FacingLeft = new(false);
    public static readonly Pitch FacingRight = new(true);

    /// <summary>The gable's outline, from -1 to 1 across and from 0 to 1 up.</summary>
    public Spot[] Section { get; private init; } = [(-1, 0), (0, 1), (1, 0)];

    public float Overhang { get; private init; } = 4;
    public Hue Trim { get; private init; } = Ivory;
    public int Rows { get; private init; } = 4;

    /// <summary>Without rows of tiles, for cloth, snow and small roofs.</summary>
    public Pitch Smooth => this with { Rows = 1 };

    public Pitch Small => Smooth.Over(1.8f);

    public Pitch Gambrel => this with { Section = [(-1, 0), (-0.62f, 0.66f), (0, 1), (0.62f, 0.66f), (1, 0)], Rows = 3 };

    public Pitch Barrel => Smooth with { Section = [.. Outlines.Fractions(10).Select(t => new Spot().Around(1, 180 - 180 * t))] };

    /// <summary>A barrel that rises to a point, like a boat's keel.</summary>
    public Pitch Keel => Smooth with
    {
        Section = [(-1, 0), (-1.05f, 0.22f), (-0.85f, 0.48f), (-0.35f, 0.72f), (0, 1),
            (0.35f, 0.72f), (0.85f, 0.48f), (1.05f, 0.22f), (1, 0)],
    };

    public Pitch Over(float overhang) => this with { Overhang = overhang };

    public Pitch Trimmed(Hue trim) => this with { Trim = trim };
}
