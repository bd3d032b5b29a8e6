/*
 * Builds the dialog shown when no power-ups are left, with a button to the shop and one to close
 * it.
 */
namespace Landwright.Scenes;

static class NoItemLeftLayout
{
    public static NotItemLeftPanel Build()
    {
        var shop = Kit.Button(Texts.Shop, icon: Icons.Cart);
        var close = Kit.CloseButton();

        return Kit.Dialog("no_item_title", Kit.Showcase(Kit.Picture("hud_toolbox_empty"), 210), Kit.Body("no_item_message"), shop)
            .ClosedBy(close)
            .ShownBy(new NotItemLeftPanel { btn_buy = shop, btn_close = close });
    }
}
