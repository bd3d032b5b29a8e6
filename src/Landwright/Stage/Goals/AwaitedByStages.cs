namespace Landwright.Stage;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class AwaitedByStages
{
    extension(UIController flow)
    {
        public void Tarv_LevelModeLackHeart(Action? a, Action? b, Action? c) { }
    }
}
