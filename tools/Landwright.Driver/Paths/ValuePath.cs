using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Landwright.Driver;

/// <summary>Follows a path such as <c>PlayerData.Instance.l_themes[0].Owned(5)</c> through the running game.</summary>
static partial class ValuePath
{
    [GeneratedRegex(@"^(?<name>\w+)(\((?<arguments>.*)\))?(\[(?<index>[^\]]+)\])*$")]
    private static partial Regex Segment { get; }

    public static Place Locate(string path, Values values) =>
        TryLocate(path, values, out var place, out var gap) ? place : throw new StepException(gap);

    /// <summary>False when something on the way does not exist yet. A path that can never work throws.</summary>
    public static bool TryLocate(string path, Values values, [NotNullWhen(true)] out Place? place, out string gap)
    {
        var segments = Tokens.Split(path, '.').Select(Parse).ToArray();
        place = Start(segments);
        gap = $"There is no live {segments[0].Groups["name"]}.";
        foreach (var hop in segments.SelectMany(segment => HopsOf(segment, values)).Skip(1))
        {
            if (place?.Read() is not { } owner)
            {
                place = null;
                return false;
            }
            place = hop.Follow(owner);
            gap = $"{path} finds nothing at {hop.Text}.";
        }
        return place != null;
    }

    static Match Parse(string segment) =>
        Segment.Match(segment) is { Success: true } match ? match : throw new StepException($"{segment} cannot be part of a path.");

    static Place? Start(Match[] segments)
    {
        var name = segments[0].Groups["name"].Value;
        var type = Members.FindType(name) ?? throw new StepException($"There is no class named {name}.");
        var isStatic = segments.Length > 1 && Members.Named(type, segments[1].Groups["name"].Value, isStatic: true).Any();
        if (isStatic || !type.IsAssignableTo(typeof(Component)))
            return Place.Of(type);
        if (segments[0].Groups["index"].Success)
            return Place.Of(SceneTree.Root.GetAllBelow<Component>().FindAll(type.IsInstanceOfType));
        return ComponentBelow(SceneTree.Root, type);
    }

    static IEnumerable<(string Text, Func<object, Place?> Follow)> HopsOf(Match segment, Values values)
    {
        var name = segment.Groups["name"].Value;
        yield return segment.Groups["arguments"] is { Success: true } arguments
            ? (name, owner => Members.Call(owner, name, [.. Tokens.Split(arguments.Value, ',')], values))
            : (name, owner => Members.Value(owner, name) ?? NodeMember(owner, name));
        foreach (var index in segment.Groups["index"].Captures.Select(capture => capture.Value))
            yield return ($"[{index}]", owner => Item(owner, [.. Tokens.Split(index, ',')], values));
    }

    // A component also answers for its node, and a node for the components on it and below it.
    static Place? NodeMember(object owner, string name)
    {
        if (NodeOf(owner) is { } node)
        {
            if (Members.Value(node, name) is { } member)
                return member;
            if (Members.FindType(name) is { } type)
                return ComponentBelow(node, type);
        }
        throw new StepException($"{(owner as Type ?? owner.GetType()).Name} has no field or property named {name}.");
    }

    static Place? Item(object owner, string[] words, Values values)
    {
        if (NodeOf(owner) is { } node)
            return NodeBelow(node, values.Text(words[0]));
        if (owner is Array array)
            return ArrayItem(array, [.. words.Select(word => (int)values.Number(word))]);
        return owner is IList list && values.Number(words[0]) >= list.Count ? null : Members.Item(owner, words, values);
    }

    static Place? ArrayItem(Array array, int[] indices) =>
        indices.Length == array.Rank && indices.Index().All(pair => pair.Item >= 0 && pair.Item < array.GetLength(pair.Index))
            ? new Place(() => array.GetValue(indices), array.GetType().GetElementType(), value => array.SetValue(value, indices))
            : null;

    static Place? NodeBelow(Node node, string name) =>
        Best(includeInactive => node.SelfAndDescendants(includeInactive).FirstOrDefault(below => below.Name == name));

    static Place? ComponentBelow(Node node, Type type) =>
        Best(includeInactive => node.GetAllBelow<Component>(includeInactive).Find(type.IsInstanceOfType));

    static Place? Best(Func<bool, object?> search) => (search(false) ?? search(true)) is { } found ? Place.Of(found) : null;

    static Node? NodeOf(object owner) => owner as Node ?? (owner as Component)?.Node;
}
