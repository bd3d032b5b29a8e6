namespace Landwright.Rewards;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class AwaitedByRewards
{
    extension(GalleryInfoComponent info)
    {
        public void Init(int level) { }
    }
}
