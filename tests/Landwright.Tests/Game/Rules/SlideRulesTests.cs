using CsCheck;

namespace Landwright.Tests.Game;

public class SlideRulesTests
{
    static readonly SlideRules Rules = new(TopLevel: 16, DiamondStrength: 20);

    static readonly Gen<TileMap> AnyBoard =
        Gen.OneOf(".", "1", "1", "2", "3", "16", "17", "-3", "B", "D", "1f", "2F", "1#", "_").Array[16]
            .Select(cells => Boards.Parse(string.Join('/', cells.Chunk(4).Select(row => string.Join(' ', row)))));

    [Theory]
    [InlineData("2 2 2 2", "3 3")]
    [InlineData("2 2 2 .", "3 2")]
    [InlineData("2 2 3 .", "3 3")]
    [InlineData("4 2 . 2", "4 3")]
    [InlineData("16 17 15 16", "18 15 16")]
    [InlineData("127 129 128 128", "127 129 129")]
    [InlineData("-12 -9 -8 -9", "D -17")]
    [InlineData(". 2 B 2", "2 B 2")]
    [InlineData("D D -1 1", "D D -1 1")]
    [InlineData(". 4F . 4", ". 4f")]
    [InlineData(". 4f 4 4", ". 4 4")]
    [InlineData("3 3f . 2", "3 3f 2")]
    [InlineData(". 3# . 3", ". 3# 3")]
    [InlineData("1 _ . 1", "1 _ 1")]
    public void A_line_slides_towards_the_wall(string before, string after)
    {
        var board = Boards.Parse(before);
        Assert.Equal(before != after, Rules.Slide(board, MoveDirection.LEFT));
        Assert.Equal(after, Boards.Show(board));
    }

    [Theory]
    [InlineData(MoveDirection.UP, 1, 3)]
    [InlineData(MoveDirection.DOWN, 1, 0)]
    [InlineData(MoveDirection.LEFT, 0, 2)]
    [InlineData(MoveDirection.RIGHT, 3, 2)]
    public void Each_direction_has_its_wall(MoveDirection direction, int x, int y)
    {
        var board = Boards.Parse("/ / . 5");
        Rules.Slide(board, direction);
        Assert.Equal(5, board.GetTile(x, y).level);
    }

    [Theory]
    [InlineData("1 2 1 2 / 2 1 2 1 / 1 2 1 2 / 2 1 2 1", true)]
    [InlineData("B B D D / 2 1 2 1 / 1 2 1 2 / 2 1 2 1", true)]
    [InlineData("16 17 1 2 / 2 1 2 1 / 1 2 1 2 / 2 1 2 1", false)]
    [InlineData("5 5f 1 2 / 2 1 2 1 / 1 2 1 2 / 2 1 2 1", false)]
    [InlineData(". . 1# 2 / 2# 1f 2 1 / 1 2 1 2 / 2 1 2 1", true)]
    public void A_board_is_stuck_when_no_swipe_moves_anything(string rows, bool stuck) =>
        Assert.Equal(stuck, Rules.IsStuck(Boards.Parse(rows)));

    // The samples run on several threads, as the level bots do.
    [Fact]
    public void A_slide_on_a_copy_moves_as_foretold_and_leaves_the_original_alone() =>
        Gen.Select(AnyBoard, Gen.Enum<MoveDirection>()).Sample((board, direction) =>
        {
            var before = Boards.Show(board);
            var copy = new TileMap().CopyFrom(board);
            Assert.Equal(Rules.CanSlide(board, direction), Rules.Slide(copy, direction));
            Assert.Equal(Rules.CanSlide(board, direction), Boards.Show(copy) != before);
            Assert.Equal(before, Boards.Show(board));
            Boards.AssertIndexed(copy);
        }, iter: 5000);
}
