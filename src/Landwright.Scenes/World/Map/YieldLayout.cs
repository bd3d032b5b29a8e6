/*
 * Builds the collection dialog, a window over a dimmed background, and gives its parts to a
 * TotalYieldPanel, along with a template that makes reward lines on demand.
 */
namespace Landwright.Scenes;

/// <summary>The world map's collection dialog.</summary>
static class YieldLayout
{
    public static TotalYieldPanel Build(Node powerUpTarget, out Node window)
    {
        var lines = Kit.Grid(3, 136, 150);
        var doubled = Kit.Button("world_collect_double", Tone.Go, 380, 88, Icons.Video);
        var once = Kit.Button(Texts.Collect, Tone.Neutral, 260, 68);
        window = Kit.Window(Kit.Title("world_yield"),
            [Kit.Showcase(Kit.Icon(Icons.Gift, 140), 150), Kit.Card(Surface.VioletCard, lines).Sized(Size.Full), doubled, once]);

        // The window is a child of the returned group, which lets the caller animate it apart from
        // the dimming.
        return Group(Kit.Dim(), window).Named("Yield").Node.Add(new TotalYieldPanel
        {
            adBtn = doubled,
            spr_bg_Ad = doubled.Face,
            closeBtn = once,
            leftGrid = lines,
            lineTemplate = new(Line),
            powerUpTarget = powerUpTarget,
        });
    }

    /// <summary>
    /// Passed as a method, not called here, so each call yields a fresh node with its own icon,
    /// amount and "jump" animation.
    /// </summary>
    static MapRewardItem Line()
    {
        var (icon, amount) = (Kit.Icon(size: 80), Kit.Number());
        var node = new Node("Gift", Kit.Reward(icon, amount, 96));
        return node.Add(new MapRewardItem
        {
            sprite_reward = icon,
            lbl_reward = amount,
            anim = node.Animations().Add("jump", Motion.Hop(amount), Motion.Pulse(icon, 1.25f)),
        });
    }
}
