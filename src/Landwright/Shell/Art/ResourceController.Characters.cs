/*
 * Finds the names, pictures and skill videos of characters from their text ids. The picture
 * getters differ in the list they read and share CharImage, which finds the character, turns the
 * skin id into an index and lets Item keep that within the list.
 */
namespace Landwright.Shell;

public sealed partial class ResourceController
{
    public List<CharEntry> l_chars = [];
    public List<YTEntry> l_ytEntries = [];

    /// <summary>A skin id ends in the skin's number, counted from 1.</summary>
    public static int ConvertSID2Index(string? skinId)
    {
        if (string.IsNullOrEmpty(skinId))
            return 0;
        // Just the last character counts: an id ending in 3 gives 2, and one ending in 12 gives 1.
        if (char.IsAsciiDigit(skinId[^1]))
            return skinId[^1] - '1';
        Log.Error($"wrong sid:{skinId},use 0");
        // Item logs this index too and then clamps it to 0, so the first skin is drawn.
        return -1;
    }

    /// <summary>
    /// Character "c2" without a skin gives "char_us_2_skin_1". The character id must not be empty.
    /// </summary>
    public static string GetCharName(string charId, string? skinId) => Localization.Get(
        $"char_{(charId[^1] <= '4' ? "us" : "ru")}_{charId[^1]}_skin_{(string.IsNullOrEmpty(skinId) ? '1' : skinId[^1])}");

    public string? GetCharBasicImage(string charId, string? skinId) => CharImage(charId, skinId, entry => entry.l_basic);

    public string? GetCharSkinImage(string charId, string? skinId) => CharImage(charId, skinId, entry => entry.l_full);

    public string? GetCharIcon(string charId, string? skinId) => CharImage(charId, skinId, entry => entry.l_small);

    public string? GetCharCircleIcon(string charId, string? skinId) => CharImage(charId, skinId, entry => entry.l_circle);

    /// <summary>The video of a character's skill, or empty text when there is none.</summary>
    public string GetYTID(string charId, int skillIndex) =>
        l_ytEntries.Find(entry => entry.s_cID == charId && entry.i_index == skillIndex)?.s_ytID ?? "";

    /// <summary>
    /// Id "c7" matches i_ID 7. An unknown character gets the first one's pictures; null comes back
    /// when l_chars is empty.
    /// </summary>
    string? CharImage(string charId, string? skinId, Func<CharEntry, List<string>> images) =>
        (l_chars.Find(entry => $"c{entry.i_ID}" == charId) ?? l_chars.FirstOrDefault()) is { } character
            ? Item(images(character), ConvertSID2Index(skinId))
            : null;

    /// <summary>
    /// Without a stored table the present list is kept, so GetYTID can search it either way.
    /// </summary>
    void ReadVideoTable() => l_ytEntries = AppConfigController.GetInstance().ReadCustomData<List<YTEntry>>("ytDemo") ?? l_ytEntries;
}
