/*
 * Takes ids apart by position and finds the icon of a skill. GetSkillIconSpriteName gets the
 * number from GetSkillNum, then looks it up in the table for attack or defence, where several
 * skills share one icon.
 */
namespace Corvane;

// These ids have two leading characters, a number and, for a skill, perhaps a variant letter: "a_12b".
public static partial class Utils
{
    public static int GetCharNum(string id) => int.Parse(id[2..]);

    /// <summary>
    /// Keeps a variant letter: "a_12b" gives "12b".
    /// </summary>
    public static string GetSkillID(string id) => id[2..];

    /// <summary>
    /// The variant must go first, since int.Parse throws on "12b".
    /// </summary>
    public static int GetSkillNum(string id) => int.Parse(GetSkillID(GetSkillIDWithoutVariant(id)));

    /// <summary>
    /// Only the last character is tested, so the id must not be empty.
    /// </summary>
    public static string GetSkillIDWithoutVariant(string id) => char.IsAsciiDigit(id[^1]) ? id : id[..^1];

    public static bool IsAtkSKill(string id) => id.StartsWith('a');

    public static bool IsDefSKill(string id) => id.StartsWith('d');

    /// <summary>
    /// "a_12b" gives 12, then icon 10, so "a_10". An id that does not start with 'a' goes to the
    /// defence table.
    /// </summary>
    public static string GetSkillIconSpriteName(string id) =>
        IsAtkSKill(id) ? $"a_{AttackIcon(GetSkillNum(id))}" : $"d_{DefenceIcon(GetSkillNum(id))}";

    static int AttackIcon(int skill) => skill switch
    {
        >= 5 and <= 9 => 4,
        >= 11 and <= 15 => 10,
        20 => 19,
        >= 22 and <= 26 => 21,
        _ => skill,
    };

    /// <summary>
    /// A skill outside these groups has an icon of its own number.
    /// </summary>
    static int DefenceIcon(int skill) => skill switch
    {
        (>= 3 and <= 7) or (>= 23 and <= 28) or 51 => 2,
        >= 10 and <= 14 => 9,
        17 => 16,
        >= 19 and <= 22 => 18,
        _ => skill,
    };
}
