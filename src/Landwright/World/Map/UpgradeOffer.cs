namespace Landwright.World;

/// <summary>One upgrade of a building: the figure that it changes, before and after, and its price.</summary>
public sealed class UpgradeOffer
{
    public required Sprite spr_figure;
    public required Label lbl_now;
    public required Label lbl_next;
    public required Node go_next;
    public required Node go_button;
    public required Sprite spr_button;
    public required Label lbl_price;
    public required Node go_max;

    public void Show(string icon, string now, string next) => (spr_figure.SpriteName, lbl_now.Text, lbl_next.Text) = (icon, now, next);

    /// <param name="price">In gems.</param>
    /// <param name="open">False at the last step, when a mark stands in place of the price.</param>
    /// <param name="available">False for a building that is still locked.</param>
    public void SetPrice(int price, bool open, bool available)
    {
        lbl_price.Text = Grouping.Grouped(price);
        spr_button.SpriteName = (available ? Tone.Go : Tone.Off).Face;
        go_button.SetActive(open);
        go_next.SetActive(open);
        go_max.SetActive(!open);
    }
}
