namespace Landwright.Content;

/// <summary>
/// A place, size or direction in the town. A cell spans -50 to 50 in x (down to the right) and y (down to the left); z is up.
/// </summary>
readonly record struct Spot(float X, float Y, float Z = 0)
{
    public const float ScreenAcross = 0.74f;
    public const float ScreenDown = 0.56f;
    public const float ScreenUp = 0.84f;

    public static readonly Spot Left = new(0, 1);
    public static readonly Spot Right = new(1, 0);
    public static readonly Spot Top = new(0, 0, 1);
    public static readonly Spot Sun = new(-0.25f, 0.55f, 0.8f);
    public static readonly Spot Eye = new(1, 1, 2 * ScreenDown / ScreenUp);

    public static implicit operator Spot((float X, float Y) p) => new(p.X, p.Y);
    public static implicit operator Spot((float X, float Y, float Z) p) => new(p.X, p.Y, p.Z);
    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Spot operator -(Spot a, Spot b) => a + b * -1;
    public static Spot operator *(Spot a, float k) => new(a.X * k, a.Y * k, a.Z * k);

    /// <summary>Where this is drawn, in design units with y down.</summary>
    public Vector2 OnScreen => new((X - Y) * ScreenAcross, (X + Y) * ScreenDown - Z * ScreenUp);

    public Spot Up(float height) => new(X, Y, Z + height);

    public Spot Toward(Spot other, float t) => this + (other - this) * t;

    /// <summary>The place on a level circle about this one; 0 degrees is +x and 45 faces the viewer.</summary>
    public Spot Around(float radius, float degrees) =>
        new(X + radius * float.CosPi(degrees / 180), Y + radius * float.SinPi(degrees / 180), Z);

    public float Dot(Spot other) => X * other.X + Y * other.Y + Z * other.Z;
}
