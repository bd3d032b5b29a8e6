using System.Globalization;

namespace Landwright.Core;

/// <summary>Searches arrays, and reads the comma-separated lists of the configuration into them.</summary>
public static class ArrayUtility
{
    public static int IndexOf<T>(T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    public static T? FindItem<T>(T[] array, Predicate<T> match) => Array.Find(array, match);

    public static T[] FindItems<T>(T[] array, Predicate<T> match) => Array.FindAll(array, match);

    public static bool Contains<T>(T[] array, T value) => Array.IndexOf(array, value) >= 0;

    public static void Foreach<T>(T[] array, Action<T>? action)
    {
        if (action != null)
            Array.ForEach(array, action);
    }

    public static T[] Concat<T>(T[] first, T[] second) => [.. first, .. second];

    /// <summary>The elements from one index to another, both included.</summary>
    public static T[] SplitArray<T>(T[] array, int start, int end) => array[start..(end + 1)];

    /// <summary>Replaces the array by the parts of the text that are numbers. An empty text leaves it as it is.</summary>
    public static void TransferIntArrayFromString(ref int[] array, string? text) =>
        Transfer(ref array, text, NumberStyles.Integer);

    /// <inheritdoc cref="TransferIntArrayFromString"/>
    public static void TransferFloatArrayFromString(ref float[] array, string? text) =>
        Transfer(ref array, text, NumberStyles.Float);

    static void Transfer<T>(ref T[] array, string? text, NumberStyles style) where T : struct, INumber<T>
    {
        if (string.IsNullOrEmpty(text))
            return;
        var numbers = new List<T>();
        foreach (var part in text.Split(','))
        {
            if (T.TryParse(part, style, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }
        array = [.. numbers];
    }
}
