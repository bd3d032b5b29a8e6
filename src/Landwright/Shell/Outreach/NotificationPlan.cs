namespace Landwright.Shell;

/// <summary>A notification due in <paramref name="Delay"/> seconds. Without <paramref name="Data"/> it carries its own text.</summary>
public readonly record struct Reminder(int Id, double Delay, string BodyKey, string? Data = null);

/// <summary>Works out which reminders a player should get.</summary>
public static class NotificationPlan
{
    const double Day = 24 * 60 * 60;
    const double SoonestBattleReminder = 900;

    // A player who turns reminders off in Settings expects none at all, not only the daily one, so the switch holds them all.
    // The energy and first-win reminders have ids of their own: a phone keeps one notification an id, and sharing the
    // world map's ids would lose the reminder that its buildings are ready whenever a character was still resting.
    public static IEnumerable<Reminder> For(PlayerData player, double now)
    {
        if (!player.b_notif)
            return [];
        Reminder[] plan =
        [
            new(2, player.d_dailyReward - now, "daily_notification", "notif_daily_reward"),
            new(3, 7 * Day, "long_time_no_login_notification", "notif_7days"),
            new(4, 15 * Day, "long_time_no_login_notification", "notif_15days"),
            new(5, 30 * Day, "long_time_no_login_notification", "notif_30days"),
            .. Buildings(player.countryBuildingData),
            new(9, NotTooSoon(UntilAllRested(player, now)), "notification_energyFull", "notif_full_energy"),
            new(10, NotTooSoon(player.d_firstWin - now), "notification_winBonus", "notif_win_bonus"),
        ];
        return plan.Where(reminder => reminder.Delay > 0);
    }

    static IEnumerable<Reminder> Buildings(CountryBuildingData world)
    {
        Reminder[] all =
        [
            new(6, world.ShortestPropItemTime(), "3.1.0_collect"),
            new(7, world.ShortestStoreTime(), "3.1.0_warehouse"),
            new(8, world.LongestStoreTime(), "3.1.0_full"),
        ];
        // Two that fall due together would tell the player the same thing.
        return all.Where((reminder, index) => all.Take(index).All(earlier => Math.Abs(earlier.Delay - reminder.Delay) > 1));
    }

    static double UntilAllRested(PlayerData player, double now) => player.l_charData
        .Select(character => (character, Missing: GameSettings.Instance.GetMaxCharEnergy() - character.i_energyLeft))
        .Where(tired => !tired.character.b_locked && tired.Missing > 0)
        .Select(tired => GameSettings.Instance.GetCharEnergyRefreshTime() * (tired.Missing - 1) + tired.character.d_energyRefresh - now)
        .DefaultIfEmpty()
        .Max();

    static double NotTooSoon(double delay) => delay > 0 ? Math.Max(SoonestBattleReminder, delay) : 0;
}
