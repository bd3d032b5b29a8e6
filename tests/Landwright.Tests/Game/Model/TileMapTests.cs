namespace Landwright.Tests.Game;

public class TileMapTests : PlatformTest
{
    [Fact]
    public void A_snapshot_leaves_the_last_cells_of_a_large_board_in_place_and_indexed()
    {
        var board = Boards.Parse("/ . . . . 7 / . . . . 8", size: 6);
        new GhostSync().Capture(Boards.Parse("1 2 3")).ApplyTo(board);

        Assert.Equal("1 2 3 / . . . . 7 / . . . . 8", Boards.Show(board));
        Boards.AssertIndexed(board);
        Assert.DoesNotContain($"{board.i_ID_index}", board.Index.Keys);
    }

    [Fact]
    public void A_snapshot_restores_every_cell_of_a_five_by_five_board()
    {
        var whole = Boards.Parse("1 2 3 4 5 / 6 7 8 9 1 / 2 3 4 5 6 / 7 8 9 1 2 / 3 4 5 6 7", size: 5);
        var board = Boards.Parse("/ . . . . 7 / . . . . 8", size: 5);
        new GhostSync().Capture(whole).ApplyTo(board);

        Assert.Equal(Boards.Show(whole), Boards.Show(board));
        Boards.AssertIndexed(board);
    }

    [Fact]
    public void Cells_are_listed_by_what_they_hold()
    {
        var board = Boards.Parse("3 5 -2 B / _ 3# 1 1 / 1 1 1 1 / 1 1 1 .");

        Assert.Equal([new(3, 3)], Listed(board.GetEmpties));
        Assert.Equal([new(0, 1), new(2, 0), new(3, 0), new(3, 3)], Listed(board.GetNonBuildings));
        Assert.Equal([new(0, 1), new(1, 0), new(3, 3)], Listed(board.GetNonUpgradables));
        Assert.Equal((12, 15), (Listed(board.GetBuildings).Count, Listed(board.GetNonStone).Count));
        Assert.Equal([Tile.BombLevel, -2, 0], Listed<int>(board.OrderedLevels).Take(3));
        Assert.True(board.HasLevel(5) && board.HasBomb(2) && !board.HasLevel(4) && !board.HasBomb(3));
    }

    [Fact]
    public void A_board_prints_itself_top_row_first()
    {
        Assert.EndsWith("n,n,n,n\n0_3,n,1_5,n\n", Boards.Parse("3 . 5").ToIDs());
        Assert.EndsWith("0   5   \n              7   0   \n                 3", Boards.Parse("3 . 5 / 7").ToString());
        Assert.EndsWith("7,0,0,0,0,0\n3,0,5,0,0,0\n", Boards.Parse("3 . 5 / 7", size: 6).ToString());
    }

    static List<T> Listed<T>(Action<List<T>> query)
    {
        var list = new List<T>();
        query(list);
        return list;
    }

    static List<Vector2> Listed(Action<List<Vector2>> query) => Listed<Vector2>(query);
}
