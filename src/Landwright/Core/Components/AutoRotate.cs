namespace Landwright.Core;

/// <summary>A spinner that turns its node in the screen's plane while something is loading.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 10;

    public bool autoActive;
    public bool _isActive;

    public void activeLoading(bool active) => _isActive = active;

    protected override void OnStart() => _isActive |= autoActive;

    protected override void Update()
    {
        if (_isActive)
            Node.Euler += Vector3.UnitZ * rotateSpeed * Clock.Delta;
    }
}
