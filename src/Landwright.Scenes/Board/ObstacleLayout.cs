/*
 * Builds the three things that can cover a cell, each as a node with its pictures, its particles
 * and the component that drives them. The clips go by name, "show" for the arrival and, for ice,
 * "crack", so a renamed clip must be renamed where it is played. Dust is delayed to suit the
 * length of the fall in "show", and the two have to be changed together.
 */
namespace Landwright.Scenes;

/// <summary>A stage's ice, road blocks and blocked cells.</summary>
static class ObstacleLayout
{
    public static iceBlock Ice()
    {
        // Both emitters are built with the ice, one for its birth and one for its breaking, and
        // the clips move only the picture, so the particles are not squashed with it.
        var (ice, frost, shards) = (Kit.Picture(), BoardParticles.Frost(), BoardParticles.Shards());
        var node = new Node("Ice", ice, frost, shards);
        return node.Add(new iceBlock
        {
            sprite = ice,
            ps_birth = frost,
            ps_broke = shards,
            animation = node.Animations()
                .Add("show", Motion.Scale(ice, new(0.9f, 0.2f), Vector2.One).Eased(Ease.Overshoot))
                .Add("crack", Motion.Squash(ice, 0.15f)),
        });
    }

    public static RoadBlock RoadBlock()
    {
        var block = Kit.Picture("road_block");
        // Needs the ResourceController to be there already. A null sprite name becomes an empty
        // one, so the lamps' picture exists either way for the component to hold.
        var lamps = Kit.Picture(ResourceController.Instance.GetBuildingLightSpriteLevelMode() ?? "");
        // Block and lamps share one widget so that they fall and fade in as one. The dust stays
        // outside it, on the ground.
        var dropped = new Node("Drop", block, lamps).Add(new UIWidget());
        var dust = BoardParticles.Dust().With(it => it.Delay = 0.2f);
        var node = new Node("RoadBlock", dropped, dust);
        return node.Add(new RoadBlock
        {
            sprite = block,
            spr_light = lamps,
            ps_birth = dust,
            animation = node.Animations().Add("show",
                Motion.Move(dropped, new(0, 220), default).Eased(Ease.Bounce).Lasting(0.45f),
                Motion.FadeIn(dropped).Lasting(0.1f)),
        });
    }

    /// <summary>A faded building under a glass case that comes down over it.</summary>
    public static TileBlock TileBlock()
    {
        var (plot, building, glass, dust) = (Kit.Picture(), Kit.Picture(), Kit.Picture("tile_block"), BoardParticles.Dust());
        // Hides the glass until "show" fades it in. The glass lands at 0.35 seconds, which is when
        // its squash begins, and the dust's delay of 0.3 comes just ahead of that.
        glass.Alpha = 0;
        var node = new Node("TileBlock", plot, building, glass, dust.With(it => it.Delay = 0.3f));
        return node.Add(new TileBlock
        {
            sprite = plot,
            spr_building = building,
            spr_glass = glass,
            ps_birth = dust,
            animation = node.Animations().Add("show",
                Motion.Move(glass, new(0, 160), default).Eased(Ease.CubicIn).Lasting(0.35f),
                Motion.FadeIn(glass).Lasting(0.15f),
                Motion.Squash(glass, 0.12f).After(0.35f),
                Motion.Fade(plot, 1, Board.TileBlock.RevealedAlpha).Lasting(0.5f),
                Motion.Fade(building, 1, Board.TileBlock.RevealedAlpha).Lasting(0.5f)),
        });
    }
}
