namespace Landwright.Scenes;

static partial class Kit
{
    static readonly Color[] PartyColors = [Palette.Gold, Palette.Coral, Color.Hex(0x5FDBFF), Color.Hex(0x7FE05A), Color.Hex(0xD385FF)];
    static readonly Curve Twinkle = Curve.Via(0, 1, 0.7f, 0);

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Sprite Rays(float size, Color? color = null) => Shape(Shapes.Rays, color ?? Color.White, size).Turning(seconds: 40);

    public static Sprite Glow(float size, Color? color = null) => Shape(Shapes.Glow, color ?? Palette.Lemon, size);

    /// <summary>A prize on its glow and rays, with sparkles about it.</summary>
    public static Box Showcase(Node prize, float size = 200) => Stack(prize).Sized(size, size)
        .Over(Glow(size * 1.5f))
        .Over(Rays(size * 1.7f, Palette.Gold))
        .Pinned(Twinkles(size * 1.1f, size * 0.9f), Pivots.Centre);

    /// <summary>A ring of dots that turns while the player waits.</summary>
    public static Sprite Spinner(float size = 72) => Shape(Shapes.Spinner, Color.White, size).Turning(seconds: 1.1f);

    /// <summary>A shower of paper. It plays whenever it appears, unless told to wait for <c>Play</c>.</summary>
    public static ParticleEmitter Confetti(bool whenShown = true) => new Node("Confetti").Add(new ParticleEmitter(Shapes.Confetti)
    {
        Colors = PartyColors,
        PlaysWhenEnabled = whenShown,
        Burst = 70,
        Area = new(300, 40),
        Direction = (15, 165),
        Speed = (250, 950),
        Drag = 2.6f,
        Gravity = new(0, -380),
        Lifetime = (2.2f, 3.6f),
        ParticleSize = (11, 19),
        Angle = (0, 360),
        Spin = (-260, 260),
        Sway = 14,
        Tumbles = true,
    });

    /// <summary>A burst of sparkles, on <c>Play</c>.</summary>
    public static ParticleEmitter Sparkles(float radius = 90) => new Node("Sparkles").Add(new ParticleEmitter(Shapes.Sparkle)
    {
        Colors = [Color.White, Palette.Lemon, Palette.Gold],
        Burst = 16,
        Speed = (radius * 2, radius * 5),
        Drag = 4.5f,
        Lifetime = (0.45f, 0.8f),
        ParticleSize = (14, 32),
        SizeOverLife = Twinkle,
    });

    /// <summary>Sparkles that come and go over an area for as long as it shows.</summary>
    public static ParticleEmitter Twinkles(float width, float height, Color? color = null) =>
        new Node("Twinkles").Add(new ParticleEmitter(Shapes.Sparkle)
        {
            Colors = [color ?? Color.White, color ?? Palette.Gold],
            PlaysWhenEnabled = true,
            Prewarms = true,
            Loops = true,
            Rate = 3.5f,
            Area = new(width, height),
            Lifetime = (0.8f, 1.3f),
            ParticleSize = (16, 32),
            SizeOverLife = Twinkle,
        });

    static Sprite Turning(this Sprite sprite, float seconds) => sprite.With(it => Idle.Spin(it, seconds));
}
