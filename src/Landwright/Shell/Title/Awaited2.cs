namespace Landwright.Shell;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class Awaited2
{
    extension(GameComponent hud)
    {
        public void UpdateDCoin() { }
    }
}
