namespace Landwright.UI;

/// <summary>Moves its node along a bow, and possibly to an end point, that are drawn anew at every rewind.</summary>
public sealed class TweenPositionVariant : TweenPosition
{
    public Range_Float var_x = new(), var_y = new(), var_z = new();

    /// <summary>The bow is widest at mid-flight; else it follows <see cref="curve_variant"/>, or else grows steadily.</summary>
    public bool b_variantFactorByPiCurve = true;
    public bool b_variantFactorByCurve;
    public Curve curve_variant = Ease.Linear;

    /// <summary>Adds a bow to the right of the flight.</summary>
    public bool use_right;
    public Range_Float var_right = new();

    /// <summary>Adds a bow to a random side.</summary>
    public bool use_right_abs;
    public Range_Float var_right_abs = new();

    /// <summary>Draws the end point from a box, with a random sign on the flagged axes.</summary>
    public bool b_randomize_to;
    public Range_Float var_to_x = new(), var_to_y = new(), var_to_z = new();
    public bool b_abs_x, b_abs_y, b_abs_z;

    /// <summary>Draws the end point from a ring, by radius and degrees.</summary>
    public bool b_randomizebyCircle;
    public Range_Float var_circle_radius = new(), var_circle_angle = new();
    public bool b_abs_radius;

    Vector3 bow;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!HasStarted)
        {
            to = DrawEndPoint();
            bow = DrawBow();
        }
        value = ValueAt(factor);
        Node.LocalPosition += bow * BowWeight(factor);
    }

    static float Draw(Range_Float range, bool eitherSign = false) =>
        eitherSign && Chance.Range(0, 2) == 0 ? -range.Randomize() : range.Randomize();

    Vector3 DrawEndPoint()
    {
        if (b_randomize_to)
            return new(Draw(var_to_x, b_abs_x), Draw(var_to_y, b_abs_y), Draw(var_to_z, b_abs_z));
        if (!b_randomizebyCircle)
            return to;
        var radius = Draw(var_circle_radius, b_abs_radius);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(var_circle_angle)));
        return new(radius * cos, radius * sin, Draw(var_to_z));
    }

    Vector3 DrawBow()
    {
        var sideways = (use_right ? Draw(var_right) : 0) + (use_right_abs ? Draw(var_right_abs, eitherSign: true) : 0);
        return new Vector3(Draw(var_x), Draw(var_y), Draw(var_z)) + Bow.RightOf(to - from) * sideways;
    }

    float BowWeight(float factor) =>
        b_variantFactorByPiCurve ? Bow.Weight(factor) : b_variantFactorByCurve ? curve_variant.Evaluate(tweenFactor) : factor;
}
