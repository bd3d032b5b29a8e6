using System.Collections;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Landwright.Driver;

/// <summary>
/// The values in a script: a literal, <c>$name</c> for one that was remembered or <c>@path</c> for one read now;
/// the last two may end in an offset such as <c>+50</c>.
/// </summary>
sealed partial class Values(Dictionary<string, string> remembered)
{
    [GeneratedRegex(@"^(?<source>[$@].+?)(?<offset>[+-][\d.]+)?$")]
    private static partial Regex Reference { get; }

    public static string Format(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => text,
        Component component => $"{component.GetType().Name} on {component.Node}",
        IEnumerable items => $"[{string.Join(',', items.Cast<object?>().Select(Format))}]",
        _ => value.ToString() ?? "",
    };

    public static T Convert<T>(string text) => (T)Convert(text, typeof(T))!;

    public object? Read(string path) => ValuePath.Locate(path, this).Read();

    public string Text(string word) => Format(Evaluate(word));

    public double Number(string word) => Convert<double>(Text(word));

    /// <summary>A word's value as the type that a field or parameter has.</summary>
    public object? As(string word, Type type)
    {
        var value = Evaluate(word);
        return value == null || type.IsInstanceOfType(value) ? value : Convert(Format(value), type);
    }

    static object? Convert(string text, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (type.IsEnum)
                return Enum.Parse(type, text, ignoreCase: true);
            return type.IsAssignableTo(typeof(IConvertible))
                ? System.Convert.ChangeType(text, type)
                : JsonConvert.DeserializeObject(text, type);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException or JsonException)
        {
            throw new StepException($"{text} is no {type.Name}.");
        }
    }

    object? Evaluate(string word)
    {
        if (Reference.Match(word) is not { Success: true } match)
            return word == "null" ? null : Tokens.Unquote(word);
        var (source, offset) = (match.Groups["source"].Value, match.Groups["offset"].Value);
        var value = source[0] == '@'
            ? Read(source[1..])
            : remembered.GetValueOrDefault(source[1..]) ?? throw new StepException($"Nothing was remembered as {source[1..]}.");
        return offset == "" ? value : Convert<double>(Format(value)) + Convert<double>(offset);
    }
}
