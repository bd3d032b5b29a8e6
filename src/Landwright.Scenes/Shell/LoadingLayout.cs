namespace Landwright.Scenes;

/// <summary>What the player sees while scenes load.</summary>
static class LoadingLayout
{
    /// <summary>The logo in the sky, from the first frame until the first theme is in.</summary>
    public static Node Cover() => Kit.OnLayer(Layer.Overlay, Kit.Sky(), Kit.Picture(Icons.Logo).At(0, 120));

    /// <summary>The same sky behind the first screen as that appears.</summary>
    public static Node Backdrop() => Kit.OnLayer(Layer.Sky + 50, Kit.Sky());

    /// <summary>A flight to the next country.</summary>
    public static GenericMenuViewComponent ThemeChange()
    {
        var orbit = Group(Kit.Icon(Icons.Plane, 84).At(0, 190).Turned(135));
        Idle.Spin(orbit, 2.6f);
        var flight = Group(Kit.Showcase(Kit.Icon(Icons.Globe, 260), 300), orbit);

        return Kit.Bar(Layer.Overlay, Kit.Sky(), flight.At(0, 90), Kit.Title("loading_theme", Size.Heading + 8).At(0, -190))
            .ShownBy(new GenericMenuViewComponent(), nameof(UIView.Theme_Loading_Game));
    }
}
