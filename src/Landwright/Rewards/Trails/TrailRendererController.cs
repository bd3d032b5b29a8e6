namespace Landwright.Rewards;

/// <summary>Gives a flight thin copies of its trails, on nodes that ride beside it.</summary>
public sealed class TrailRendererController : Component
{
    /// <summary>Each has a <see cref="TrailRendererItem"/>.</summary>
    public required Node[] trailObjs;

    /// <summary>The trails to copy, paired with <see cref="trailObjs"/> by position.</summary>
    public Trail[] trail_forCopy = [];

    /// <summary>Has each trail object take the settings of its template. Objects beyond the templates keep theirs.</summary>
    public void CollectTrail()
    {
        for (var i = 0; i < Math.Min(trailObjs.Length, trail_forCopy.Length) && trail_forCopy[i] != null; i++)
            trailObjs[i].Require<TrailRendererItem>().SetTrail(trail_forCopy[i]);
    }

    public void AddTrail()
    {
        foreach (var trailObj in trailObjs)
            trailObj.Require<TrailRendererItem>().AddTrail();
    }

    /// <summary>
    /// Switches the templates and their copies together. A copy starts afresh, so that it draws no line from where the
    /// last flight ended.
    /// </summary>
    public void SwitchTrails(bool on)
    {
        foreach (var trail in trail_forCopy)
            Switch(trail, on);
        foreach (var trailObj in trailObjs)
            Switch(trailObj.Get<Trail>(), on);
    }

    static void Switch(Trail? trail, bool on)
    {
        if (trail == null)
            return;
        if (on)
            trail.Clear();
        trail.Enabled = on;
    }
}
