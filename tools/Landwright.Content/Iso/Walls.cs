namespace Landwright.Content;

/// <summary>The two walls of a box that the viewer sees.</summary>
readonly record struct Walls(Wall Left, Wall Right)
{
    public static Walls Of(Model model, Spot at, Spot size) => new(
        new Wall(model, at + (-size.X / 2, size.Y / 2), Spot.Left, size.X, size.Z),
        new Wall(model, at + (size.X / 2, size.Y / 2), Spot.Right, size.Y, size.Z));

    public Walls Both(Action<Wall> draw)
    {
        draw(Left);
        draw(Right);
        return this;
    }
}
