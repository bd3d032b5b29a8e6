/*
 * Checks that the player's own board is drawn as the model says during a match. One test plays
 * random swipes with each character, the other sets up a quiet board where a single merge feeds a
 * stone.
 */
namespace Landwright.Tests.Board;

public sealed class MatchBoardTests : MatchTest
{
    readonly TileViewController board;

    public MatchBoardTests() => board = BoardFixture.Show();

    public static TheoryData<string> Characters => [.. Chars.ids];

    [Theory]
    [MemberData(nameof(Characters))]
    public void The_own_board_follows_stones_bombs_flasks_and_skills(string character)
    {
        StartMatch(character, second: 4, third: 6, fourth: 8);
        board.Active();
        // Stops early once the match is decided, since swipes after that would test nothing.
        for (var swipe = 1; swipe <= 300 && Rules.m_state == GameState.Playing; swipe++)
        {
            SendSwipe(AnyDirection());
            RunFrames(20);
            if (swipe % 20 == 0)
                BoardFixture.AssertDrawn(board);
        }
    }

    [Fact]
    public void A_high_building_is_consumed_as_it_is_made_and_one_that_stands_can_be_removed()
    {
        StartQuietMatch(Chars.orvosk, "6 6 / -3 / 9");
        board.InitFromPlayer();
        Swipe(MoveDirection.LEFT);
        BoardFixture.AssertDrawn(board);
        // The two 6s would leave a 7, but it is consumed at once and shows up as two lit charges
        // on the stone at (0, 1).
        Assert.False(OwnBoard.HasLevel(7));
        Assert.Equal(2, board.trans_tile(0, 1).Tile!.stone!.spr_stone_charge.Lit);

        Rules.Remove([new(0, 2)]);
        BoardFixture.AssertDrawn(board);
    }
}
