namespace Landwright.Scenes;

/// <summary>A screen's button, with the parts that the screen's code may want to change.</summary>
sealed class Button : GenericMenuViewBtn
{
    public required HitArea Hit { get; init; }

    /// <summary>Its coloured face, or the picture of a button that has none. Lip and lettering follow its sprite and tint.</summary>
    public Sprite Face { get; set; } = null!;

    /// <summary>Set when it was made with words.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Set when it was made with an icon.</summary>
    public Sprite Icon { get; set; } = null!;

    public Tone Tone
    {
        set => Look.Tone = value;
    }

    /// <summary>When false it is grey and takes no presses.</summary>
    public bool Available
    {
        get => Hit.Enabled;
        set => (Hit.Enabled, Look.Greyed) = (value, !value);
    }

    /// <summary>Grey, yet still pressed, for a button whose press here only answers with its sound.</summary>
    public bool Greyed
    {
        set => Look.Greyed = value;
    }

    ButtonLook Look => Node.Require<ButtonLook>();

    /// <summary>Leaves only its looks, for a price on a card that is pressed as a whole.</summary>
    public Button Inert()
    {
        Enabled = Hit.Enabled = false;
        return this;
    }

    /// <summary>Makes it a button of no screen, which calls back directly and without the view stack's checks.</summary>
    public Button Detached(Action? clicked = null)
    {
        Enabled = false;
        Hit.Clicked += clicked;
        return this;
    }
}
