/*
 * Holds an optional board reference and a RestartView that does nothing.
 */
namespace Landwright.Board;

// PLACEHOLDER
public sealed class ViewController : Singleton<ViewController>
{
    public TileViewController? tileView_self;

    public void RestartView() { }
}
