namespace Landwright.Platform.Scenes;

public sealed partial class Node
{
    Matrix4x4 world;
    bool worldKnown;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // Where a node stands changes the extent of its parent, not its own.
            if (field != value)
                Parent?.InvalidateLayout();
            field = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Where a node stands changes the extent of its parent, not its own.
            if (field != value)
                Parent?.InvalidateLayout();
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            // Where a node stands changes the extent of its parent, not its own.
            if (field != value)
                Parent?.InvalidateLayout();
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    /// <summary>The local rotation as angles in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.FromEuler(value);
    }

    /// <summary>The place in the world; for anything on screen, design units from the picture's centre.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation as angles in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (!worldKnown)
            {
                world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                world.Translation = LocalPosition;
                if (Parent != null)
                    world *= Parent.LocalToWorld;
                worldKnown = true;
            }
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Inverse(LocalRotation)), LocalScale, ifZero: 0);
    }

    void KeepPlacementUnder(Node parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LocalPosition = parent.ToLocal(position);
        LocalRotation = Quaternion.Inverse(parent.Rotation) * rotation;
        LocalScale = Divide(scale, parent.WorldScale, ifZero: 1);
    }

    // A node whose matrix is unknown has no descendant whose matrix is known, so the walk can stop there.
    void InvalidateWorld()
    {
        if (!worldKnown)
            return;
        worldKnown = false;
        foreach (var child in children)
            child.InvalidateWorld();
    }

    static Vector3 Divide(Vector3 a, Vector3 b, float ifZero) =>
        new(b.X == 0 ? ifZero : a.X / b.X, b.Y == 0 ? ifZero : a.Y / b.Y, b.Z == 0 ? ifZero : a.Z / b.Z);
}
