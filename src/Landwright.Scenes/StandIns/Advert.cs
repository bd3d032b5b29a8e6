namespace Landwright.Scenes;

/// <summary>A made-up business of the town, for the stand-in advertisements.</summary>
sealed record Advert(string Business, Surface Backing)
{
    // Enough that an evening's advertisements hardly show one twice running, in an order that mixes their colours.
    static readonly Advert[] All =
    [
        new("diner", Surface.BlueCard), new("farm", Surface.GreenCard), new("hotel", Surface.VioletCard),
        new("camping", Surface.GoldCard), new("villa", Surface.BlueCard), new("florist", Surface.GreenCard),
        new("clocks", Surface.VioletCard), new("bakery", Surface.GoldCard), new("cabin", Surface.GreenCard),
    ];

    public string Sprite => $"advert_{Business}";

    public string NameKey => $"advert_{Business}";

    public string SloganKey => $"advert_{Business}_slogan";

    /// <summary>They take turns.</summary>
    public static Advert Number(int turn) => All[turn % All.Length];
}
