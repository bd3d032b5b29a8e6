namespace Landwright.Board;

/// <summary>The number that rises from a stone that was hit.</summary>
public sealed class StoneMinusVFX : Component
{
    public required Label lbl;
    public required UITweenerAnimation anim;
}
