namespace Landwright.Driver;

/// <summary>Looks at the game after each of the monkey's deeds: where it got to, whether it is stuck, and whether anything piles up.</summary>
sealed class MonkeyWatch
{
    const double LongestStandstill = 60;

    readonly SortedSet<string> views = [];
    readonly List<(int Nodes, int Listeners)> sizes = [];
    int lastLook;
    double lastChange;

    public void Look(double seconds)
    {
        views.Add(Views.Top ?? "none");
        if (seconds / 60 >= sizes.Count + 1)
            sizes.Add((Probe.Nodes, Probe.Listeners));

        var look = Fingerprint();
        if (look != lastLook)
            (lastLook, lastChange) = (look, seconds);
        if (seconds - lastChange > LongestStandstill)
            throw new StepException($"Nothing has changed for {LongestStandstill} s.");
    }

    public void Report()
    {
        Console.WriteLine($"views {views.Count}: {string.Join(' ', views)}");
        Console.WriteLine($"nodes by minute: {string.Join(' ', sizes.Select(size => size.Nodes))}");
        Console.WriteLine($"listeners by minute: {string.Join(' ', sizes.Select(size => size.Listeners))}");
        foreach (var same in Probe.Errors.CountBy(error => error))
            Console.WriteLine($"error logged {same.Value} times: {same.Key}");
    }

    // Labels and places are left out, since countdowns and clouds change without any input.
    static int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Views.Top);
        hash.Add(Modal.Top);
        foreach (var area in SceneTree.Root.GetAllBelow<HitArea>())
            hash.Add(area);
        foreach (var sprite in SceneTree.Root.GetAllBelow<Sprite>())
            hash.Add(sprite.Picture);
        return hash.ToHashCode();
    }
}
