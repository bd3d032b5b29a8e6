/*
 * Shows one gift's icon and amount: ConfigRewardItem sets both when the dialog lists its lines,
 * and DoJumpAnim later puts in the amount paid and hops.
 */
namespace Landwright.World;

/// <summary>One kind of gift in the collection dialog.</summary>
public sealed class MapRewardItem : Component
{
    public required Sprite sprite_reward;
    public required Label lbl_reward;
    public required UITweenerAnimation anim;

    public void ConfigRewardItem(int num, string spriteName) => (lbl_reward.Text, sprite_reward.SpriteName) = (Grouping.Grouped(num), spriteName);

    public void DoJumpAnim(int paid)
    {
        lbl_reward.Text = Grouping.Grouped(paid);
        anim.Play("jump");
    }
}
