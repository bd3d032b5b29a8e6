/*
 * Builds the connecting panel over a dimmed screen, keeping the dim in a local because its HitArea
 * also becomes btn_bg.
 */
namespace Landwright.Scenes;

static class ConnectingLayout
{
    public static ConnectionComponent Build()
    {
        var dim = Kit.Dim();
        return Kit.Bar(Layer.Dialog, dim, Kit.Panel(Kit.Spinner().Tinted(Palette.Ink), Kit.Heading("connecting")).Padded(44, 30))
            .ShownBy(new ConnectionComponent { btn_bg = dim.Node.Require<HitArea>() });
    }
}
