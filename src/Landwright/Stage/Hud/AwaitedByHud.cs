namespace Landwright.Stage;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class AwaitedByHud
{
    extension(AchievementController list)
    {
        public static string s_cont => "a_s16";
        public void WatchedAdsForSP() { }
    }

    extension(ShopSection)
    {
        public static ShopSection Continue => ShopSection.None;
        public static ShopSection Item => ShopSection.None;
    }

    extension(TarvLevelAimsController goals)
    {
        public bool isTicking => false;
        public void Fail() { }
    }

    extension(TarvGameAchievementController missions)
    {
        public bool CanGetRewardByAds() => false;
    }

    extension(UIController flow)
    {
        public void NewHeadstartThemePopup(bool isTrial) { }
        public void Game_EndDialogTrail5_5() { }
        public void Game_New_Building(int level) { }
        public void DoPropTrail2(Sprite icon, Node to, Action? done) => done?.Invoke();
    }
}
