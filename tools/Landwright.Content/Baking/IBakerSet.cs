namespace Landwright.Content;

/// <summary>Supplies a family of bakers that differ only in their arguments, such as an atlas for each theme.</summary>
interface IBakerSet
{
    IEnumerable<IBaker> Bakers();
}
