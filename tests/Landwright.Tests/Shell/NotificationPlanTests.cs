namespace Landwright.Tests.Shell;

public class NotificationPlanTests : CoreTest
{
    const double Now = 1_000_000;

    [Fact]
    public void Reminders_have_their_own_ids_and_none_is_planned_when_they_are_switched_off()
    {
        var player = PlayerData.Instance;
        (player.b_notif, player.d_dailyReward, player.d_firstWin) = (true, Now + 5000, Now + 100);

        var plan = NotificationPlan.For(player, Now).ToDictionary(reminder => reminder.Id, reminder => reminder.Delay);

        Assert.Equal(new() { [2] = 5000, [3] = 604_800, [4] = 1_296_000, [5] = 2_592_000, [10] = 900 }, plan);
        player.b_notif = false;
        Assert.Empty(NotificationPlan.For(player, Now));
    }
}
