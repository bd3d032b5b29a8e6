/*
 * Builds the power-up tray and the confirm box that takes its place while a cell is being chosen.
 * The four power-ups come from PowerUp, which runs in the property initialisers; the constructor
 * then lays the finished parts out. Tray and box share size, edge and margin, so they cover the
 * same area, and the box starts hidden. HudLayout reads the properties to place the parts and to
 * wire them to the game.
 */
namespace Landwright.Scenes;

/// <summary>The tray at the foot of the HUD. It holds the four power-ups, or the question of which cell to use one on.</summary>
sealed class PowerBar
{
    /// <summary>
    /// Shared by the tray and the confirm box so that one replaces the other exactly. Four
    /// power-ups of 132 take 528 of the 604, before spacing.
    /// </summary>
    const float Width = 604;
    const float Height = 140;
    const float Margin = 22;

    public PowerBar()
    {
        Buttons = Row(Rewind, Remove, Renew, Upgrade);
        Root = AtEdge(Pivots.Bottom, Stack(Buttons).Sized(Width, Height).On(Surface.Panel), Margin);
        Description = Row(DescriptionIcon, DescriptionWords).Spaced(10);
        // The middle stays clear of the buttons: an icon of 76, a gap of 10 and words of up to 250
        // make 336, or 168 each way, while the 88-wide buttons begin at 232 - 44 = 188.
        Choice = Group(Cancel.At(-232, 4), Description.At(0, 4), Yes.At(232, 4)).Sized(Width, Height);
        ConfirmBox = AtEdge(Pivots.Bottom, Stack(Choice).On(Surface.Panel), Margin).Hidden();
    }

    public Node Root { get; }
    public Node Buttons { get; }
    public DebugTestUIPowerBtn Rewind { get; } = PowerUp(Texts.Rewind, Icons.Rewind, Tone.Neutral);
    public DebugTestUIPowerBtn Remove { get; } = PowerUp(Texts.Remove, Icons.Remove, Tone.Stop);
    public DebugTestUIPowerBtn Renew { get; } = PowerUp(Texts.Renew, Icons.Renew, Tone.Special);
    public DebugTestUIPowerBtn Upgrade { get; } = PowerUp(Texts.Upgrade, Icons.Upgrade, Tone.Go);

    public Node ConfirmBox { get; }
    public Node Choice { get; }
    public Button Cancel { get; } = Kit.IconButton(Icons.Cross, Tone.Stop, 88);
    public Button Yes { get; } = Kit.IconButton(Icons.Check, Tone.Go, 88);
    public Node Description { get; }
    public Sprite DescriptionIcon { get; } = Kit.Icon(Icons.Remove, 76);
    public Label DescriptionWords { get; } = Kit.Text(size: 28).Within(250, lines: 2);

    /// <summary>
    /// Builds one power-up: its button, stock badge, padlock and name. It has to be static because
    /// property initialisers call it, before the constructor body has run.
    /// </summary>
    static DebugTestUIPowerBtn PowerUp(string nameKey, string icon, Tone tone)
    {
        var (name, count) = (Kit.Text(nameKey).Within(136), Kit.Text().Within(60));
        var more = Kit.AddButton().Inert().Scaled(1.15f);
        // The count and the plus sign share one corner. The plus sign lies inside the stock stack,
        // so hiding go_free also hides go_more.
        var stock = Stack(Kit.Badge(count, Tone.Prize), more);
        var padlock = Kit.Icon(Icons.Lock, 52).Hidden();
        var button = Kit.Button(Kit.Icon(icon, 74).At(0, 5), tone, 108, 98)
            .Pinned(stock, Pivots.TopRight, -6, -4)
            .Pinned(padlock, Pivots.TopRight, -8, -6);
        button.b_dontPlayGenericSfx = true;

        // The animations belong to the node around button and name, because "lock" touches both:
        // it stamps the padlock on, then dims the name to 0.35 after a wait of 0.3.
        var node = Column(button, name).Spaced(20).Sized(132).At(0, 22).Node;
        return node.Add(new DebugTestUIPowerBtn
        {
            EN_SPR_NAME = tone.Face,
            btn = button,
            col = button.Hit,
            spr = button.Face,
            go_free = stock,
            lbl_free = count,
            go_more = more,
            lbl_name = name,
            go_lock = padlock,
            anim = node.Animations().Add("lock", Motion.Stamp(padlock), Motion.Fade(name, 1, 0.35f).After(0.3f)),
        });
    }
}
