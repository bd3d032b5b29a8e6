/*
 * Builds the container of the board's effects: one bloom and one rocket that stand ready, and a
 * pool for each effect that can play several times over. A pool is given a build function, which
 * puts emitters from BoardParticles or animated pictures under a new node and adds the component
 * that plays them. That component's list holds the same emitters as the node, so what it plays is
 * what is in the scene.
 */
using static Landwright.Scenes.BoardParticles;

namespace Landwright.Scenes;

/// <summary>What each of the board's effects looks like.</summary>
static class EffectsLayout
{
    static readonly Color Stone = Color.Hex(0xA596CE), Brick = Color.Hex(0xD9965A), Potion = Color.Hex(0x9A62F0);
    /// <summary>
    /// Eases a fade from 0 to 1 so that it also ends at 0. Over the 0.8 seconds of Rise, the
    /// picture is fully there from 0.12 to 0.56 seconds and gone at the end.
    /// </summary>
    static readonly Curve ComesAndGoes = Curve.Through(new(0, 0), new(0.15f, 1), new(0.7f, 1), new(1, 0));

    public static EffectsContainer Build()
    {
        // The bloom starts disabled and sits one step under the badges, so that the levels stay
        // readable over it.
        var bloom = new Node("Bloom").Add(new Bloom { Enabled = false }).InBand(BoardDepth.Badges - 1);
        var rocket = Rocket();
        var node = new Node("Effects", bloom, rocket);
        return node.Add(new EffectsContainer
        {
            bloom = bloom,
            rocket = rocket,
            coin = Pool(Gem, 12),
            merge = Pool(() => Burst(Ripple(Color.White), Sparks()), 12),
            demolition = Pool(() => Burst(Dust(), Rubble(Brick, Stone, Palette.Coral)), 24),
            upgrade = Pool(() => Burst(Ripple(Palette.Lemon), Rising("fx_star", Palette.Lemon, Palette.Gold, Color.White)), 2),
            bomb = Pool(() => Burst(Ripple(Palette.Coral), Dust(), Sparks(), Rubble(Palette.Ink, Palette.Coral)), 4),
            stoneMinus = Pool(StoneMinus, 12),
            stoneCombine = Pool(() => Following(Ripple(Potion)), 6),
            stoneCombine2 = Pool(() => Following(Rubble(Stone, Color.White)), 12),
            combine = Pool(() => Burst(Rising("fx_spark", Potion, Color.White)), 4),
            flaskA = Pool(() => Cloud(Stone), 16),
            flaskA_self = Pool(() => Cloud(Potion), 2),
            flaskB = Pool(() => Flask(new FlaskBVFX { ps = [Dust().Tinted(Palette.Coral), Sparks()] }), 10),
            flaskC = Pool(() => Flask(new FlaskCVFX { ps = [Rising("fx_bubble", Color.Hex(0x7FE05A))] }), 8),
        });

        // Takes a function rather than a finished effect, since each copy needs emitters of its
        // own. It captures node, which therefore has to be assigned before the first pool is made.
        EffectPool<T> Pool<T>(Func<T> build, int size) where T : Component => new(new(build), node, size);
    }

    /// <summary>
    /// Inside this class the name Burst means this method; the one in BoardParticles is private to
    /// it. The array serves both as the node's children and as the list to play.
    /// </summary>
    static SkillVFX Burst(params ParticleEmitter[] emitters) => new Node("Burst", [.. emitters]).Add(new SkillVFX { ps = emitters });

    /// <summary>
    /// The flask's ps must be filled before the call, because its emitters become the children
    /// here. The node takes the name of the component's type, such as FlaskBVFX.
    /// </summary>
    static T Flask<T>(T flask) where T : FlaskVFX => new Node(typeof(T).Name, [.. flask.ps]).Add(flask);

    static StoneReduceVFX Following(ParticleEmitter emitter) => new Node("Hit", emitter).Add(new StoneReduceVFX { ps = [emitter] });

    static FlaskAVFX Cloud(Color color)
    {
        // Kept in a local so that the node and the component share one emitter; a second call to
        // Smoke would give another that is not in the scene.
        var smoke = Smoke(color);
        return new Node("Smoke", smoke).Add(new FlaskAVFX { ps = [smoke] });
    }

    /// <summary>
    /// The gem springs to full size in 0.6 seconds while it rises and wiggles for 0.8, so it is
    /// already fading out as the wiggle ends.
    /// </summary>
    static UITweenerAnimation Gem()
    {
        var gem = Kit.Icon(Icons.Gem, 52).InBand(BoardDepth.Effects + 1);
        return new Node("Gem", gem).Animations().Add("Play",
            Rise(gem, 150),
            Motion.Scale(gem, 0.3f, 1).Eased(Ease.Spring).Lasting(0.6f),
            Motion.Wiggle(gem, 20).Lasting(0.8f));
    }

    static StoneMinusVFX StoneMinus()
    {
        var number = Kit.Text(size: 40).Outlined(Tone.Stop).InBand(BoardDepth.Effects + 1);
        // The node comes before the component because the clip is added to the node, while the
        // clip itself moves only the number.
        var node = new Node("StoneMinus", number);
        return node.Add(new StoneMinusVFX { lbl = number, anim = node.Animations().Add("Play", Rise(number, 110)) });
    }

    /// <summary>
    /// Starts at 40 rather than at the cell's centre, so a height of 150 is a climb of 110 and a
    /// height of 110 one of 70. The length is set on the pair, which keeps move and fade together.
    /// </summary>
    static Motion Rise(Node node, float height) => Motion.Together(
        Motion.Move(node, new(0, 40), new(0, height)).Eased(Ease.CubicOut),
        Motion.Fade(node, 0, 1).Eased(ComesAndGoes)).Lasting(0.8f);

    static RocketVFX Rocket()
    {
        var rocket = Kit.Picture().InBand(BoardDepth.Effects).Scaled(2.2f).At(0, 240).Hidden();
        var node = new Node("Rocket", rocket);
        return node.Add(new RocketVFX
        {
            spr_rocket_big = rocket,
            as_rocket = node.Add(new SoundSource()),
            rocket_big = rocket.Node.Animations().Add("rocket_big_CW", Cross(1)).Add("rocket_big_CCW", Cross(-1)),
        });

        // The sign mirrors the whole flight: 1 goes from -720 to 720 while turning from -75 to
        // -105 degrees, and -1 goes from 720 to -720 while turning from 75 to 105.
        Motion Cross(float way) => Motion.Together(
            Motion.Move(rocket, new(-720 * way, 0), new(720 * way, 0)),
            Motion.Turn(rocket, -75 * way, -105 * way)).Eased(Ease.Linear);
    }
}
