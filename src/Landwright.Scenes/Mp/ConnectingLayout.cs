namespace Landwright.Scenes;

// PLACEHOLDER
static class ConnectingLayout
{
    public static ConnectionComponent Build() => new Node("Connecting").Add(new ConnectionComponent());
}
