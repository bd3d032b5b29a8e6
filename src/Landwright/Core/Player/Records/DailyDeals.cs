namespace Landwright.Core;

/// <summary>One kind of daily deal and, once it has been drawn, today's count and price.</summary>
public sealed class DailyDeals
{
    /// <summary>Its number in reports.</summary>
    public int Index;

    /// <summary>"Ticket", or a power-up's name in <see cref="UFOReward"/>.</summary>
    public string Item = "";

    /// <summary>Its name in reports.</summary>
    public string Key = "";

    /// <summary>The gems that the first unit costs.</summary>
    public int Value;

    // The count is drawn from Min up to, but not including, Max.
    public int Min;
    public int Max;

    public int Precent;

    /// <summary>It has been bought today.</summary>
    public bool Selected;

    public int Times;
    public int Price;
}
