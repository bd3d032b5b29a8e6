namespace Landwright.World;

// PLACEHOLDER
public sealed class GeoCamController : Singleton<GeoCamController>
{
    public static Action? afterFoucusOver;
    public void FocusTargetGeoPoint(string country, Action? done, bool direct) { }
}
