namespace Landwright.Rewards;

/// <summary>One slice of the wheel: its coloured sector, its edge and its prize.</summary>
public sealed class WheelReward : Component
{
    const float ThinnestWithPrize = 0.005f;

    public required Sprite tex_base;
    public required Node divider;
    public required Node trans_pivot;
    public required PrizeView prize;

    /// <summary>Lays the slice out clockwise from the top; both arguments are shares of the circle.</summary>
    public void Show(UFOReward reward, float start, float share, Color color)
    {
        Node.LocalEuler = tex_base.Node.LocalEuler = new(0, 0, -360 * start);
        (tex_base.FillAmount, tex_base.Color) = (share, color);
        divider.SetActive(share < 1);
        trans_pivot.LocalEuler = new(0, 0, -180 * share);
        trans_pivot.SetActive(share > ThinnestWithPrize);
        prize.Show(reward);
        // On the lower half of the resting wheel the prizes would stand on their heads, and "800" would read "008".
        var upsideDown = MathF.Abs(start + share / 2 - 0.5f) < 0.25f;
        prize.spr.Node.LocalEuler = prize.lbl.Node.LocalEuler = prize.lbl_alwaysShown.Node.LocalEuler = new(0, 0, upsideDown ? 180 : 0);
    }
}

/// <summary>A prize's picture, with its amount or else its name.</summary>
public sealed record PrizeView(Sprite spr, Label lbl, Label lbl_alwaysShown)
{
    public void Show(UFOReward reward)
    {
        var room = spr.Size;
        GameUtils.SetWidgetByUFOReward(spr, lbl, reward, lbl_alwaysShown, GameController.sceneTheme);
        spr.Size = room;
    }
}
