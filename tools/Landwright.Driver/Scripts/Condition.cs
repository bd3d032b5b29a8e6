/*
 * Tests the state of a running script's game and answers with a reason for failure, or null when
 * the test holds. Parse picks the form by the number of words and wraps the test in a closure, so
 * nothing is read until Objection is called. Each call reads the game afresh, which lets one
 * parsed condition be asked again frame after frame.
 */
namespace Landwright.Driver;

/// <summary>What <c>expect</c>, <c>until</c> and <c>if</c> test: a view at rest on top, or a path compared with a value.</summary>
sealed class Condition(Func<string?> objection)
{
    const double Tolerance = 1e-3;

    /// <summary>
    /// Ordering signs go through Difference, which is NaN unless both sides are numbers; a
    /// comparison with NaN is false, so they then fail.
    /// </summary>
    static readonly Dictionary<string, Func<string, string, bool>> Comparisons = new()
    {
        ["=="] = Same,
        ["!="] = (actual, wanted) => !Same(actual, wanted),
        [">"] = (actual, wanted) => Difference(actual, wanted) > 0,
        [">="] = (actual, wanted) => Difference(actual, wanted) >= 0,
        ["<"] = (actual, wanted) => Difference(actual, wanted) < 0,
        ["<="] = (actual, wanted) => Difference(actual, wanted) <= 0,
        ["contains"] = (actual, wanted) => actual.Contains(wanted),
        ["lacks"] = (actual, wanted) => !actual.Contains(wanted),
    };

    /// <summary>
    /// Two words mean equality: "PATH 5" is tested as "PATH == 5".
    /// </summary>
    public static Condition Parse(string[] words, Values values) => words switch
    {
        [var view] => ViewAtRest(Views.Require(view)),
        [var path, var wanted] => Compare(path, "==", wanted, values),
        [var path, var sign, var wanted] when Comparisons.ContainsKey(sign) => Compare(path, sign, wanted, values),
        _ => throw new StepException($"A condition is VIEW, or PATH [{string.Join(' ', Comparisons.Keys)}] VALUE."),
    };

    /// <summary>Why it does not hold now; null when it does.</summary>
    public string? Objection() => objection();

    static Condition ViewAtRest(string view) =>
        new(() => Views.Top == view && Views.AtRest ? null : $"{view} is not at rest on top.");

    /// <summary>
    /// A path that cannot be located gives its gap as the objection, so even != and lacks fail
    /// there.
    /// </summary>
    static Condition Compare(string path, string sign, string word, Values values) => new(() =>
    {
        if (!ValuePath.TryLocate(path, values, out var place, out var gap))
            return gap;
        var (actual, wanted) = (Values.Format(place.Read()), values.Text(word));
        return Comparisons[sign](actual, wanted) ? null : $"{path} is {actual}, which fails {sign} {wanted}.";
    });

    /// <summary>
    /// Texts match exactly or as numbers less than 0.001 apart: "1.0" equals "1", and 2.0004 equals
    /// 2.
    /// </summary>
    static bool Same(string actual, string wanted) => actual == wanted || Math.Abs(Difference(actual, wanted)) < Tolerance;

    static double Difference(string actual, string wanted) =>
        double.TryParse(actual, out var left) && double.TryParse(wanted, out var right) ? left - right : double.NaN;
}
