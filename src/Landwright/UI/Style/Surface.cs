namespace Landwright.UI;

/// <summary>A sliced sprite that things stand on.</summary>
/// <param name="Sprite">Its name.</param>
/// <param name="Radius">How round its corners are.</param>
/// <param name="Overhang">How far its lip and shadow reach beyond the box that it is laid out in.</param>
public sealed record Surface(string Sprite, float Radius, float Overhang = 0)
{
    /// <summary>The blue frame of a dialog, with its cream inside.</summary>
    public static readonly Surface Frame = new("dialog_frame", 46, 18);

    /// <summary>Cream and raised, with a shadow: stands on the sky or the board.</summary>
    public static readonly Surface Panel = new("panel", 30, 24);

    /// <summary>White and slightly raised: an entry of a list.</summary>
    public static readonly Surface Tile = new("tile", 22, 8);

    /// <summary>Sand and sunken: a compartment of a dialog.</summary>
    public static readonly Surface Card = new("card", 22);
    public static readonly Surface VioletCard = new("card_violet", 22);
    public static readonly Surface BlueCard = new("card_blue", 22);
    public static readonly Surface GreenCard = new("card_green", 22);
    public static readonly Surface GoldCard = new("card_gold", 22);

    /// <summary>Translucent navy with a pale rim: carries white words over any picture.</summary>
    public static readonly Surface Pill = new("pill", 22);

    /// <summary>Solid ink with a white rim: a price hung on a button.</summary>
    public static readonly Surface Chip = new("chip", 16);

    /// <summary>The groove of a progress bar or slider.</summary>
    public static readonly Surface Track = new("track", 15);

    public static readonly Surface Field = new("field", 18);

    /// <summary>The body of a speech bubble.</summary>
    public static readonly Surface Bubble = new("bubble", 22, 14);

    /// <summary>The golden ring that marks the keyboard's focus, or a chosen entry.</summary>
    public static readonly Surface Ring = new("focus_ring", 28, 16);

    /// <summary>Plain white, to be tinted.</summary>
    public static readonly Surface Rounded = new("rounded", 22);

    /// <summary>A white blur, to be tinted as a shadow or a glow.</summary>
    public static readonly Surface Haze = new("haze", 46, 36);
}
