namespace Landwright.Driver;

// PLACEHOLDER
static class Targets
{
    public static Vector2 PointOn(Node node) => new(node.Position.X, node.Position.Y);
}
