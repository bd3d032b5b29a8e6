using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Tests.Game;

public class SavingTests : RulesTest
{
    [Fact]
    public void A_pause_writes_only_the_unsafe_copy_which_is_resumed_first()
    {
        SaveTwoBoards();
        Relaunch();
        Assert.Equal((GameState.Playing, "6"), (Rules.m_state, Boards.Show(OwnBoard)));
    }

    [Theory]
    [InlineData("map.ll_tiles", "[]")]
    [InlineData("map.ll_tiles[3]", "[]")]
    [InlineData("map.ll_tiles[1][1]", "null")]
    [InlineData("map.ll_tiles[1][1].x", "3")]
    [InlineData("map.size_x", "5")]
    [InlineData("map", "null")]
    [InlineData("l_stack", """[{"rmv":{"l_removes":[{"x":9}]}}]""")]
    [InlineData("i_score", "\"many\"")]
    public void An_unreadable_copy_is_kept_aside_and_the_safe_one_resumed(string path, string json)
    {
        SaveTwoBoards();
        Cipher.TryDecrypt(Prefs.GetString("Save_Unsafe"), out var text);
        var record = JObject.Parse(text);
        record.SelectToken(path)!.Replace(JToken.Parse(json));
        var damaged = Cipher.Encrypt(record.ToString());
        Prefs.SetString("Save_Unsafe", damaged);

        Relaunch();
        Assert.Equal("5", Boards.Show(OwnBoard));
        Assert.Equal(damaged, Prefs.GetString(SavedRecord.SideKey("Save_Unsafe")));
    }

    [Fact]
    public void With_every_record_unreadable_the_player_gets_a_new_game_and_stage_one()
    {
        SaveTwoBoards();
        foreach (var key in new[] { "Save", "Save_Unsafe", "Save_LevelData" })
            Prefs.SetString(key, "garbage");

        Relaunch();
        Assert.Equal((GameState.Start, false, 1), (Rules.m_state, Rules.gc_save.b_hasSave, Rules.GetLastLevelId()));
        Assert.Equal("garbage", Prefs.GetString(SavedRecord.SideKey("Save_LevelData")));
        Rules.Play(false);
        Assert.Equal(2, OwnBoard.GetFilledCount());
    }

    [Fact]
    public void A_game_left_for_the_title_waits_there_whatever_is_saved_meanwhile()
    {
        PlayOn("5");
        Rules.gc_TarvAchi.TarvAchi_Index = 4;
        Rules.SaveAndQuitSolo();
        Rules.ForceSave();
        Rules.Play(true);
        Swipe(MoveDirection.UP);
        PauseFor(1);
        Rules.QuitTutorial();

        Relaunch();
        Assert.Equal(GameState.Start, Rules.m_state);
        Rules.Play(false);
        Assert.Equal(("5", 4), (Boards.Show(OwnBoard), Rules.gc_TarvAchi.TarvAchi_Index));
    }

    [Fact]
    public void A_loss_of_focus_writes_the_swipes_since_the_last_save_and_is_no_pause()
    {
        PlayOn("1 1 2");
        Rules.ForceSave();
        Swipe(MoveDirection.LEFT);
        WaitForRest();
        var moved = Boards.Show(OwnBoard);

        SceneTree.RaiseFocus(false);
        Assert.Equal(GameState.Playing, Rules.m_state);
        Relaunch();
        Assert.Equal(moved, Boards.Show(OwnBoard));
    }

    [Fact]
    public void A_game_paused_before_its_first_swipe_is_resumed()
    {
        Rules.Play(false);
        var before = OwnBoard.ToIDs();
        PauseFor(1);
        Relaunch();
        Assert.Equal(before, OwnBoard.ToIDs());
    }

    [Fact]
    public void A_game_is_written_as_plain_JSON_without_a_box_for_each_number()
    {
        PlayOn("1 1 2 3 / 2 . 3 4 / . 5 5 6 / 7 . 8 9");
        foreach (var direction in MoveDirections.All)
            Swipe(direction);
        Rules.gc_save.UpdateProgress();
        var game = Rules.gc_save.progress;
        SavedRecord.ToJson(game);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var length = SavedRecord.ToJson(game).Length;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Boxing every number and truth value of this game would take over 10 KB.
        Assert.InRange(allocated, 0, 4_000);
        Assert.Equal(JsonConvert.SerializeObject(game), Encoding.UTF8.GetString(SavedRecord.ToJson(game)[..length]));
    }

    [Fact]
    public void A_record_that_fails_half_way_leaves_the_next_one_whole()
    {
        Assert.ThrowsAny<Exception>(() => SavedRecord.ToJson(new FailsHalfWay()));
        var record = new { level = 3, name = "a" };
        Assert.Equal(JsonConvert.SerializeObject(record), Encoding.UTF8.GetString(SavedRecord.ToJson(record)));
    }

    sealed class FailsHalfWay
    {
        public int first = 1;
        public int Second => throw new InvalidOperationException("no second");
    }

    static void SaveTwoBoards()
    {
        PlayOn("5");
        Rules.ForceSave();
        Boards.Fill(OwnBoard, "6");
        PauseFor(1);
    }
}
