namespace Landwright.Tests.Platform.Toolkit;

/// <summary>Builds small interfaces, draws them and works the pointer over them.</summary>
public abstract class ToolkitTest : PlatformTest
{
    protected static readonly Texture Page = new("page", 100, 100);

    readonly DrawList list = new();

    protected static T Put<T>(T component, Node? parent = null, float x = 0, float y = 0) where T : Component =>
        (parent ?? SceneTree.Root).AddChild(new Node(typeof(T).Name) { LocalPosition = new(x, y, 0) }).Add(component);

    protected static ColorBlock Block(float width = 100, float height = 100) => new() { Size = new(width, height) };

    /// <param name="marginReach">How far the window reaches past the picture, in design units, as a host sets it.</param>
    protected DrawList Draw(Vector2 marginReach = default)
    {
        list.MarginReach = marginReach;
        Compositor.Draw(list);
        return list;
    }

    protected Vertex[][] DrawQuads() => [.. Draw().Vertices.ToArray().Chunk(4)];

    protected static Rect Around(IEnumerable<Vertex> vertices) =>
        vertices.Select(vertex => Rect.Around(vertex.Position, default)).Aggregate((a, b) => a.Union(b));

    protected static void Click(float x, float y)
    {
        InputQueue.Click(new(x, y));
        RunFrames(2);
    }

    /// <summary>Presses at the first point, moves through the rest a frame at a time, and lets go.</summary>
    protected static void Drag(params Vector2[] path)
    {
        InputQueue.MoveMouse(Screen.ToPixels(path[0]));
        InputQueue.SetButton(MouseButton.Left, true);
        RunFrames();
        foreach (var point in path[1..])
        {
            InputQueue.MoveMouse(Screen.ToPixels(point));
            RunFrames();
        }
        InputQueue.SetButton(MouseButton.Left, false);
        RunFrames();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but was {actual}.");
}
