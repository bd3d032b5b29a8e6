/*
 * Writes a discount into a label: Show stores it, and Update rewrites the text only when the whole
 * minutes left have changed.
 */
namespace Landwright.World;

/// <summary>The tag on a discounted price: how much is off, and for how long.</summary>
public sealed class SaleBadge : Component
{
    public required Label lbl_sale;

    ThemeDiscountInfo? discountInfo;
    int shownMinutes;

    /// <summary>
    /// Only the largest unit is shown: 1 day 5 hours gives "1d", and 40 seconds give "0m".
    /// </summary>
    public static string FormatTimeLeft(TimeSpan left) =>
        left.Days > 0 ? $"{left.Days}d" : left.Hours > 0 ? $"{left.Hours}hr" : $"{left.Minutes}m";

    /// <summary>
    /// No time left amounts to -1 minutes, so the next Update is sure to write the text.
    /// </summary>
    public void Show(ThemeDiscountInfo? discount)
    {
        (discountInfo, shownMinutes) = (discount, -1);
        Node.SetActive(discount != null);
    }

    protected override void Update()
    {
        var left = TimeSpan.FromSeconds(discountInfo is { b_forever: false } ? Math.Max(0, discountInfo.d_to - TimeController.Now) : 0);
        if (discountInfo == null || (int)left.TotalMinutes == shownMinutes)
            return;
        shownMinutes = (int)left.TotalMinutes;
        lbl_sale.Text = $"-{(int)discountInfo.f_priceOff_pc}%" + (discountInfo.b_forever ? "" : $"  {FormatTimeLeft(left)}");
    }
}
