using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Landwright.Driver;

/// <summary>Finds what is wrong with nodes as they stand.</summary>
static class SceneCheck
{
    const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The visible labels whose text cannot be read in full.</summary>
    public static IEnumerable<string> LabelFlaws(Node root)
    {
        foreach (var label in root.GetAllBelow<Label>().Where(label => label.IsVisible && label.Text != ""))
        {
            var shown = $"\"{label.Text.Replace('\n', ' ')}\" at {label.Node}";
            if (label.MissingGlyphs != "")
                yield return $"No font has {label.MissingGlyphs} in {shown}";
            if (label.Overflows)
                yield return $"{shown} overflows: it has to shrink to {label.FitScale:P0}";
            if (RunsOffTheSide(label))
                yield return $"{shown} runs off the screen";
        }
    }

    /// <summary>The required references that are null, hold a null, or lead to a component that is on no node.</summary>
    public static IEnumerable<string> ReferenceFlaws(Node root) =>
        from component in root.GetAllBelow<Component>(includeInactive: true)
        from member in RequiredMembers(component.GetType())
        where IsLoose(Members.Value(component, member.Name)!.Read())
        select $"{component.GetType().Name}.{member.Name} is not connected";

    static bool RunsOffTheSide(Label label) =>
        label.Node.Get<LocalizedText>() != null
        && !IsClipped(label.Node)
        && label.WorldBounds.Overlaps(Targets.Picture)
        && (label.WorldBounds.Min.X < Targets.Picture.Min.X - 1 || label.WorldBounds.Max.X > Targets.Picture.Max.X + 1);

    static bool IsClipped(Node? node) => node != null && (node.Get<UIPanel>() is { Clips: true } || IsClipped(node.Parent));

    static IEnumerable<MemberInfo> RequiredMembers(Type type) =>
        GameCode.SelfAndBases(type)
            .SelectMany(level => level.GetMembers(OwnMembers))
            .Where(member => member is FieldInfo or PropertyInfo)
            .Where(member => member.IsDefined(typeof(RequiredMemberAttribute)) && !MayBeNull(member));

    static bool MayBeNull(MemberInfo member)
    {
        var context = new NullabilityInfoContext();
        var info = member is FieldInfo field ? context.Create(field) : context.Create((PropertyInfo)member);
        NullabilityInfo?[] parts = [info, info.ElementType, .. info.GenericTypeArguments];
        return parts.Any(part => part?.ReadState == NullabilityState.Nullable);
    }

    static bool IsLoose(object? value) =>
        value is null or Component { Node: null } || value is IList items && items.Cast<object?>().Any(IsLoose);
}
