namespace Landwright.Shell;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class Awaited
{
    extension(UIController flow)
    {
        public void Game_WatchAD() { }
        public void Shop_IAP(string product) { }
        public void Settings_Restore() { }
        public void Settings_RemoveAds() { }
    }
}
