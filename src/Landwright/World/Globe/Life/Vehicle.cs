/*
 * Carries a vehicle along the arc between two ports, then fades it out and destroys its node.
 * PortPoint calls depart right after instantiating it, because Update needs the trip's ends and
 * length. Travel works out the whole pose from elapsed, so no error builds up between frames.
 */
namespace Landwright.World;

/// <summary>A ship or a plane on one trip between two ports.</summary>
public sealed class Vehicle : Component
{
    const float FadeSeconds = 0.5f;
    const float ClimbSeconds = 1;

    /// <summary>What follows it on the globe's picture, and the part of that which fades.</summary>
    public required Node marker;
    public required UIWidget body;
    public bool airType;

    /// <summary>Degrees of arc a second.</summary>
    public float speed_min = 5;
    public float speed_max = 10;

    Vector3 from;
    Vector3 to;
    float tripSeconds;
    float elapsed;
    float cruisingHeight;

    public void depart(PortPoint start, PortPoint end)
    {
        (from, to) = (start.Node.LocalPosition, end.Node.LocalPosition);
        // An arc of 60 degrees at speeds of 5 to 10 takes 12 to 6 seconds.
        tripSeconds = Earth.DegreesBetween(from, to) / Chance.Range(speed_min, speed_max);
        cruisingHeight = airType ? Chance.Range(0.08f, 0.2f) : 0;
        // Places it at the start, still transparent, without waiting for the first Update.
        Travel();
    }

    protected override void Update()
    {
        elapsed += Clock.Delta;
        if (elapsed > tripSeconds + FadeSeconds)
            Node.Destroy();
        else
            Travel();
    }

    protected override void OnDestroy() => marker.Destroy();

    void Travel()
    {
        var place = Earth.AlongArc(from, to, Maths.Clamp01(elapsed / tripSeconds));
        // On an 8-second trip this rises to 1 in the first second, falls from the seventh, and
        // stays 0 during the fade.
        var climb = Maths.Clamp01(Math.Min(elapsed, tripSeconds - elapsed) / ClimbSeconds);
        Node.LocalPosition = place * (1 + cruisingHeight * climb);
        // The double cross product gives the heading along the arc, at right angles to place.
        Node.LocalRotation = PerspectiveCamera.Facing(Vector3.Normalize(Vector3.Cross(Vector3.Cross(from, to), place)), place);
        body.Alpha = Maths.Clamp01(Math.Min(elapsed, tripSeconds + FadeSeconds - elapsed) / FadeSeconds);
    }
}
