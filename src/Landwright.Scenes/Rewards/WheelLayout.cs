/*
 * Builds a bare node that carries a WheelComponent with nothing set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class WheelLayout
{
    public static WheelComponent Build() => new Node("Wheel").Add(new WheelComponent());
}
