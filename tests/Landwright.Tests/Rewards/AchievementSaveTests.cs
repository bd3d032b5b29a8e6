/*
 * Checks that an achievement count added without saving is written when the player record is next
 * saved.
 */
namespace Landwright.Tests.Rewards;

public sealed class AchievementSaveTests : CoreTest
{
    [Fact]
    public void Merge_counts_waiting_for_their_own_save_go_with_every_save_of_the_player_record()
    {
        var achievements = Spawn(new AchievementController());
        achievements.Init();
        var key = AchievementController.l_merge[4];
        achievements.Add(key, 3, save: false);
        Assert.Equal(0, Saved());

        PlayerData.Save();

        Assert.Equal(3, Saved());

        // Reads the stored record, not the live controller, and counts a missing record or item as
        // 0.
        int Saved() => SavedRecord.Read<AchievementController.Data>(AchievementController.s_key)?.l_items.Find(item => item.key == key)?.i_current ?? 0;
    }
}
