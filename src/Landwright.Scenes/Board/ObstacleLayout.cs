namespace Landwright.Scenes;

/// <summary>A stage's ice, road blocks and gaps.</summary>
static class ObstacleLayout
{
    public static iceBlock Ice()
    {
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
        var lamps = Kit.Picture(ResourceController.Instance.GetBuildingLightSpriteLevelMode() ?? "");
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

    public static TileBlock Gap()
    {
        var (gap, dust) = (Kit.Picture("gap").InBand(BoardDepth.Gaps), BoardParticles.Dust());
        var node = new Node("Gap", gap, dust);
        return node.Add(new TileBlock
        {
            sprite = gap,
            ps_birth = dust,
            animation = node.Animations().Add("show", Motion.Scale(gap, 0, 1).Eased(Ease.CubicOut).Lasting(0.35f)),
        });
    }
}
