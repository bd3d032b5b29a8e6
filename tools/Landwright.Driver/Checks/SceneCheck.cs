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
            if (LoneLastWord(label) is { } word)
                yield return $"{shown} leaves \"{word}\" alone on its last line";
            if (Margin(label) is { } margin && margin < SmallestMargin * FaceOf(label)!.Value.Size.Y)
                yield return $"{shown} fits its button only without margins: {margin:0} units are left at its side";
        }
        foreach (var row in ButtonRows(root))
        {
            var (smallest, largest) = (row.MinBy(label => label.FitScale)!, row.MaxBy(label => label.FitScale)!);
            if (largest.FitScale - smallest.FitScale > UnevenShrink)
                yield return $"\"{smallest.Text}\" shrinks to {smallest.FitScale:P0} beside \"{largest.Text}\" at {largest.FitScale:P0} in one row of buttons at {smallest.Node}";
        }
    }

    // Text on a button keeps at least this share of the face's height clear at either side.
    const float SmallestMargin = 0.25f;

    // Words on the buttons of one row may differ this much in how far they shrink.
    const float UnevenShrink = 0.12f;

    /// <summary>
    /// The word that stands alone on the last line of a wrapped text, under a line that could have given it company. A
    /// line that the text itself breaks is the writer's choice.
    /// </summary>
    static string? LoneLastWord(Label label) =>
        label.Node.Get<LocalizedText>() != null && label.EndsInLoneWord ? label.WrappedLastLine.Trim() : null;

    /// <summary>The room left between a button's words and the edge of its face, if the words stand on a button.</summary>
    static float? Margin(Label label)
    {
        if (label.Node.Get<LocalizedText>() == null || IsPinned(label) || FaceOf(label) is not { } face)
            return null;
        var text = label.WorldBounds;
        return Math.Min(text.Min.X - face.Min.X, face.Max.X - text.Max.X);
    }

    // The largest picture of the button that holds the words whole, which is its face. A badge that hangs over the
    // face's edge holds its words on its own.
    static Rect? FaceOf(Label label)
    {
        if (label.Node.GetAbove<GenericMenuViewBtn>() is not { } button)
            return null;
        var text = label.WorldBounds;
        return button.Node.GetAllBelow<Sprite>()
            .Where(sprite => sprite.IsVisible && !sprite.Node.IsWithin(label.Node))
            .Select(sprite => sprite.WorldBounds)
            .Where(face => face.Min.X <= text.Min.X && face.Max.X >= text.Max.X && face.Min.Y <= text.Min.Y && face.Max.Y >= text.Max.Y)
            .Select(face => (Rect?)face)
            .MaxBy(face => face!.Value.Size.X * face.Value.Size.Y);
    }

    // A badge pinned to a button holds its own words, clear of the button's.
    static bool IsPinned(Label label)
    {
        for (var node = label.Node; node != null && node.Get<GenericMenuViewBtn>() == null; node = node.Parent)
        {
            if (node.Name == "Pin")
                return true;
        }
        return false;
    }

    /// <summary>The words of buttons that stand side by side in one row, in the same size of type.</summary>
    static IEnumerable<Label[]> ButtonRows(Node root) =>
        root.GetAllBelow<Label>()
            .Where(label => label.IsVisible && label.Text != "" && label.Node.Get<LocalizedText>() != null)
            .Select(label => (Label: label, Button: label.Node.GetAbove<GenericMenuViewBtn>()))
            .Where(entry => entry.Button?.Node.Parent?.Parent is not null)
            .GroupBy(entry => (Row: entry.Button!.Node.Parent!.Parent!, entry.Label.FontSize, Top: MathF.Round(entry.Button.Node.Position.Y)))
            .Select(group => group.Select(entry => entry.Label).DistinctBy(label => label.Node.GetAbove<GenericMenuViewBtn>()).ToArray())
            .Where(row => row.Length > 1);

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
