using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Landwright.Developer;

/// <summary>
/// Walks the live scene for a developer: lists nodes, attaches tool components, sets their public fields, calls their
/// methods that take no arguments and prints what they hold. One command a line; each answers with lines of text.
/// </summary>
public sealed class Inspector
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    static readonly Assembly[] Searched = [typeof(Inspector).Assembly, typeof(Node).Assembly];

    readonly Dictionary<string, object> named = new(StringComparer.Ordinal);

    /// <summary>What the inspector has named with <c>as</c>, by name.</summary>
    public IReadOnlyDictionary<string, object> Named => named;

    /// <summary>Runs one line; a blank line or a comment answers nothing, a fault answers with its reason.</summary>
    public IReadOnlyList<string> Run(string line)
    {
        var words = Split(line);
        if (words.Count == 0 || words[0].StartsWith('#'))
            return [];
        try
        {
            return words[0] switch
            {
                "list" => List(words.Count > 1 ? NodeAt(words[1]) : SceneTree.Root),
                "attach" when words.Count >= 3 => Attach(NodeAt(words[1]), words[2], NameAfter(words, 3)),
                "pick" when words.Count >= 3 => Pick(NodeAt(words[1]), words[2], NameAfter(words, 3)),
                "set" when words.Count == 3 => Set(words[1], words[2]),
                "call" when words.Count == 2 => Call(words[1]),
                "print" when words.Count == 2 => [$"{words[1]} = {Describe(Read(words[1]))}"],
                "check" when words.Count == 3 => Check(words[1], words[2]),
                _ => throw new InspectorException($"Unknown command: {line.Trim()}"),
            };
        }
        catch (Exception fault) when (fault is InspectorException or TargetInvocationException or ArgumentException or InvalidCastException or FormatException)
        {
            return [$"error: {(fault as TargetInvocationException)?.InnerException?.Message ?? fault.Message}"];
        }
    }

    /// <summary>The nodes below a node, one a line, with their components; inactive ones are marked.</summary>
    public static IReadOnlyList<string> List(Node top) =>
        [.. top.SelfAndDescendants(includeInactive: true).Where(node => node != SceneTree.Root).Select(node =>
            $"{node.Path}{(node.ActiveInTree ? "" : " (inactive)")} [{string.Join(", ", node.Components.Select(component => component.GetType().Name))}]")];

    /// <summary>The developer tools' and the platform's component types that can be made without arguments.</summary>
    public static Type? ComponentType(string name) => Searched.SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => type.Name == name && typeof(Component).IsAssignableFrom(type) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null);

    /// <summary>A node by its path from the top of the tree, as <c>list</c> writes it.</summary>
    public static Node NodeAt(string path) =>
        SceneTree.Root.SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Path == path)
        ?? throw new InspectorException($"There is no node at {path}.");

    IReadOnlyList<string> Attach(Node node, string typeName, string? name)
    {
        if (ComponentType(typeName) is not { } type)
            throw new InspectorException($"There is no tool component named {typeName}.");
        var component = (Component)Activator.CreateInstance(type)!;
        node.Add(component);
        named[name ?? typeName] = component;
        return [$"attached {typeName} to {node.Path} as {name ?? typeName}"];
    }

    IReadOnlyList<string> Pick(Node node, string typeName, string? name)
    {
        var component = node.Components.FirstOrDefault(component => component.GetType().Name == typeName)
            ?? throw new InspectorException($"{node.Path} has no {typeName}.");
        named[name ?? typeName] = component;
        return [$"picked {typeName} of {node.Path} as {name ?? typeName}"];
    }

    IReadOnlyList<string> Set(string target, string text)
    {
        var (owner, member) = Owner(target);
        var field = owner.GetType().GetField(member, Public);
        var property = field == null ? owner.GetType().GetProperty(member, Public) : null;
        var type = field?.FieldType ?? property?.PropertyType ?? throw new InspectorException($"{target} is no public field.");
        var value = Convert(text, type);
        if (field != null)
            field.SetValue(owner, value);
        else if (property!.CanWrite)
            property.SetValue(owner, value);
        else
            throw new InspectorException($"{target} cannot be set.");
        return [$"{target} = {Describe(value)}"];
    }

    IReadOnlyList<string> Call(string target)
    {
        var (owner, member) = Owner(target);
        var method = owner.GetType().GetMethod(member, Public, Type.EmptyTypes)
            ?? throw new InspectorException($"{target} is no public method without arguments.");
        var result = method.Invoke(owner, null);
        return [method.ReturnType == typeof(void) ? $"called {target}" : $"{target} = {Describe(result)}"];
    }

    /// <summary>
    /// Whether a value reads as expected, as <c>print</c> would write it; a list may be checked by its count, and
    /// <c>=TARGET</c> expects what another target reads.
    /// </summary>
    IReadOnlyList<string> Check(string target, string expected)
    {
        if (expected.StartsWith('=') && expected.Length > 1)
            expected = Read(expected[1..]) is ICollection other ? other.Count.ToString(CultureInfo.InvariantCulture) : Describe(Read(expected[1..]));
        var value = Read(target);
        var text = Describe(value);
        var matches = text == expected || value is ICollection items && expected == items.Count.ToString(CultureInfo.InvariantCulture);
        return [matches ? $"ok {target} = {expected}" : $"error: {target} is {text}, not {expected}"];
    }

    object? Read(string target)
    {
        var (owner, member) = Owner(target);
        if (owner.GetType().GetField(member, Public) is { } field)
            return field.GetValue(owner);
        if (owner.GetType().GetProperty(member, Public) is { GetMethod: not null } property)
            return property.GetValue(owner);
        throw new InspectorException($"{target} is no public field.");
    }

    /// <summary>The named object before the last dot, after any fields between, and the member after it.</summary>
    (object Owner, string Member) Owner(string target)
    {
        var parts = target.Split('.');
        if (parts.Length < 2 || !named.TryGetValue(parts[0], out var owner))
            throw new InspectorException($"Nothing is named {parts[0]}; attach or pick it first.");
        foreach (var part in parts[1..^1])
        {
            owner = owner.GetType().GetField(part, Public)?.GetValue(owner) ?? owner.GetType().GetProperty(part, Public)?.GetValue(owner)
                ?? throw new InspectorException($"{part} of {target} is empty or not public.");
        }
        return (owner, parts[^1]);
    }

    /// <summary>
    /// A value from its text: a number, true or false, an enumeration's member, <c>@PATH</c> for a node or a component on it,
    /// <c>atlas:NAME</c>, <c>font:NAME</c> or <c>sprite:NAME</c> for an asset by name, <c>$NAME</c> for a named object, <c>[a,b]</c> for a list, <c>WxH</c> for a size, <c>r,g,b[,a]</c> for a colour.
    /// </summary>
    public object? Convert(string text, Type type)
    {
        if (text == "null")
            return null;
        if (text.StartsWith('[') && text.EndsWith(']') && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in text[1..^1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                list.Add(Convert(item, type.GetGenericArguments()[0]));
            return list;
        }
        if (text.StartsWith('$'))
            return named.GetValueOrDefault(text[1..]) ?? throw new InspectorException($"Nothing is named {text[1..]}.");
        if (text.StartsWith('@'))
        {
            var node = NodeAt(text[1..]);
            // As an object: typed as a node, the conditional would turn the component back into its node.
            return type.IsAssignableFrom(typeof(Node)) ? (object)node
                : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw new InspectorException($"{text[1..]} has no {type.Name}.");
        }
        if (text.StartsWith("atlas:", StringComparison.Ordinal))
            return AtlasNamed(text[6..]);
        if (text.StartsWith("font:", StringComparison.Ordinal) && type == typeof(BitmapFont))
            return FontRegistry.FindBitmap(text[5..]) ?? throw new InspectorException($"There is no bitmap font named {text[5..]}.");
        if (text.StartsWith("font:", StringComparison.Ordinal))
            return FontTool.Named(text[5..]) ?? throw new InspectorException($"There is no font named {text[5..]}.");
        if (text.StartsWith("sprite:", StringComparison.Ordinal))
            return Atlas.FindSprite(text[7..]) ?? throw new InspectorException($"There is no sprite named {text[7..]}.");
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain.IsEnum)
            return Enum.Parse(plain, text, ignoreCase: true);
        if (plain == typeof(string))
            return text;
        if (plain == typeof(Vector2) && text.Split('x') is [var across, var up])
            return new Vector2(float.Parse(across, CultureInfo.InvariantCulture), float.Parse(up, CultureInfo.InvariantCulture));
        if (plain == typeof(Color) && text.Split(',') is { Length: 3 or 4 } shares)
        {
            var part = shares.Select(share => float.Parse(share, CultureInfo.InvariantCulture)).ToArray();
            return new Color(part[0], part[1], part[2], part.Length == 4 ? part[3] : 1);
        }
        return System.Convert.ChangeType(text, plain, CultureInfo.InvariantCulture);
    }

    /// <summary>A shipped atlas, or one that a tool made while the game runs.</summary>
    public static Atlas AtlasNamed(string name) =>
        Atlas.Named(name) ?? AtlasTools.Made.FirstOrDefault(atlas => atlas.Name == name) ?? throw new InspectorException($"There is no atlas named {name}.");

    /// <summary>A value as text: nodes by path, components by node and type, lists with their count.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        string text => text,
        Node node => node.Path,
        Component component => $"{component.GetType().Name} of {component.Node?.Path}",
        float number => number.ToString(CultureInfo.InvariantCulture),
        double number => number.ToString(CultureInfo.InvariantCulture),
        IDictionary map => $"{map.Count} {{{string.Join("; ", map.Keys.Cast<object>().Select(key => $"{Describe(key)}: {Describe(map[key])}"))}}}",
        IEnumerable items => DescribeList(items.Cast<object?>().ToList()),
        _ => System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    static string DescribeList(List<object?> items) => $"{items.Count} [{string.Join(", ", items.Select(Describe))}]";

    static string? NameAfter(List<string> words, int at) => words.Count >= at + 2 && words[at] == "as" ? words[at + 1] : null;

    /// <summary>Words split at spaces; a quoted stretch is one word.</summary>
    static List<string> Split(string line)
    {
        var words = new List<string>();
        var word = new System.Text.StringBuilder();
        var quoted = false;
        foreach (var letter in line.Trim())
        {
            if (letter == '"')
                quoted = !quoted;
            else if (letter == ' ' && !quoted)
            {
                if (word.Length > 0)
                    words.Add(word.ToString());
                word.Clear();
            }
            else
                word.Append(letter);
        }
        if (word.Length > 0)
            words.Add(word.ToString());
        return words;
    }
}

/// <summary>A command that the inspector cannot carry out.</summary>
public sealed class InspectorException(string message) : Exception(message);
