namespace Landwright.Scenes;

/// <summary>Lets a layout declare a node's named animations, a line for each.</summary>
static class NamedAnimations
{
    /// <summary>The node's animations, added to it if it has none yet.</summary>
    public static UITweenerAnimation Animations(this Node node) => node.Get<UITweenerAnimation>() ?? node.Add(new UITweenerAnimation());

    public static UITweenerAnimation Add(this UITweenerAnimation animations, string name, params IEnumerable<Motion> motions) =>
        animations.Add(name, Motion.Together(motions).AsEnumerable());
}
