/*
 * Builds the particle emitters for a cell's effects, a new emitter on its own node for each call.
 * The recipes choose sprite, colours and motion and hand the emitter to Burst, which sets its
 * count and short duration and places its node. Burst writes those values after the recipe's
 * initializer has run, so Smoke and Ripple make their exceptions on the emitter that comes back.
 */
namespace Landwright.Scenes;

/// <summary>The bursts that play on a cell. Each is one go of <c>Play</c>.</summary>
static class BoardParticles
{
    static readonly Curve Twinkle = Curve.Via(0.5f, 1, 0.7f, 0);
    /// <summary>
    /// Grows from half the particle size to 1.25 times it, so a dust particle of 32 ends at 40 and
    /// one of 52 at 65.
    /// </summary>
    static readonly Curve Billow = Curve.Through(new(0, 0.5f, 0, 2), new(1, 1.25f));

    public static ParticleEmitter Sparks() => Burst("Sparks", 10, 30, new("fx_spark", "fx_spark", "fx_star")
    {
        Colors = [Color.White, Palette.Lemon, Palette.Gold],
        Direction = (-10, 190),
        Radius = (20, 40),
        Speed = (220, 420),
        Drag = 5,
        Gravity = new(0, -260),
        Lifetime = (0.35f, 0.6f),
        ParticleSize = (18, 34),
        Spin = (-200, 200),
        SizeOverLife = Twinkle,
    });

    /// <summary>A ring that spreads over the ground.</summary>
    public static ParticleEmitter Ripple(Color color) => Burst("Ripple", 1, 0, new("fx_ring")
    {
        Colors = [color],
        Lifetime = 0.35f,
        ParticleSize = 210,
        Stretch = 0.72f,
        SizeOverLife = Curve.Through(new(0, 0.45f, 0, 1.4f), new(1, 1)),
        FadeOut = 0.9f,
    }).InBand(BoardDepth.Markers);

    /// <summary>
    /// The gravity is positive, so the dust lifts while the drag slows it. Smoke starts from this
    /// recipe and keeps its sprite, gravity, drag, growth and fade, so a change to those here
    /// alters the smoke too.
    /// </summary>
    public static ParticleEmitter Dust() => Burst("Dust", 9, 6, new("fx_dust")
    {
        Colors = [Color.White, Color.Hex(0xF5EBDA)],
        Area = new(70, 34),
        Speed = (90, 190),
        Drag = 5,
        Gravity = new(0, 90),
        Lifetime = (0.4f, 0.6f),
        ParticleSize = (32, 52),
        SizeOverLife = Billow,
        FadeOut = 0.6f,
    });

    /// <summary>Thick smoke over a cell, for as long as it is played.</summary>
    public static ParticleEmitter Smoke(Color color) => Dust().With(smoke =>
    {
        (smoke.Colors, smoke.Burst, smoke.Rate, smoke.Loops, smoke.Duration) = ([color, Color.White], 0, 18, true, 1);
        (smoke.Area, smoke.Speed, smoke.ParticleSize, smoke.Lifetime) = (new(80, 70), (10, 60), (90, 130), (0.6f, 0.9f));
    });

    public static ParticleEmitter Rubble(params Color[] colors) => Debris("fx_chip", 10, (10, 18)).With(it => it.Colors = colors);

    public static ParticleEmitter Shards() => Debris("ice_shard", 12, (14, 28));

    public static ParticleEmitter Frost() => Rising("fx_snow", Color.White, Color.Hex(0xCDF0FF));

    /// <summary>Glints that drift up from the whole cell.</summary>
    public static ParticleEmitter Rising(string sprite, params Color[] colors) => Burst("Rising", 14, 24, new(sprite)
    {
        Colors = colors,
        Area = new(104, 60),
        Direction = (80, 100),
        Speed = (70, 260),
        Drag = 1.5f,
        Lifetime = (0.5f, 0.85f),
        ParticleSize = (16, 30),
        Spin = (-120, 120),
        SizeOverLife = Twinkle,
    });

    /// <summary>
    /// Throws pieces into the upper half circle and lets them fall back within their lifetime.
    /// Without drag, one sent straight up at 380 against 1200 of gravity peaks after about 0.32
    /// seconds, some 60 units up, and is back at its start near 0.63.
    /// </summary>
    static ParticleEmitter Debris(string sprite, int count, Interval size) => Burst("Debris", count, 36, new(sprite)
    {
        Area = new(60, 40),
        Direction = (20, 160),
        Speed = (160, 380),
        Gravity = new(0, -1200),
        Lifetime = (0.45f, 0.65f),
        ParticleSize = size,
        Angle = (0, 360),
        Spin = (-500, 500),
    });

    static ParticleEmitter Burst(string name, int count, float height, ParticleEmitter emitter)
    {
        (emitter.Burst, emitter.Duration) = (count, 0.05f);
        return new Node(name).At(0, height).Add(emitter).InBand(BoardDepth.Effects);
    }
}
