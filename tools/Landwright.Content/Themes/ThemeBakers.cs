namespace Landwright.Content;

/// <summary>An atlas and a ladder sheet for each theme.</summary>
sealed class ThemeBakers : IBakerSet
{
    public IEnumerable<IBaker> Bakers() =>
        Theme.All.SelectMany(theme => new IBaker[] { new ThemeAtlas(theme), new LadderSheet(theme) });
}
