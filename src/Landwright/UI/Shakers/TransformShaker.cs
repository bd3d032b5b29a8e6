/*
 * Advances two independent shakers each frame and writes their offsets to the node's local pose.
 */
namespace Landwright.UI;

/// <summary>Lets its node drift about the pose that it was created in.</summary>
public sealed class TransformShaker : Component
{
    public Shaker position = new();
    public Shaker rotation = new();

    Vector3 initialPosition;
    Quaternion initialRotation;

    public void Reshake()
    {
        position.Reset();
        rotation.Reset();
    }

    /// <summary>
    /// Offsets apply to this saved pose, so drift does not pile up, and a pose set elsewhere is
    /// overwritten at the next Update.
    /// </summary>
    protected override void OnCreate() => (initialPosition, initialRotation) = (Node.LocalPosition, Node.LocalRotation);

    protected override void Update()
    {
        position.Update(Clock.Delta);
        rotation.Update(Clock.Delta);
        Node.LocalPosition = initialPosition + position.Position;
        Node.LocalRotation = rotation.YawPitch * initialRotation;
    }
}
