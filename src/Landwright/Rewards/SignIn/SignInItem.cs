/*
 * Draws one calendar cell and animates its tick when that appears.
 */
namespace Landwright.Rewards;

/// <summary>One day of the calendar.</summary>
public sealed class SignInItem : Component
{
    public required Node signedMask;
    public required Node go_today;
    public required Label rewardNumLabel;
    public required UITweenerAnimation anim;

    public void Show(int amount, bool signed, bool isToday)
    {
        rewardNumLabel.Text = $"x{Grouping.Grouped(amount)}";
        go_today.SetActive(isToday);
        // Must be read before the mask is switched; afterwards a new tick would look like an old
        // one.
        var isNew = signed && !signedMask.ActiveSelf;
        signedMask.SetActive(signed);
        if (isNew)
            anim.Play("sign");
    }
}
