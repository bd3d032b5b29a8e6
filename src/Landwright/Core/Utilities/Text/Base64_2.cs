/*
 * Converts through bytes in a chosen encoding, UTF-8 when none is given; both directions must use
 * the same one.
 */
using System.Text;

namespace Landwright.Core;

/// <summary>Base64 for texts. What the encoding cannot represent comes back unchanged.</summary>
public static class Base64_2
{
    public static string EncodeBase64(string text) => EncodeBase64(Encoding.UTF8, text);

    public static string DecodeBase64(string base64) => DecodeBase64(Encoding.UTF8, base64);

    public static string EncodeBase64(Encoding encoding, string text)
    {
        // The catch is reached only with an encoding whose fallback throws; Encoding.UTF8 puts in
        // a replacement character instead.
        try
        {
            return Convert.ToBase64String(encoding.GetBytes(text));
        }
        catch (EncoderFallbackException)
        {
            return text;
        }
    }

    public static string DecodeBase64(Encoding encoding, string base64)
    {
        try
        {
            // A FormatException from malformed base64 is not caught here and reaches the caller.
            return encoding.GetString(Convert.FromBase64String(base64));
        }
        catch (DecoderFallbackException)
        {
            return base64;
        }
    }
}
