namespace Landwright.Stage;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class AwaitedByStages
{
    extension(UIController flow)
    {
        public void DOLevelStarTrail(Vector3 from, Vector3 to, Node? endParent, Action? callback) { }
        public void DoLevelScoreFlyOnly(Vector3 from, Vector3 to, Action? callback) { }
        public void DoLevelEndVFX(Vector3 endPos, Node? endParent) { }
        public void Tarv_LevelModeLackHeart(Action? a, Action? b, Action? c) { }
    }
}
