/*
 * Items and Continues each supply a picture, a name key and a function that makes their popup
 * component. The shared Build creates the amount label and confirm button, then calls that
 * function with them, so both popups look alike but keep their own component type.
 */
namespace Landwright.Scenes;

/// <summary>The thanks for a pack of power-ups or of continues.</summary>
static class PackBoughtLayout
{
    public static PopupItemBuySus Items() => Build(ShopCards.PowerUps(92), "store_power_ups",
        (amount, confirm) => new PopupItemBuySus { lbl_num = amount, btn_confirm = confirm });

    public static PopupContinueBuySus Continues() => Build(Kit.Icon("shop_continues_2", 170), "store_continues",
        (amount, confirm) => new PopupContinueBuySus { lbl_num = amount, btn_confirm = confirm });

    /// <summary>
    /// T is inferred from the function's result.
    /// </summary>
    static T Build<T>(Node picture, string nameKey, Func<Label, Button, T> component) where T : PackBoughtPopup
    {
        var (amount, confirm) = (Kit.Number(Size.Hero), Kit.Button(Texts.Confirm));
        var card = Kit.Card(Surface.BlueCard, Kit.Showcase(picture, 190), Kit.Text(nameKey, Size.Body).Within(400), amount);
        return Kit.Dialog("got_gems", card.Sized(Size.Full), confirm).Celebrating().ShownBy(component(amount, confirm));
    }
}
