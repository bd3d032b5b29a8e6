/*
 * Poses a button from its pointer state. The listener callbacks only set two flags; AfterUpdate
 * reads them and moves scale and sunk towards their targets through Pose, which alone writes to
 * the body and plinth. The same pass watches the face's picture, so a changed sprite recolours the
 * other parts by itself.
 */
namespace Landwright.Scenes;

/// <summary>Makes a button swell under the pointer and sink when pressed, and keeps its parts in the tone of its face.</summary>
sealed class ButtonLook : Component, IPointerListener
{
    const float HoverScale = 1.04f;
    const float PressedScale = 0.96f;
    const float Quickness = 22;

    bool hovered;
    bool pressed;
    float sunk;
    float scale = 1;
    AtlasSprite? followed;
    /// <summary>
    /// Not null exactly while the button is greyed, so it serves as the flag too.
    /// </summary>
    Tone? toneWhenAvailable;

    /// <summary>All that is drawn. The button's own node is left for the screen's tweens.</summary>
    public required Node Body { get; init; }

    /// <summary>Null for a button that is only a picture.</summary>
    public ButtonPlinth? Plinth { get; init; }

    public Tone Tone
    {
        set => Plinth?.Face.SpriteName = Plinth.IsRound ? value.RoundFace : value.Face;
    }

    public bool Greyed
    {
        set
        {
            if (value == (toneWhenAvailable != null))
                return;
            var tone = toneWhenAvailable ?? Tone.Off;
            // Reads the face before the next line overwrites it. A face of no known tone is
            // remembered as Off.
            toneWhenAvailable = value ? Tone.OfFace(Plinth?.Face.SpriteName) ?? Tone.Off : null;
            Tone = tone;
        }
    }

    void IPointerListener.OnHover(bool over) => hovered = over;

    void IPointerListener.OnPress(bool down) => pressed = down;

    void IPointerListener.OnDragOut() => pressed = false;

    void IPointerListener.OnDragOver() => pressed = true;

    /// <summary>
    /// Clears the flags and poses at rest, so a button disabled in mid-press does not come back
    /// sunk.
    /// </summary>
    protected override void OnDisable()
    {
        (hovered, pressed) = (false, false);
        Pose(1, 0);
    }

    protected override void AfterUpdate()
    {
        FollowFace();
        var wantedScale = pressed ? Plinth == null ? PressedScale : 1 : hovered ? HoverScale : 1;
        // Sinking is immediate, while rising and scaling are eased.
        if (scale != wantedScale || sunk != (pressed ? 1 : 0))
            Pose(Approach(scale, wantedScale), pressed ? 1 : Approach(sunk, 0));
    }

    /// <summary>
    /// Closes the same share of the gap per second at any frame rate, about 31% in 1/60 second, and
    /// snaps within 0.002 so that posing stops.
    /// </summary>
    static float Approach(float value, float target) =>
        MathF.Abs(target - value) < 0.002f ? target : float.Lerp(target, value, MathF.Exp(-Quickness * Clock.UnscaledDelta));

    void Pose(float newScale, float newSunk)
    {
        (scale, sunk) = (newScale, newSunk);
        Body.LocalScale = new(scale);
        Plinth?.Sink(sunk);
    }

    void FollowFace()
    {
        if (Plinth == null)
            return;
        Plinth.Lip.Color = Plinth.Face.Color;
        if (Plinth.Face.Picture == followed)
            return;
        followed = Plinth.Face.Picture;
        Plinth.Match(Tone.OfFace(followed?.Name));
    }
}
