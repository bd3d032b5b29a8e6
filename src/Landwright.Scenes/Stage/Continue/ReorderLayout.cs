/*
 * Builds the dialog that offers to reorder the board, either with an owned item or through the
 * gift button. Ladder draws the picture of growing buildings with blank sprites, and LadderSprite
 * names the sprite for each of them once the country is known. ReorderBuildingComponent receives
 * both, along with the sparkles.
 */
namespace Landwright.Scenes;

static class ReorderLayout
{
    public static ReorderBuildingComponent Build()
    {
        var owned = Kit.Caption(size: Size.Label);
        var item = Kit.Button("", Tone.Special, Size.Half, icon: Icons.Shuffle);
        var free = Kit.Text(Texts.Free, 36).Outlined(Tone.Go).Within(170);
        var watch = Row(Kit.Icon(Icons.Video, 54), Kit.Text(Texts.Watch, 32).Outlined(Tone.Go).Within(116)).Spaced(6);
        // The word for free and the watch row lie on top of each other in one button, and both are
        // handed over so that one can be hidden.
        var gift = Kit.Button(Stack(free, watch), Tone.Go, Size.Half, 80);
        var close = Kit.CloseButton();
        var sparkles = Kit.Sparkles(300);
        var (ladder, layers) = Ladder();

        var dialog = Kit.Dialog("reorder_title",
                Kit.Card(Surface.BlueCard, ladder).Sized(Size.Full),
                Kit.Body("reorder_message"),
                owned,
                Row(item, gift))
            .ClosedBy(close)
            .ShownBy(new ReorderBuildingComponent
            {
                ad_free_Btn = gift,
                ad_free_Face = gift.Face,
                ad_free_Label = free,
                adSprite = watch,
                iap_use_Btn = item,
                iap_use_Face = item.Face,
                iap_use_Label = item.Label,
                iap_use_Icon = item.Icon,
                iap_use_Icons = (Icons.Shuffle, Icons.Cart),
                hasReorderNumbers_label = owned,
                close_Btn = close,
                reorderVfx = sparkles,
                reorderRecycle = sparkles.Node.Add(new AutoRecycleVfx()),
                spr_ladder = layers,
                ladderSprite = LadderSprite,
            });

        // The sparkles play when the dialog has gone.
        dialog.Node.AddChild(Kit.OnLayer(Layer.Effects, sparkles));
        // The sparkles hang from the dialog's node but on their own layer, so they are not part of
        // the window itself.
        return dialog;
    }

    /// <summary>
    /// Four levels make eight layers, and LadderSprite looks levels up here by half the layer's
    /// index.
    /// </summary>
    static readonly int[] LadderLevels = [1, 3, 7, 11];

    // Four growing buildings, each a plot with its building on it, under the arrow that sorts them.
    static (Node Picture, Sprite[] Layers) Ladder()
    {
        // Each place yields its plot first and then its building, so even indexes are plots and
        // odd ones buildings; layer 5 is the building of level 7. The places are centred on zero,
        // at x = -144, -48, 48 and 144. LadderSprite relies on this order.
        var layers = LadderLevels.SelectMany((_, place) => new[] { Kit.Picture(), Kit.Picture() }
                .Select(sprite => sprite.At(96 * place - 144, -66).Scaled(0.68f)))
            .ToArray();
        var picture = Group(layers.Select(sprite => sprite.Node).Append(Kit.Picture("hud_reorder_arrow").Node)).Sized(400, 220);
        return (picture.Node, layers);
    }

    // The ladder is of the country whose board is stuck, so it comes from that theme's atlas, which is loaded.
    static string LadderSprite(string country, int layer) =>
        $"{country}_{(layer % 2 == 0 ? "tile" : "building")}_{LadderLevels[layer / 2]}";
}
