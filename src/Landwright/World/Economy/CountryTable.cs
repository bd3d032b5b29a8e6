using System.Collections;
using Newtonsoft.Json.Linq;

namespace Landwright.World;

/// <summary>One figure for each building of each country. The remote configuration can replace a country's row.</summary>
/// <param name="name">The rows' names in the configuration, less the country.</param>
/// <param name="isValid">Whether a delivered figure is fit for use.</param>
/// <param name="builtIn">The rows, in the order of <see cref="CountryBuildDataBuilder.countryMap"/>.</param>
public sealed class CountryTable<T>(string name, Func<T, bool> isValid, T[][] builtIn)
    : IEnumerable<(string Country, int Index, T Value)> where T : struct
{
    readonly T[][] rows = [.. builtIn];

    /// <summary>Null for a building that does not exist.</summary>
    public T? this[string country, int index] => Find(rows, country, index);

    public T? BuiltIn(string country, int index) => Find(builtIn, country, index);

    public bool HasBuiltIn(T value) => builtIn.Any(row => row.Contains(value));

    public IEnumerator<(string Country, int Index, T Value)> GetEnumerator() => CountryBuildDataBuilder.countryMap
        .Zip(rows, (country, row) => row.Select((value, index) => (country, index, value)))
        .SelectMany(row => row)
        .GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Takes the rows that a record has. One that it lacks goes back to the built-in row, and an unsound one is refused.
    /// </summary>
    internal void Remap(JObject record)
    {
        foreach (var (i, country) in CountryBuildDataBuilder.countryMap.Index())
        {
            var row = builtIn[i];
            if (record[$"{name}_{country}"] is not { } delivered || Utils.UpdateValueFromNode(delivered, ref row) && IsSound(row))
                rows[i] = row;
            else
                Log.Error($"{name}_{country} needs six sound values; the earlier ones stay.");
        }
    }

    static T? Find(T[][] table, string country, int index) =>
        Array.IndexOf(CountryBuildDataBuilder.countryMap, country) is >= 0 and var row && (uint)index < table[row].Length
            ? table[row][index]
            : null;

    bool IsSound(T[]? row) => row is { Length: CountryBuildDataBuilder.BuildingsPerCountry } && row.All(isValid);
}
