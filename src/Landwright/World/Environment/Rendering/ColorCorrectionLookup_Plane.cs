namespace Landwright.World;

/// <summary>Grades what lies under its plane through the colour cube of a panel's colour correction.</summary>
public sealed class ColorCorrectionLookup_Plane : Component
{
    /// <summary>Above the widgets of its panel, so that it grades every one of them.</summary>
    public const int SortingOrder = 1000;

    /// <summary>The colour correction whose cube is shown; until it has one, nothing is graded.</summary>
    public required ColorLookup lookup;

    /// <summary>The plane that grades.</summary>
    public required ColorLookup rend;

    Texture? shown;

    protected override void Update()
    {
        rend.Depth = SortingOrder;
        rend.Cube = lookup.Cube;
        // Once for each cube rather than every frame: a line sixty times a second would bury the rest of the log.
        if (rend.Cube != null && rend.Cube != shown)
            Log.Error("RenderClutTex");
        shown = rend.Cube;
    }
}
