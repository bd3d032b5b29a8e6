using Landwright.Driver;
using Landwright.Scenes;

namespace Landwright.Tests.Board;

/// <summary>Puts the real board beside the rules, with no screen flow.</summary>
static class BoardFixture
{
    public static TileViewController Show(string theme = "US")
    {
        new Node("Art").Add(ArtRegistry.Build()).Node.SetParent(SceneTree.Root);
        var board = BoardLayout.Build(theme);
        SceneTree.Root.AddChild(board);
        return board;
    }

    /// <summary>Lets the animations end while the rules stand still, and compares the picture with the model.</summary>
    public static void AssertDrawn(TileViewController board)
    {
        board.Active();
        GameController.Instance.Enabled = false;
        for (var frame = 0; frame < 150; frame++)
            Runtime.Frame(1 / 60.0);
        GameController.Instance.Enabled = true;
        Assert.True(Town.IsDrawn, $"{Town.Rows} is drawn as\n{board.LogIDs()}");
        Assert.Empty(board.l_activeAnimations);
    }
}
