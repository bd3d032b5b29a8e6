namespace Landwright.Rewards;

/// <summary>How one kind of prize is shown on the stage gift.</summary>
public sealed record GiftPrize(Node Root, Node Icon, Label Amount, TrailVFX Trail);
