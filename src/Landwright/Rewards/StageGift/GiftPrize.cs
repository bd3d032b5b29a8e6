namespace Landwright.Rewards;

/// <summary>How one kind of prize is shown on the stage gift, and how it flies to its counter.</summary>
public sealed record GiftPrize(Node Root, Node Icon, Label Amount, TrailKind Trail);
