namespace Landwright.Board;

/// <summary>The tap target of a cell that a power-up may take, and the marks that say so.</summary>
public sealed class TileSelectorView : Component
{
    // Low enough to leave the centre of the cell behind within reach.
    const float CrowdedReach = 100;
    const float ArrowClearance = 26;

    public required HitArea btn;

    /// <summary>Takes taps on the building that stands on the cell.</summary>
    public required HitArea btn_building;

    /// <summary>Holds both hit areas, and gives them their place in the order.</summary>
    public required UIWidget targets;

    public required Node go_offered;
    public required Node go_chosen;
    public required Node arrow;

    /// <summary>Fits the target and the arrow to what stands on the cell.</summary>
    public void Fit(float height, int depth, bool hidesAnother)
    {
        var reach = hidesAnother ? Math.Min(height, CrowdedReach) : height;
        btn_building.Size = btn_building.Size.GetValueOrDefault() with { Y = reach };
        btn_building.Centre = new(0, reach / 2);
        targets.Depth = depth;
        arrow.LocalPosition = new(0, height + ArrowClearance, 0);
    }

    public void ShowChosen(bool chosen)
    {
        go_offered.SetActive(!chosen);
        go_chosen.SetActive(chosen);
    }
}
