namespace Landwright.Core;

/// <summary>Undoes an ancestor's fitting to the screen for one node.</summary>
public sealed class ReverseScale : Component
{
    public required ScaleWithResolution scaleWithResolution;

    public void updateScale() => Node.LocalScale = new(scaleWithResolution.reverseScale());
}
