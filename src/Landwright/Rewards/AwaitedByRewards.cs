namespace Landwright.Rewards;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class AwaitedByRewards
{
    extension(GameComponent hud)
    {
        public float f_nonGemAutoUpdateInterval { get => 0; set { } }
        public Node PowerButtonOf(UFOReward kind) => hud;
        public void UpdatePower() { }
        public void New_Building_Notif() { }
        public void DeActiveAll() { }
    }

    extension(GalleryInfoComponent info)
    {
        public void Init(int level) { }
    }

    extension(AchievementComponent view)
    {
        public void Refresh() { }
        public void ClaimedAchievement(string key) { }
        public Node TrailPosition(string key) => view;
    }
}
