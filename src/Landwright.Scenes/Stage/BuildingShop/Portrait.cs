namespace Landwright.Scenes;

static class Portrait
{
    /// <summary>A building on its plot, centred on its parent. Code says which.</summary>
    public static BuildingPortrait Of(float height, float largestScale)
    {
        var (plot, building) = (Kit.Picture(), Kit.Picture());
        return new Node("Portrait", plot, building)
            .Add(new BuildingPortrait { spr_plot = plot, spr_building = building, Height = height, LargestScale = largestScale });
    }
}
