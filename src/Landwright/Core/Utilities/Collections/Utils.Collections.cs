/*
 * Converts between lists and dictionaries, copies dictionaries and joins lists into text; the
 * conversions and copies build new collections, whereas AddIfNotContained changes the list it is
 * given.
 */
namespace Corvane;

public static partial class Utils
{
    public static List<T> DictionaryToList<K, V, T>(Dictionary<K, V> dictionary, Func<K, V, T> select) where K : notnull =>
        [.. dictionary.Select(entry => select(entry.Key, entry.Value))];

    /// <summary>
    /// As in the other list conversions here, two items with the same key make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, T> ListToDictionary<T>(IEnumerable<T> list, Func<T, string> key) => list.ToDictionary(key);

    public static Dictionary<string, V> ListToDictionary<T, V>(IEnumerable<T> list, Func<T, string> key, Func<T, V> value) =>
        list.ToDictionary(key, value);

    public static Dictionary<K, T> ListToNonStringDictionary<T, K>(IEnumerable<T> list, Func<T, K> key) where K : notnull =>
        list.ToDictionary(key);

    public static Dictionary<K, V> ListToNonStringDictionary<T, K, V>(IEnumerable<T> list, Func<T, K> key, Func<T, V> value)
        where K : notnull => list.ToDictionary(key, value);

    /// <summary>
    /// The comparer is handed on, so a dictionary that ignores case still does so once copied.
    /// </summary>
    public static Dictionary<K, float> CloneDictionary<K>(Dictionary<K, float> original) where K : notnull =>
        new(original, original.Comparer);

    /// <summary>
    /// Each value is cloned, so it must not be null, and its Clone must return a V for the cast to
    /// hold; keys are shared.
    /// </summary>
    public static Dictionary<K, V> CloneDictionary<K, V>(Dictionary<K, V> original) where K : notnull where V : ICloneable =>
        original.ToDictionary(entry => entry.Key, entry => (V)entry.Value.Clone(), original.Comparer);

    public static void AddIfNotContained<T>(List<T> list, T item)
    {
        // Searches the whole list by default equality, so the cost grows with its length.
        if (!list.Contains(item))
            list.Add(item);
    }

    public static string ListToString<T>(IEnumerable<T> list) => string.Join(", ", list);
}
