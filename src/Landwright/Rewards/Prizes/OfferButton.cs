namespace Landwright.Rewards;

/// <summary>A button that is grey while it has nothing to give.</summary>
public sealed class OfferButton(GenericMenuViewBtn button, Sprite face)
{
    readonly string litFace = face.SpriteName;

    public GenericMenuViewBtn Button => button;

    public Node Node => button.Node;

    /// <summary>Its look alone.</summary>
    public bool Lit
    {
        get => face.SpriteName == litFace;
        set => face.SpriteName = value ? litFace : Tone.Off.Face;
    }

    /// <summary>Its look, and whether it takes presses.</summary>
    public bool Live
    {
        get => Lit;
        set => Lit = Node.Require<HitArea>().Enabled = value;
    }
}
