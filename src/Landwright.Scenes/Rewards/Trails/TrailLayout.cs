/*
 * Builds the pool of reward effects, with a template for each kind of trail. Flight makes a sprite
 * that travels with a tail and dust, WithStreamers adds two threads to such a flight, and Burst
 * makes particles alone. All of them give a TrailVFX, so TarvVFXPool can treat them alike. Each
 * effect keeps its moving parts under a "Mover" node, which is what the position tween carries.
 */
namespace Landwright.Scenes;

/// <summary>The effects that carry rewards to their counters, in front of every screen.</summary>
static class TrailLayout
{
    const float FlightSeconds = 0.7f;

    /// <summary>
    /// Used as the easing of a scale from 0 to 1, so its values are the sizes themselves: the icon
    /// swells to 1.25, shrinks slowly, and is gone at the end.
    /// </summary>
    static readonly Curve SwellAndVanish = Curve.Via(0, 1.25f, 1.15f, 1, 0.9f, 0.8f, 0.7f, 0);

    public static TarvVFXPool Build()
    {
        var node = new Node("Trails");
        node.Add(new UIPanel { Depth = (int)Layer.Effects });
        // Each template holds a function and not a finished effect, so a kind can be built as many
        // times as the pool asks.
        return node.Add(new TarvVFXPool
        {
            templates = new Dictionary<TrailKind, Template<TrailVFX>>
            {
                [TrailKind.Gem] = new(() => Flight(Icons.Gem, 68, Color.Hex(0xE2A8FF))),
                [TrailKind.Ticket] = new(() => Flight(Icons.Ticket, 68, Palette.Gold)),
                [TrailKind.Heart] = new(() => Flight(Icons.Heart, 64, Palette.Coral)),
                [TrailKind.Item] = new(() => Flight(Icons.Star, 72, Color.Hex(0x8FE6FF))),
                [TrailKind.Prop] = new(() => Flight(Icons.Star, 56, Palette.Lemon)),
                [TrailKind.Star] = new(() => Flight(Icons.Star, 52, Palette.Gold)),
                [TrailKind.Spark] = new(() => WithStreamers(Flight(Shapes.Sparkle, 46, Palette.Lemon))),
                [TrailKind.Burst] = new(() => Burst(Kit.Sparkles(60))),
                [TrailKind.Celebration] = new(() => Burst(Kit.Sparkles(150), Kit.Confetti(whenShown: false))),
            },
        });
    }

    /// <summary>
    /// The size is the icon's, and the tail follows it: an icon of 68 has a tail 34 wide at its
    /// head. The glow colours both the tail and the dust.
    /// </summary>
    static TrailVFX Flight(string sprite, float size, Color glow)
    {
        var icon = Kit.Icon(sprite, size);
        var tail = new Node("Tail").Add(new Trail { Color = glow, HeadWidth = size * 0.5f, Lifetime = 0.22f });
        // In world space, dust that has been given off stays where it was while the mover goes on,
        // which leaves a path behind the icon.
        var dust = new Node("Dust").Add(new ParticleEmitter(Shapes.Sparkle)
        {
            Colors = [Color.White, glow],
            Loops = true,
            Rate = 45,
            InWorldSpace = true,
            Speed = (15, 70),
            Lifetime = (0.25f, 0.45f),
            ParticleSize = (12, 26),
        });
        var landing = Kit.Sparkles(40);
        // The icon comes after the tail and the dust, so it is drawn over them.
        var mover = new Node("Mover", tail, dust, icon, landing);
        var path = new TweenPositionVariant { use_right_abs = true, var_right_abs = new(40, 110) };
        var node = new Node(sprite, mover);
        // All three share FlightSeconds, so changing it keeps them in step. The landing sparkles
        // start at 0.7 * 0.9 = 0.63 seconds, just before arrival.
        var flight = node.Animations().Add(TrailVFX.EFF,
            Motion.Of(mover, path, FlightSeconds, Ease.InOut),
            Motion.Scale(icon, 0, 1).Eased(SwellAndVanish).Lasting(FlightSeconds),
            Motion.Emit(landing).After(FlightSeconds * 0.9f));
        // Only the dust is listed in ps; the landing sparkles are set off by the animation
        // instead.
        return node.Add(new TrailVFX { anim = flight, twn = path, trans_parent = mover, ps = [dust], trail = tail, icon = icon });
    }

    /// <summary>Two threads ride beside the tail, copied from it when the flight starts.</summary>
    static TrailVFX WithStreamers(TrailVFX flight)
    {
        // The offsets mirror each other, so the threads run on opposite sides of the tail.
        Node[] streamers = [Streamer(-9, 5), Streamer(9, -5)];
        // Behind the sparkle, which they trail.
        foreach (var streamer in streamers)
        {
            // Under the mover the streamers travel with the icon.
            streamer.SetParent(flight.trans_parent);
            streamer.SiblingIndex = 0;
        }
        // The tail is listed twice, once for each streamer. The flight must come from Flight, as
        // an effect from Burst has no trail set.
        flight.Node.Add(new TrailRendererController { trailObjs = streamers, trail_forCopy = [flight.trail!, flight.trail!] });
        return flight;
    }

    static Node Streamer(float x, float y) => new Node("Streamer").Add(new TrailRendererItem()).Node.At(x, y);

    /// <summary>
    /// A burst has no icon or tail, and no clip is added to its animations. It still gets a mover
    /// and a tween, switched off, so that code which expects them on a TrailVFX finds them.
    /// </summary>
    static TrailVFX Burst(params ParticleEmitter[] particles)
    {
        var mover = new Node("Mover", particles.Select(emitter => emitter.Node));
        var node = new Node("Burst", mover);
        return node.Add(new TrailVFX { anim = node.Animations(), twn = mover.Add(new TweenPositionVariant { Enabled = false }), trans_parent = mover, ps = particles });
    }
}
