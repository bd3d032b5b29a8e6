namespace Landwright.Game;

/// <summary>A character's skill at a level, and the table of skill ids.</summary>
public sealed class Skill(string id, int level = 1)
{
    public const string quillet = "qlt";
    public const string zephro = "zph";

    /// <summary>The mark that Zephro carries while the others' swipes are inverted.</summary>
    public const string zephro_self = "zphs";

    public const string gravik = "gvk";
    public const string purrel = "vkq";
    public const string bronnet = "bnq";
    public const string taremi = "qxl";
    public const string orvosk = "ovz";

    // In the order of the numbers by which they travel, from 1.
    static readonly string[] Ids = [quillet, zephro, zephro_self, gravik, purrel, bronnet, taremi, orvosk];

    public readonly string ID = id;
    public readonly int lvl = level;

    /// <summary>0 for a text that names no skill.</summary>
    public static int ToIndex(string id) => Array.IndexOf(Ids, id) + 1;

    public static string ToID(int index) => Ids.ElementAtOrDefault(index - 1) ?? "";
}
