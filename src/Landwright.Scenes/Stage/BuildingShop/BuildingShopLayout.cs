/*
 * Builds the dialog where buildings are bought, with an empty grid three cells wide. Cell is
 * passed on as a template, so the component can make as many cells as it needs.
 */
namespace Landwright.Scenes;

static class BuildingShopLayout
{
    public static TarvBuyBuildingComponent Build()
    {
        var grid = Kit.Grid(3, 158, 214);
        var close = Kit.CloseButton();

        // The frame is 3 × 158 = 474 wide and 3 × 214 = 642 high, room for nine cells.
        return Kit.Dialog("building_shop", Stack(grid).Sized(474, 642))
            .ClosedBy(close)
            .OpensWith(Motion.Stagger(grid, gap: 0.02f))
            .ShownBy(new TarvBuyBuildingComponent { btn_back = close, grid = grid, cellTemplate = new(Cell) });
    }

    static TarvBuyBuildingCell Cell()
    {
        var portrait = Portrait.Of(height: 136, largestScale: 0.82f);
        var level = Kit.Text(size: 18);
        var price = Kit.PriceButton(width: 136, height: 44).Inert();
        var watch = Kit.WatchButton(Texts.Free, 136, 44).Inert();
        var padlock = Kit.Icon(Icons.Lock, 48);
        // Price, watch and padlock share one place, so one is meant to show at a time. At 150 by
        // 206 the card leaves 8 between neighbours.
        var card = Column(Group(portrait).Sized(136, 138), Stack(price, watch, padlock).Sized(136, 48))
            .Spaced(2).Sized(150, 206).On(Surface.BlueCard, out var background)
            .Pinned(level, Pivots.TopLeft, 32, -18);
        var button = Kit.Pressable(card);

        // The two sprite names let the cell recolour its background when a building can or cannot
        // be bought.
        return button.Node.Add(new TarvBuyBuildingCell
        {
            btn_Click = button,
            spr_bg = background,
            str_canBuy = Surface.BlueCard.Sprite,
            str_canNotBuy = Surface.Card.Sprite,
            tv_building = portrait,
            lbl_buildlevel = level,
            lbl_buycost = price.Label,
            go_buy = price,
            go_ad = watch,
            go_lock = padlock,
        });
    }
}
