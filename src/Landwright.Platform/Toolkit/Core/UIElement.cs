namespace Landwright.Platform.Toolkit;

/// <summary>What widgets and panels share: a rectangle, and an alpha that also fades everything below the node.</summary>
public abstract class UIElement : Component
{
    /// <summary>At or below this alpha, an element and all below it are neither drawn nor pressed.</summary>
    internal const float Invisible = 0.002f;

    public abstract float Alpha { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The upright rectangle around it on screen, in design units.</summary>
    public Rect WorldBounds => Bounds.Transformed(Node.LocalToWorld.Flatten());

    /// <summary>Its alpha multiplied by that of every panel and widget above it.</summary>
    public float FinalAlpha
    {
        get
        {
            var alpha = Alpha * (this is UIWidget ? AlphaOf(Node.Get<UIPanel>()) : 1);
            for (var node = Node.Parent; node != null; node = node.Parent)
                alpha *= AlphaOf(node.Get<UIPanel>()) * AlphaOf(node.Get<UIWidget>());
            return alpha;
        }
    }

    /// <summary>Whether it is running and not faded to nothing.</summary>
    public bool IsVisible => IsRunning && FinalAlpha > Invisible;

    internal static float AlphaOf(UIElement? element) => element is { Enabled: true } ? Maths.Clamp01(element.Alpha) : 1;
}
