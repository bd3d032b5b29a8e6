namespace Landwright.Scenes;

/// <summary>The coloured body of a button: a face that carries the content, over the lip that it sinks onto.</summary>
sealed class ButtonPlinth
{
    // The measures of the baked sprites, which scale with the button up to this height and then only stretch.
    const float BakedHeight = 80;
    const float TallestScaled = 100;
    const float LipDepth = 7;
    const float Rim = 2;
    const float ShadowRoom = 12;

    readonly Node top;
    Color edge;

    public ButtonPlinth(Tone tone, Vector2 size, bool round, Node content)
    {
        (IsRound, edge) = (round, tone.Edge);
        Detail = Math.Min(Math.Min(size.X, size.Y), round ? float.MaxValue : TallestScaled) / BakedHeight;
        Size = size + new Vector2(0, Depth);
        Face = Slab(round ? tone.RoundFace : tone.Face, size, Rim);
        Lip = Slab(round ? tone.RoundLip : tone.Lip, size, ShadowRoom).At(0, -Depth / 2);
        top = new Node("Top", Face, content);
        Node = new Node("Plinth", Lip, top);
        Sink(0);
    }

    public Node Node { get; }
    public Sprite Face { get; }
    public Sprite Lip { get; }
    public bool IsRound { get; }

    /// <summary>Of face and lip together.</summary>
    public Vector2 Size { get; }

    /// <summary>How much larger than baked its corners are drawn.</summary>
    public float Detail { get; }

    float Depth => LipDepth * Detail;

    public void Sink(float share) => top.At(0, Depth * (0.5f - 0.85f * share));

    /// <summary>Gives the lip and the outlines of the words a tone; with none, the face is a picture that needs no lip.</summary>
    public void Match(Tone? tone)
    {
        Lip.Enabled = tone != null;
        if (tone == null)
            return;
        Lip.SpriteName = IsRound ? tone.RoundLip : tone.Lip;
        foreach (var label in top.GetAllBelow<Label>(includeInactive: true).Where(label => label.Outline == edge))
            label.Outline = tone.Edge;
        edge = tone.Edge;
    }

    Sprite Slab(string sprite, Vector2 size, float overhang) =>
        Kit.Picture(sprite).With(slab => (slab.Size, slab.DetailScale) = (size + new Vector2(2 * overhang * Detail), Detail));
}
