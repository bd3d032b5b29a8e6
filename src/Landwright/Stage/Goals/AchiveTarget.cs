namespace Landwright.Stage;

/// <summary>Which kinds of goal the running stage has met. A kind that it does not have counts as met.</summary>
public sealed class AchiveTarget
{
    public bool achiveScore;
    public bool achiveBuilding;
    public bool achiveIce;

    public bool AllMet => achiveScore && achiveBuilding && achiveIce;
}
