/*
 * Sets or resets position, rotation and scale through short calls on a node. Position and rotation
 * come in two families, one writing the world properties and one the local ones, and the methods
 * with a worldCoord flag only choose between them. Scale is written only as LocalScale. LocalReset
 * and Reset combine the single resets, and Utils uses the local ones to place new or moved nodes
 * on their parent's origin.
 */
namespace Landwright.Core;

/// <summary>Changes one part of a node's transform and keeps the rest. Angles are in degrees.</summary>
public static partial class TransformExtensions
{
    public static void SetPosition(this Node node, float x, float y, float z, bool worldCoord = true)
    {
        if (worldCoord)
            node.Position = new(x, y, z);
        else
            node.SetLocalPosition(x, y, z);
    }

    /// <summary>
    /// The property hands out a vector by value, so changing one axis means copying it, replacing
    /// that component and assigning the whole back.
    /// </summary>
    public static void SetX(this Node node, float x) => node.Position = node.Position with { X = x };
    public static void SetY(this Node node, float y) => node.Position = node.Position with { Y = y };
    public static void SetZ(this Node node, float z) => node.Position = node.Position with { Z = z };
    public static void ResetPosition(this Node node) => node.Position = Vector3.Zero;

    public static void SetLocalPosition(this Node node, float x, float y, float z) => node.LocalPosition = new(x, y, z);
    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };
    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    public static void SetLocalZ(this Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };
    public static void SetLocalPosX(this Node node, float x) => node.SetLocalX(x);
    public static void SetLocalPosY(this Node node, float y) => node.SetLocalY(y);
    public static void SetLocalPosZ(this Node node, float z) => node.SetLocalZ(z);
    public static void ResetLocalPosition(this Node node) => node.LocalPosition = Vector3.Zero;

    /// <summary>
    /// Here the caller must name the space, while SetPosition takes world coordinates by default.
    /// </summary>
    public static void SetEuerRotation(this Node node, float x, float y, float z, bool worldCoord)
    {
        if (worldCoord)
            node.SetEuer(x, y, z);
        else
            node.SetLocalEuer(x, y, z);
    }

    public static void SetEuer(this Node node, float x, float y, float z) => node.Euler = new(x, y, z);
    /// <summary>
    /// The other two angles are read from Euler and written back with the new one, so they are
    /// whatever the node reports at that moment.
    /// </summary>
    public static void SetEuerX(this Node node, float x) => node.Euler = node.Euler with { X = x };
    public static void SetEuerY(this Node node, float y) => node.Euler = node.Euler with { Y = y };
    public static void SetEuerZ(this Node node, float z) => node.Euler = node.Euler with { Z = z };
    public static void ResetRotation(this Node node) => node.Rotation = Quaternion.Identity;

    public static void SetLocalEuer(this Node node, float x, float y, float z) => node.LocalEuler = new(x, y, z);
    public static void SetLocalEuerX(this Node node, float x) => node.LocalEuler = node.LocalEuler with { X = x };
    public static void SetLocalEuerY(this Node node, float y) => node.LocalEuler = node.LocalEuler with { Y = y };
    public static void SetLocalEuerZ(this Node node, float z) => node.LocalEuler = node.LocalEuler with { Z = z };
    public static void ResetLocalRotation(this Node node) => node.LocalRotation = Quaternion.Identity;

    /// <summary>
    /// One number sets all three axes, so 2 becomes (2, 2, 2).
    /// </summary>
    public static void SetScale(this Node node, float scale) => node.LocalScale = new(scale);
    public static void SetScale(this Node node, float x, float y, float z) => node.LocalScale = new(x, y, z);
    public static void ResetScale(this Node node) => node.LocalScale = Vector3.One;

    /// <summary>
    /// Leaves the node exactly on its parent: same origin, same orientation, same scale.
    /// </summary>
    public static void LocalReset(this Node node)
    {
        node.ResetLocalPosition();
        node.ResetLocalRotation();
        node.ResetScale();
    }

    public static void Reset(this Node node)
    {
        node.ResetPosition();
        node.ResetRotation();
        // Even here the scale is relative to the parent: below a parent scaled by 2, the node
        // still appears at twice its size.
        node.ResetScale();
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void RemoveAllChild(this Node node)
    {
        // The walk over Children relies on Destroy taking effect later. Until then the children
        // may still be found below the node, so don't count on it being empty right after this
        // call.
        foreach (var child in node.Children)
            child.Destroy();
    }

    /// <summary>
    /// Looks at direct children only, and at each child's own flag instead of ActiveInTree, which
    /// GetActive reads.
    /// </summary>
    public static int GetActiveChildCount(this Node node) => node.Children.Count(child => child.ActiveSelf);
}
