namespace Landwright.Scenes;

static class ConnectingLayout
{
    public static ConnectionComponent Build()
    {
        var dim = Kit.Dim();
        return Kit.Bar(Layer.Dialog, dim, Column(Kit.Spinner(), Kit.Title("connecting", Size.Heading)))
            .ShownBy(new ConnectionComponent { btn_bg = dim.Node.Require<HitArea>() });
    }
}
