namespace Landwright.Rewards;

/// <summary>The looks that a reward's effect can have.</summary>
public enum TrailKind
{
    Gem,
    Ticket,
    Heart,
    Item,
    Prop,
    Star,
    Spark,
    Burst,
    Celebration,
}
