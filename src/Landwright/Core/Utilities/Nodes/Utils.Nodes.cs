using System.Reflection;

namespace Corvane;

public static partial class Utils
{
    const BindingFlags OwnPublicMembers = BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.Public;

    public static void SetActive(Node node, bool on) => node.SetActive(on);

    public static void Enable(Component component, bool on) => component.Enabled = on;

    /// <summary>Starts every emitter on a node and on its active descendants.</summary>
    public static void PlayPS(Node node) => node.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Play());

    public static string GetPath(Node node) => $"/{node.Path}";

    public static string GetPath(Component component) => $"{GetPath(component.Node)}/{component.GetType().FullName}";

    public static string GetSceneObjectPath(Node node) => node.Path;

    /// <summary>Moves a node to the origin of another. What is not reset stays as it appears on screen.</summary>
    public static void SetParentAndResetLocalTransform(Node parent, Node child, bool b_setRotation = true, bool b_setScale = true)
    {
        child.SetParent(parent, stayInPlace: !b_setRotation || !b_setScale);
        child.ResetLocalPosition();
        if (b_setRotation)
            child.ResetLocalRotation();
        if (b_setScale)
            child.ResetScale();
    }

    public static T InstantiateTo<T>(Node parent, Template<T> template, bool setActive = true) where T : Component =>
        InstantiateSceneObjectTo(parent, template, setActive).Require<T>();

    public static Node InstantiateSceneObjectTo(Node parent, Template template, bool setActive = true)
    {
        var copy = template.Instantiate(parent, active: false);
        copy.LocalReset();
        copy.SetActive(setActive);
        return copy;
    }

    /// <summary>Adds a component that has the public values of another.</summary>
    public static T AddComponent<T>(Node node, T template) where T : Component =>
        node.Add(GetCopyOf((T)Activator.CreateInstance(template.GetType())!, template, template.GetType()));

    /// <summary>Copies the public values that a type itself declares.</summary>
    public static T GetCopyOf<T>(T component, T other, Type type) where T : Component =>
        CopyMembers(component, other, type, OwnPublicMembers);

    /// <summary>Copies the private values too. Components of different types give null.</summary>
    public static T? GetCopyOf<T>(Component component, T other) where T : Component =>
        component.GetType() == other.GetType()
            ? CopyMembers((T)component, other, other.GetType(), OwnPublicMembers | BindingFlags.NonPublic)
            : null;

    public static T? FindInParents<T>(Node? node) where T : class => node?.GetAbove<T>();

    public static List<T> GetAllObjectsInScene<T>() where T : class => SceneTree.Root.GetAllBelow<T>(includeInactive: true);

    static T CopyMembers<T>(T target, T source, Type type, BindingFlags members)
    {
        foreach (var property in type.GetProperties(members).Where(property => property is { CanRead: true, CanWrite: true }))
        {
            try
            {
                property.SetValue(target, property.GetValue(source));
            }
            catch (TargetInvocationException)
            {
                // Some properties cannot be set in every state; the rest is still worth copying.
            }
        }
        foreach (var field in type.GetFields(members))
            field.SetValue(target, field.GetValue(source));
        return target;
    }
}
