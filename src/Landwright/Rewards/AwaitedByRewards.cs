namespace Landwright.Rewards;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class AwaitedByRewards
{
    extension(GalleryInfoComponent info)
    {
        public void Init(int level) { }
    }

    extension(WorldMapPanel map)
    {
        public Node removeTrans => map;
        public Node renewTrans => map;
        public Node upgradeTrans => map;
    }
}
