/*
 * Shuffles a list in place from the end down. Utils.Permute replays it from a stored seed, so
 * changing the draws would change saved sequences.
 */
namespace Landwright.Core;

/// <summary>Helpers for any kind of list.</summary>
public static class GenericUtils
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so last + 1 lets an element keep its place.
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
