using System.Security.Cryptography;
using System.Text;

namespace Corvane;

public static partial class Utils
{
    const int LongestLogLine = 1000;

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Scrambles a text with a repeating key; doing so again restores it.</summary>
    public static string XOR(string input, string key) => string.Concat(input.Select((c, i) => (char)(c ^ key[i % key.Length])));

    /// <summary>A language's name in that language.</summary>
    public static string LangToLabel(string language) => DescribeLanguage(language).Label;

    /// <summary>The ending of the names of a language's pictures.</summary>
    public static string LangToSuffix(string language) => DescribeLanguage(language).Suffix;

    public static bool NameValidation(string name, int limit) => name.Length >= 1 && name.Length <= limit;

    public static bool IsDigitsOnly(string text) => text.All(char.IsAsciiDigit);

    /// <summary>Logs a text in pieces that no log viewer cuts short.</summary>
    public static void LongLog(string text)
    {
        foreach (var piece in text.Chunk(LongestLogLine))
            Log.Error(new string(piece));
    }

    /// <summary>A version as one number in which each part weighs a thousandth of the one before: 1.2.3 is 10020.03.</summary>
    public static float GetVersionVal(string version)
    {
        var sum = 0f;
        var weight = 10000f;
        foreach (var part in version.Split('.'))
        {
            if (!int.TryParse(FirstDigits(part), out var number))
                Log.Warning($"The version {version} has a part without a number.");
            sum += number * weight;
            weight /= 1000;
        }
        return sum;
    }

    // The first run of digits in a text, of any script, or nothing: a part in other digits is no number either.
    static ReadOnlySpan<char> FirstDigits(string text)
    {
        var start = 0;
        while (start < text.Length && !char.IsDigit(text[start]))
            start++;
        var end = start;
        while (end < text.Length && char.IsDigit(text[end]))
            end++;
        return text.AsSpan(start, end - start);
    }

    static (string Label, string Suffix) DescribeLanguage(string language) => language switch
    {
        "t.chinese" => ("繁體中文", "_tc"),
        "s.chinese" => ("简体中文", "_sc"),
        "korean" => ("한국어", "_kr"),
        "japanese" => ("日本語", "_jp"),
        "thai" => ("ไทย", "_th"),
        "brazilian portuguese" => ("Português", "_pr"),
        "russian" => ("Русский", "_ru"),
        "French" => ("Français", "_fr"),
        "German" => ("Deutsch", "_ge"),
        _ => ("English", "_en"),
    };
}
