namespace Landwright.Board;

/// <summary>Orvosk's rocket, parked beside the board.</summary>
public sealed class TileRocketView : Component
{
    public required Sprite spr_rocket;

    protected override void Update() => spr_rocket.Color = ViewController.Instance.tileView_self.color_sky;
}
