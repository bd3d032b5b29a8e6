/*
 * Builds the prize wheel dialog and hands its parts to a WheelComponent. Build sets a title
 * ribbon, the wheel and a foot in one column; the foot holds two panels on the same spot, the
 * offer to spin and the choice to use, keep or decline. Wheel assembles the disc from the pieces
 * that Slice makes, and both call Prize for an icon with its words. No slice is coloured or turned
 * here: the WheelController gets the slices and the colours for that.
 */
namespace Landwright.Scenes;

static class WheelLayout
{
    const float Disc = 452;

    /// <summary>
    /// One slice is made for each colour, so the length of this list sets the number of slices, now
    /// five.
    /// </summary>
    static readonly Color[] SliceColours = [Palette.Coral, Palette.Blue, Palette.Amber, Palette.Violet, Palette.Green];

    public static WheelComponent Build()
    {
        var title = Kit.Title();
        var wheel = Wheel();
        var message = Kit.Body(lines: 2);
        var spin = Kit.Button("wheel_spin");
        var watch = Kit.WatchButton(width: Size.Half + 30);
        var decline = Kit.Button(Texts.Decline, Tone.Neutral, Size.Half);
        var offer = Group(Kit.Panel(message, Row(decline, spin, watch)).Spaced(14).Sized(Size.Full + 60));

        var useTip = Kit.Body("wheel_use_now", lines: 2);
        var fullTip = Kit.Body("wheel_too_many", lines: 2);
        var use = Kit.Button(Texts.Use, width: Size.Half);
        var drop = Kit.Button(Texts.Decline, Tone.Neutral, Size.Half);
        var keep = Kit.Button("wheel_keep", Tone.Neutral, Size.Half);
        var ask = Group(Kit.Panel(useTip, fullTip, Row(drop, keep, use)).Spaced(14).Sized(Size.Full + 60));

        // Both panels are pinned to the centre of one empty block 250 high, so they cover each
        // other when both are visible.
        var foot = Stack(Space(Size.Wide, 250)).Pinned(offer, Pivots.Centre).Pinned(ask, Pivots.Centre);
        return Kit.Dimmed(Column(Kit.Ribbon(title), wheel, foot).Spaced(6))
            .Animated("closeDialog", Motion.PopOut(offer), Motion.FadeOut(offer), Motion.Hide(offer).After(0.2f))
            .ShownBy(new WheelComponent
            {
                wheel = wheel,
                lbl_title = title,
                lbl_msg = message,
                btn = spin,
                btn_AD = watch,
                btn_AD_close = decline,
                go_ask = ask,
                anim_ask = ask.Node.Animations().Add("start", Motion.PopIn(ask)).Add("close", Motion.PopOut(ask)),
                lbl_propUseTip = useTip,
                lbl_propOverTip = fullTip,
                btn_yes = use,
                btn_no = drop,
                btn_store = keep,
            });
    }

    static WheelController Wheel()
    {
        // The list is needed because the slices are gone through several times below. A bare
        // Select would make new ones each time, and the controller would hold slices that are not
        // on the disc.
        var slices = SliceColours.Select(_ => Slice()).ToList();
        // All the sectors come before all the prizes, so that each atlas is drawn in one batch. Together they hide
        // what lies under the middle of the disc, which none of them hides alone.
        var sectors = slices.Select(slice => slice.tex_base).ToList();
        var cover = new Node("Cover").Add(new DiscCover { Pieces = sectors });
        // A sector is a sibling of its slice's node, not a child, so turning or hiding the slice
        // leaves the sector as it was.
        var disc = Group(sectors.Select(sector => sector.Node).Prepend(cover.Node).Concat(slices.Select(slice => slice.Node)))
            .Node.Add(new WheelBoardController());
        var pin = Kit.Picture("wheel_pin").At(0, Disc / 2 + 22);
        var backdrop = Kit.Picture("wheel_prize");
        var won = Group(Kit.Rays(620, Palette.Lemon), backdrop, Prize(150, Size.Heading + 6, out var wonPrize), Kit.Twinkles(380, 380));

        // Later pieces are drawn over earlier ones: the rim covers the edge of the disc, and the
        // won prize covers everything. The fixed size, 452 + 70 = 522, is what the column allows
        // for, though the glow is 700 across.
        var wheel = Group(Kit.Glow(700, Palette.Lemon.WithAlpha(0.45f)), disc, Kit.Picture("wheel_rim"), pin, won).Sized(Disc + 70, Disc + 70).Node;
        return wheel.Add(new WheelController
        {
            board = disc,
            l_rewards = slices,
            col_bg = SliceColours,
            trans_pin = pin,
            anim = wheel.Animations().Add("Reward", Motion.Scale(won, 0, 1).Eased(Ease.Overshoot).Lasting(0.4f).After(0.35f)),
            tex_base_reward = backdrop,
            wonPrize = wonPrize,
        });
    }

    static WheelReward Slice()
    {
        var sector = Kit.Picture("wheel_disc").With(sprite => sprite.FillDirection = FillDirection.Clockwise);
        var edge = Kit.Shape(Shapes.Square, Color.White, 6, Disc / 2).At(0, Disc / 4);
        // The prize stands 142 from the middle of a pivot that shares the disc's centre, so
        // turning the pivot swings it round the disc.
        var pivot = Group(Prize(84, Size.Body, out var prize).At(0, 142));
        return new Node("Slice", edge, pivot)
            .Add(new WheelReward { tex_base = sector, divider = edge, trans_pivot = pivot, prize = prize });
    }

    static UIWidget Prize(float size, float textSize, out PrizeView view)
    {
        // The two labels have the same size and place, so they overlap exactly.
        view = new PrizeView(Kit.Icon(size: size).At(0, size * 0.16f), Words(), Words());
        return Group(view.spr, view.lbl, view.lbl_alwaysShown);

        Label Words() => Kit.Title(size: textSize).Within(size * 1.5f).At(0, -size * 0.52f);
    }
}
