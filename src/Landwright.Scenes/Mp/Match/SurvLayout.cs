namespace Landwright.Scenes;

/// <summary>What lies over a battle: the clock and the next stone at the top, the countdown over the own board, a portrait
/// under each board, and along the bottom the idle warning and the direction in which items pass.</summary>
static class SurvLayout
{
    const float BottomY = -508;
    const int PortraitDepth = 10;

    /// <summary>Where each player's portrait stands, by seat after the own: under the own board, then under each other's.</summary>
    static readonly Vector2[] Portraits = [new(-256, BottomY), new(246, 96), new(104, 246), new(-246, 96)];

    public static MPComponent_Surv Build()
    {
        var clock = Kit.Number(Size.Label).Outlined(Palette.Ink).Within(90);
        var stone = Kit.ProgressBar(170, Tone.Stop, height: 22);
        var stoneGroup = Row(Kit.Icon("stone_1", 44), stone).Spaced(6);
        var top = Kit.Pill(Kit.Icon(Icons.Clock, 34), clock, stoneGroup).At(0, 468);

        var (shadow, count) = (Kit.Text(size: 110).Tinted(Palette.Ink.WithAlpha(0.35f)).At(4, -6), Kit.Text(size: 110).Outlined(Palette.Ink));
        var countdown = Group(shadow, count).At(0, -60);

        var views = Portraits.Select(Portrait).ToList();

        var (drain, overlay) = (Kit.Shape(Shapes.Square, Palette.Amber, 196, 18), Kit.Shape(Shapes.Square, Palette.Coral, 196, 18));
        drain.FillDirection = overlay.FillDirection = FillDirection.Rightward;
        var idle = Row(Kit.Icon(Icons.Clock, 34), Stack(Kit.Shape(Shapes.Square, Palette.Ink.WithAlpha(0.5f), 204, 26), drain, overlay))
            .Spaced(6).At(44, BottomY).Hidden();

        var arrow = Kit.Icon(Icons.Retry, 44);
        var direction = Kit.Pill(arrow).At(-150, BottomY);

        var reversed = new Node("Reversed").Add(new ColorLookup { Cube = ColorLookup.Bake(16, Reversed) });
        var own = Kit.Shape(Shapes.Glow, Palette.Violet.WithAlpha(0.55f), 720, 620).At(0, -120);

        var all = Group([top, countdown, idle, direction, own, reversed, .. views.Select(view => view.Node)]);
        var hud = Kit.Bare(Layer.Hud, all);
        return hud
            .Animated("countDown", Motion.Stamp(countdown))
            .ShownBy(new MPComponent_Surv
            {
                lbl_time = count,
                lbl_time_shadow = shadow,
                anim_time = hud.Animations,
                lbl_time_game = clock,
                go_stone_time = stoneGroup,
                sld_stone_time = stone,
                l_views = views,
                go_idle = idle,
                spr_idle = drain,
                spr_idle_overlay = overlay,
                eff_zephro = reversed,
                curve_zephro = Curve.Via(1, 0, 1, 0, 1, 1, 0, 1),
                am_zephro = new MixerGroup("reversed") { Cutoff = 900, Volume = 0.85f },
                am_normal = null,
                go_zephro = own.Hidden().Node,
                go_arrow = arrow.Node,
                anim_arrow = direction.Node.Animations().Add("changeDirection", Motion.Wiggle(direction.Node, 20)),
            });
    }

    static MPView_Surv Portrait(Vector2 place, int relative)
    {
        var size = relative == 0 ? 70 : 54;
        var seat = Kit.Shape(Shapes.Disc, Color.White, size);
        var face = Kit.Icon(MPView_Surv.NoPortrait, size * 0.83f);
        var grey = Kit.Shape(Shapes.Disc, Color.Clear, size);
        var ring = Kit.Shape(Shapes.Hoop, Color.White, size * 1.2f);
        var skill = Kit.Icon(MPView_Surv.NoPortrait, 30);
        var finished = Kit.Icon(Icons.Cross, 34);
        var name = Kit.Text(size: Size.Caption).Outlined(Palette.Ink).Within(110, lines: 2).With(it => it.LineSpacing = 1.05f);
        var badge = Stack(ring, seat, face, grey).Pinned(finished, Pivots.BottomRight, -4, 4);
        var pulse = Stack(skill).Hidden();
        var portrait = Column(Stack(badge, pulse), name).Spaced(2).At(place.X, place.Y);
        // Like parts of the four portraits share a depth, so that each page is drawn once for all of them.
        foreach (var (part, depth) in ((UIWidget, int)[])[(ring, 1), (seat, 1), (face, 2), (skill, 2), (grey, 3), (finished, 4), (name, 5)])
            part.Depth = PortraitDepth + depth;
        return portrait.Node.Add(new MPView_Surv
        {
            tex_char = face,
            spr_color = seat,
            lbl_name = name,
            anim = portrait.Node.Animations().Add("GameOver", Motion.Pulse(badge.Node, 0.8f)),
            go_finish = finished.Node,
            anim_skill = portrait.Node.Animations().Add("Start", Motion.Pulse(badge.Node, 1.3f), Motion.Pulse(ring.Node, 1.2f)),
            tex_skill = skill,
            spr_skill = ring,
            panel_color = grey,
        });
    }

    // The own board seen through the rival's spell: colours turned round the wheel, and a violet cast.
    static Color Reversed(Color colour) =>
        Color.Lerp(colour, new Color(colour.B * 0.9f + 0.1f, colour.R * 0.7f, colour.G * 0.9f + 0.1f), 0.75f);
}
