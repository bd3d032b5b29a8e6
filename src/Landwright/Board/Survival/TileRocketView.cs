namespace Landwright.Board;

/// <summary>Orvosk's rocket, parked beside the board.</summary>
public sealed class TileRocketView : Component
{
    public required Sprite spr_rocket;

    /// <summary>The small board that it stands beside, if it is not the own.</summary>
    public TileViewController_Ghost? mirror;

    protected override void Update()
    {
        if (mirror != null)
            spr_rocket.Color = mirror.color_sky;
        else if (ViewController.Exists)
            spr_rocket.Color = ViewController.Instance.tileView_self.color_sky;
    }
}
