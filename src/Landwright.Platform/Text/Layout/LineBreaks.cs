namespace Landwright.Platform.Text;

/// <summary>Where a line may end.</summary>
static class LineBreaks
{
    /// <summary>A character of no width that allows a break.</summary>
    public const char Invisible = '\u200B';

    const string NeverFirst = ",.!?:;)]}%…’”、。，．！？：；）」』】》〉・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = "([{‘“（「『【《〈";

    /// <summary>Whether it belongs to Chinese or Japanese writing, which has no spaces. Korean wraps at its spaces.</summary>
    public static bool IsIdeographic(char letter) =>
        letter is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    public static bool IsHangul(char letter) =>
        letter is >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F' or >= '\uAC00' and <= '\uD7AF';

    public static bool IsBlank(char letter) => letter is ' ' or '\u3000' or Invisible;

    public static bool AllowedBetween(char before, char after) =>
        !IsBlank(after) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (IsBlank(before) || before == '-' && char.IsLetter(after) || IsIdeographic(before) || IsIdeographic(after));
}
