namespace Landwright.World;

/// <summary>One kind of gift in the collection dialog.</summary>
public sealed class MapRewardItem : Component
{
    const float FlightSeconds = 0.6f;
    const float FlightGap = 0.07f;

    public required Sprite sprite_reward;
    public required Label lbl_reward;

    /// <summary>Copies of the icon that wait, hidden, to fly.</summary>
    public required Sprite[] flyers;
    public required UITweenerAnimation anim;

    public void ConfigRewardItem(int num, string spriteName)
    {
        lbl_reward.Text = $"{num}";
        foreach (var icon in flyers.Append(sprite_reward))
            icon.SpriteName = spriteName;
    }

    public void DoJumpAnim(int paid)
    {
        lbl_reward.Text = $"{paid}";
        anim.Play("jump");
    }

    public void FlyTo(Node target, Action? landed)
    {
        foreach (var (i, flyer) in flyers.Index())
        {
            flyer.Node.SetActive(true);
            flyer.Node.MoveTo(target.Position, FlightSeconds).Eased(Ease.WindUp).Delayed(i * FlightGap)
                .WhenDone(() => flyer.Node.SetActive(false));
        }
        new Timeline().Wait(FlightSeconds).Call(landed);
    }
}
