/*
 * Builds the wheel's node tree in one pass and hands the parts to a BattleDustWheelComponent,
 * which then shows the layout and answers the button. Build makes the fills, the reward holders
 * and the pieces round them, and the lists it passes share one index: entry i of the fills, views,
 * anchors and bases belongs to slice i. Needle is passed as a method through prefab_arm, so that
 * needles can be made under the Pointers node when a draw needs them.
 */
namespace Landwright.Scenes;

/// <summary>The battle reward wheel: slices of power-ups round a disc under a pointer, and a button that spins it.</summary>
static class BattleWheelLayout
{
    /// <summary>
    /// Take stops at the end of SliceColours, so raising this above 8 without adding colours would
    /// give fewer fills than reward holders.
    /// </summary>
    const int Slices = 8;
    const float Diameter = 440;

    static readonly Color[] SliceColours =
        [Palette.Coral, Palette.Amber, Palette.Green, Palette.Blue, Palette.Violet, Palette.Gold, Palette.Gem, Palette.Mist];

    public static BattleDustWheelComponent Build()
    {
        // ToList makes each fill once. Left lazy, the query would build one set for the disc and
        // another for l_fillSpr, and the component would hold sprites that are not on the wheel.
        var fills = SliceColours.Take(Slices).Select(colour =>
            Kit.Shape(Shapes.Disc, colour, Diameter).With(it => it.FillDirection = FillDirection.Clockwise)).ToList();
        var views = new List<BattleDustWheelComponent.RewardView>();
        var anchors = new List<Node>();
        var bases = new List<Node>();
        for (var i = 0; i < Slices; i++)
        {
            var icon = Kit.Icon("icon_rewind", 64);
            var amount = Kit.Text(size: Size.Label).Outlined(Palette.Ink).Says("X 1").At(0, -40);
            var holder = new Node("Reward", icon.Node, amount.Node);
            // The 100 offset lies below the slice node in the tree, so turning that node carries
            // the reward round a circle of radius 100, well inside the disc's 220.
            var anchor = new Node("At", holder).At(0, 100);
            anchors.Add(anchor);
            bases.Add(new Node($"Slice{i}", anchor));
            views.Add(new() { parent = holder, spr = icon, lbl = amount });
        }
        var miss = Kit.Shape(Shapes.Disc, Palette.Grey, Diameter);
        var rim = Kit.Shape(Shapes.Hoop, Palette.Cream, Diameter + 24);
        // Fills and rewards hang from one node, so turning it moves them together. The rim and
        // pointer are its siblings and stay still.
        var disc = new Node("Disc", [miss.Node, .. fills.Select(fill => fill.Node), .. bases]);
        var faded = disc.Add(new UIWidget());
        var board = disc.Add(new BattleDustWheelArm { l_armBase = disc, b_useAsBoard = true });
        // 440 / 2 + 20 puts the pointer 240 above the centre, just past the rim's radius of 232.
        var pointer = Kit.Icon(Icons.Down, 70).At(0, Diameter / 2 + 20);
        var pointers = new Node("Pointers");
        var prize = new Node("Prize").At(0, 0);
        var tint = Kit.Shape(Shapes.Glow, Color.Clear, 760).At(0, 40);
        var hint = Kit.Caption("mp_wheel_hint").Outlined(Palette.Ink).At(0, -330).Hidden();
        var spin = Kit.Button("mp_wheel_spin", width: 300).At(0, -400);
        var wheel = Group(rim, disc, pointers, pointer, prize).At(0, 40);
        var layout = Kit.Bar(Layer.Dialog, Kit.Dim(), tint, wheel, hint, spin);
        var component = new BattleDustWheelComponent
        {
            prefab_arm = new(Needle),
            parent_arm = pointers,
            board = board,
            col_bg = [.. SliceColours],
            l_rewardView = views,
            l_posBase = bases,
            l_pos = anchors,
            l_fillSpr = fills,
            trans_scale = prize,
            widget_wheel = faded,
            twn_bg = tint,
            go_hint = hint,
            lbl_next = spin.Label.Node.Get<LocalizedText>(),
        };
        // Set after the component exists, because the handler is its method and the component in
        // turn needs the button's label.
        spin.SetCallback(component.OnClickNext);
        return layout.ShownBy(component, "Surv_Reward");
    }

    // A pointer that turns over a still disc, for draws with several of them.
    static BattleDustWheelArm Needle()
    {
        // A bar 220 long moved up by 110 has its lower end on the arm's origin, so turning the arm
        // swings it about the wheel's centre.
        var needle = Kit.Shape(Shapes.Square, Palette.Ink, 10, Diameter / 2).At(0, Diameter / 4);
        var arm = new Node("Needle", needle);
        return arm.Add(new BattleDustWheelArm { l_armBase = arm });
    }
}
