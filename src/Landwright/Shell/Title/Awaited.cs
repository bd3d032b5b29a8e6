namespace Landwright.Shell;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class Awaited
{
    extension(SignViewComponent view)
    {
        public string Entrance { get => ""; set { } }
    }

    extension(AchievementComponent view)
    {
        public bool CanWatchAchi() => false;
    }

    extension(AchievementController list)
    {
        public bool b_available => false;
    }

    extension(DailyRewardController daily)
    {
        public bool b_cachedDailyReward => false;
    }

    extension(UIController flow)
    {
        public void Achievement() => flow.Push(UIView.Achievement);
        public void DailyReward() { }
        public void Game_WatchAD() { }
        public void Shop_IAP(string product) { }
        public void Settings_Restore() { }
        public void Settings_RemoveAds() { }
        public void Tarv_LevelModeLackHeart(Action? a, Action? b) { }
    }
}
