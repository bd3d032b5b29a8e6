namespace Landwright.Core;

public static partial class GameUtils
{
    const int SeatsAtTable = 4;

    static readonly string[] FirstCharacters = ["c1", "c2", "c3", "c4"];

    static readonly string[][] BonusLabels =
    [
        ["+ 20%", "+ 10%", "+ 5%", "+ 0%"],
        ["+ 0%", "- 5%", "- 10%", "- 20%"],
        ["+ 10%", "+ 5%", "- 5%", "- 10%"],
        ["Block 0s", "Block 2s", "Block 3s", "Block 5s"],
    ];

    /// <summary>How many places after a player's seat another one comes, from 0 to 3.</summary>
    public static int GetRelativeIndex(int playerIndex, int otherIndex) => (otherIndex - playerIndex + SeatsAtTable) % SeatsAtTable;

    /// <summary>The seat, from 1 to 4, that comes some places after a player's.</summary>
    public static int GetIndexFromRelative(int playerIndex, int places) => (playerIndex + places - 1) % SeatsAtTable + 1;

    public static Color PlayerIndexToColor(int seat) => GameSettings.Instance.l_playerColors[seat - 1];

    public static int cID2Index(string character) => Math.Max(Array.IndexOf(FirstCharacters, character), 0);

    public static string Index2CID(int index) => FirstCharacters[Math.Max(index % FirstCharacters.Length, 0)];

    public static bool IsCharLocked(string character) => PlayerData.Instance.IsCharLocked(character);

    public static bool IsCharOwned(string character) => !IsCharLocked(character);

    public static string DefaultSkin(string character) => SkinID(character, 1);

    /// <summary>The id of a character's skin, counted from 1: the second of "c3" is "s3_2".</summary>
    public static string SkinID(string character, int number) => $"{SkinPrefix(character)}{number}";

    public static string BonusText(int rank, EliminationBonus bonus) =>
        bonus == EliminationBonus.E ? "x2" : BonusLabels.ElementAtOrDefault((int)bonus)?.ElementAtOrDefault(rank - 1) ?? "";

    internal static string SkinPrefix(string character) => $"{character.Replace('c', 's')}_";
}
