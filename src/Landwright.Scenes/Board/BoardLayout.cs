namespace Landwright.Scenes;

// PLACEHOLDER
static class BoardLayout
{
    public static TileViewController Build(string theme)
    {
        var board = new Node("Board");
        board.Add(new ViewController());
        board.Add(new InputController());
        return board.Add(new TileViewController());
    }
}
