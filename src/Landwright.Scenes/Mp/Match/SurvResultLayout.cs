/*
 * Builds the list of places and, under it, the treasure box, its gift and the next button. The
 * loop makes each row and enters its parts in parallel lists, which the component receives along
 * with the clips for the box and the gift. Row parts, box and gift have separate clips, so they
 * can be played one after another.
 */
namespace Landwright.Scenes;

/// <summary>The places of a battle row by row, then the treasure box of the own place and its gift.</summary>
static class SurvResultLayout
{
    const int Rows = 4;

    public static MPComponent_SurvResult Build()
    {
        // Index r means the same row in each of these lists, so every pass of the loop must add
        // exactly one item to each.
        var names = new List<Label>();
        var colours = new List<Sprite>();
        var nameClips = new List<UITweenerAnimation>();
        var places = new List<Label>();
        var placeClips = new List<UITweenerAnimation>();
        var rows = new List<Node>();
        for (var r = 0; r < Rows; r++)
        {
            // The number is fixed by the row, from "1" for r = 0 to "4" for r = 3, so a player's
            // place is shown by the row that the name is put in.
            var place = Kit.Text(size: Size.Heading).Outlined(Palette.Ink).Says($"{r + 1}");
            var colour = Kit.Shape(Shapes.Disc, Color.White, 34);
            var name = Kit.Text(size: Size.Label).Within(220).LeftAligned();
            var plate = Kit.Entry(330, colour, name);
            // The number stays outside the plate, so the plate can slide, pulse or fade without
            // it.
            var row = Row(place, plate).Spaced(14);
            names.Add(name);
            colours.Add(colour);
            places.Add(place);
            // Acts on the whole plate, so the colour disc moves with the name; "Show" brings it in
            // from 420 units to the right.
            nameClips.Add(plate.Node.Animations()
                .Add("Show", Motion.SlideIn(plate.Node, new(420, 0)))
                .Add("Move", Motion.Pulse(plate.Node, 1.08f))
                .Add("Hide", Motion.FadeOut(plate.Node)));
            // Has no "Show", unlike the plates' clips, so code that plays clips by name cannot
            // treat the two lists alike.
            placeClips.Add(place.Node.Animations()
                .Add("Move", Motion.Pulse(place.Node, 1.3f))
                .Add("Hide", Motion.FadeOut(place.Node)));
            rows.Add(row.Node);
        }
        var box = Kit.Icon("treasure_gold", 170);
        var gift = Kit.Icon("removestone_button_icon", 80);
        var amount = Kit.Text(size: Size.Heading).Outlined(Palette.Ink).Says("X 1");
        var giftGroup = Row(gift, amount).Spaced(10);
        // The showcase pops in as a whole, while "OpenTreasure" shakes only the box inside it and
        // starts the box's pulse 0.3 later.
        var showcase = Kit.Showcase(box, 200);
        var treasure = Column(showcase, giftGroup).Spaced(6);
        var next = Kit.Button(Texts.Next, width: 300);
        // The rows get a column of their own so that they can stand closer together, 12 units
        // apart, than the three main parts at 24.
        var layout = Kit.Dimmed(Column(Column(rows).Spaced(12), treasure, next).Spaced(24));
        return layout
            .Animated("nextBtn", Motion.PopIn(next))
            .ShownBy(new MPComponent_SurvResult
            {
                l_names = names,
                l_colors = colours,
                l_anims_names = nameClips,
                l_lbl_place = places,
                l_anims_place = placeClips,
                anim_box = showcase.Node.Animations()
                    .Add("Show", Motion.PopIn(showcase.Node))
                    .Add("OpenTreasure", Motion.Wiggle(box.Node, 14), Motion.Pulse(box.Node, 1.25f).After(0.3f)),
                spr_box = box,
                anim_gift = giftGroup.Node.Animations().Add("Show", Motion.PopIn(giftGroup.Node)),
                spr_gift = gift,
                lbl_gift = amount,
                btn_next = next,
            });
    }
}
