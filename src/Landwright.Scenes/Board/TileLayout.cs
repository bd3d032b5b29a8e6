/*
 * Builds the view of each kind of tile. Each public builder makes its pictures and its extras,
 * such as a badge or gauge, and passes them to Tile, which nests them and adds the shared clips;
 * the builder then stores the extras in the fields of its kind. The tile's node, its body and the
 * standing part are separate layers, so that moving, scaling and squashing can run at once without
 * writing to the same node.
 */
namespace Landwright.Scenes;

/// <summary>The four kinds of tile, and the clips that they share.</summary>
static class TileLayout
{
    /// <summary>
    /// Shared by the level badge and the readings of stone and bomb, which sit 10 lower, at -45.
    /// </summary>
    const float BadgeY = -35;

    // Lands flat, springs up past its height, and settles.
    static readonly Curve Springy = Curve.Through(new(0, 0, 0, 5), new(0.3f, 1.5f), new(0.62f, 0.84f), new(0.84f, 1.04f), new(1, 1));

    public static TileView Building()
    {
        var light = Kit.Picture();
        var badge = Badge();
        var stars = Stars();
        return Tile("Building", Kit.Picture(), light, badge, stars)
            .With(tile => (tile.spr_light, tile.go_level, tile.go_add) = (light, badge, stars));
    }

    public static TileView Diamond() => Tile("Diamond", Kit.Picture("diamond"), null);

    public static TileView Stone()
    {
        // The number of marks comes from the settings when the tile is built, so a later change
        // there does not reach a tile that already stands.
        var (points, marks) = (Reading(), Marks(DebugSettings.Instance.i_surv_stone2dia_lvl));
        var gauge = BoardLayout.Band("Gauge", BoardDepth.Badges, marks, points).Node
            .Add(new StoneGauge { lbl_lvl = points, spr_stone_charge = marks });
        return Tile("Stone", Kit.Picture(), null, gauge).With(tile => tile.stone = gauge);
    }

    public static TileView Bomb()
    {
        // The bomb's two pulses loop on the picture's own node, apart from the tile's clips, so
        // they can go on while the body is scaled or moved. The second is three times as quick and
        // swells to 1.18 instead of 1.06.
        var (bomb, timer, marks) = (Kit.Picture(), Reading(), Marks(10));
        var fuse = BoardLayout.Band("Fuse", BoardDepth.Badges, marks, timer).Node.Add(new BombFuse
        {
            lbl_bomb_timer = timer,
            spr_bomb_charge = marks,
            anim_bomb = bomb.Node.Animations()
                .Add("BombAnimation1", Motion.Pulse(bomb, 1.06f).Lasting(0.9f).Looping())
                .Add("BombAnimation2", Motion.Pulse(bomb, 1.18f).Lasting(0.3f).Looping()),
        });
        return Tile("Bomb", bomb, null, fuse).With(tile => tile.bomb = fuse);
    }

    /// <summary>Marks along the front of a cell.</summary>
    public static ChargeMarks Marks(int count)
    {
        List<Node> marks = [.. Enumerable.Range(0, count).Select(i =>
        {
            // Spreads the marks over a half turn from 180 to 360 degrees, each in the middle of
            // its share, and flattens the arc to 50 by 30. Ten marks stand 18 degrees apart from
            // 189 to 351, and two stand at 225 and 315. The half keeps the row symmetrical and its
            // ends off the cell's sides. A count of 0 gives an empty list and never reaches the
            // division.
            var place = Planar.Heading(180 + 180 * (i + 0.5f) / count) * new Vector2(50, 30);
            return Kit.Shape("charge_mark", Palette.Gold, count > 10 ? 9 : 12).At(place.X, place.Y).Node;
        })];
        return new Node("Marks", marks).Add(new ChargeMarks { l_charge = marks });
    }

    /// <summary>
    /// The curve goes up and back three times, so the sprite flashes three times in 1.2 seconds and
    /// ends with no white left on it.
    /// </summary>
    public static Motion Blink(Sprite sprite) => Whiten(sprite, 0, 0.8f).Eased(Curve.Via(0, 1, 0, 1, 0, 1, 0)).Lasting(1.2f);

    static TileView Tile(string name, Sprite building, Sprite? light, params IEnumerable<Node> extras)
    {
        var plot = Kit.Picture().Named("Plot");
        // The light stands with the building so that both are squashed together. Tiles without one
        // pass null, which must not become a child.
        var standing = light == null ? new Node("Standing", building) : new Node("Standing", building, light);
        // The extras belong to the body and not to the standing part, so they grow and vanish with
        // the tile but keep their shape when the building springs.
        var body = new Node("Body", [plot, standing, .. extras]);
        var tile = new Node(name, body);
        // The move tween sits on the outer node and starts disabled, while the clips work on the
        // layers inside it. With Springy, "Create" takes the height from 0.2 to about 1.4 after
        // 0.11 seconds, dips to 0.87, and ends at 1.
        return tile.Add(new TileView
        {
            body = body,
            spr_tile = plot,
            spr_building = building,
            twn_move = tile.Add(new TweenTransformVariant { Enabled = false, ignoreTimeScale = false, animationCurve = Ease.Out }),
            anim = tile.Animations()
                .Add("Create",
                    Motion.Scale(body, 0, 1).Eased(Ease.Overshoot).Lasting(TileViewController.f_spawnTime),
                    Motion.Scale(standing, new(1, 0.2f), Vector2.One).Eased(Springy).Lasting(0.36f))
                .Add("Merged",
                    Motion.Scale(body, 1.16f, 1).Eased(Ease.Out).Lasting(0.22f),
                    Motion.Scale(standing, new(1.2f, 0.6f), Vector2.One).Eased(Springy).Lasting(0.42f),
                    Whiten(building, 0.75f, 0).Lasting(0.22f))
                .Add("Destroy", Motion.Scale(body, 1, 0).Eased(Ease.WindUp).Lasting(TileViewController.f_spawnTime))
                .Add("CreateBySkill", Motion.Move(body, new(0, 260), default).Eased(Ease.Bounce).Lasting(0.45f))
                .Add("DestroyBySkill", Motion.Scale(body, Vector2.One, new(0, 2.2f)).Eased(Ease.WindUp).Lasting(0.3f))
                .Add("Blink", Blink(building)),
        });
    }

    /// <summary>
    /// The blend colour stays white and only its alpha runs between the two values, with the
    /// sprite's base colour left alone. Callers replace the length of 1 and, for Blink, the linear
    /// easing.
    /// </summary>
    static Motion Whiten(Sprite sprite, float from, float to) => Motion.Of(
        sprite,
        new TweenColor { b_tweenBase = false, b_tweenBlend = true, from_blend = new(1, 1, 1, from), to_blend = new(1, 1, 1, to) },
        1,
        Ease.Linear);

    static LevelBadge Badge()
    {
        var disc = Kit.Picture("badge_disc");
        var number = Kit.Text(size: 17).Outlined(Palette.Ink).Within(22).At(0, 0.5f);
        var group = BoardLayout.Band("Level", BoardDepth.Badges, disc, Kit.Picture("badge_ring"), number).At(0, BadgeY);
        return group.Node.Add(new LevelBadge { group = group, disc = disc, lbl_lvl_building = number });
    }

    static StarRows Stars()
    {
        var rest = Kit.Text(size: 18).Golden().At(0, 72);
        // The rows start hidden. Stars are not built here: the template holds the function that
        // makes one, 20 by 20.
        return BoardLayout.Band("Stars", BoardDepth.Stars, rest).At(0, -8).Hidden().Node
            .Add(new StarRows { lbl_addStar = rest, starTemplate = new(() => Kit.Picture().Sized(20, 20)) });
    }

    static Label Reading() => Kit.Text(size: 18).Outlined(Palette.Ink).At(0, BadgeY - 10);
}
