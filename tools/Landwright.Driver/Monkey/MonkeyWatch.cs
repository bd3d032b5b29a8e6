namespace Landwright.Driver;

/// <summary>
/// Looks at the game after each of the monkey's deeds: where it got to, whether it is stuck, and whether anything
/// piles up.
/// </summary>
sealed class MonkeyWatch
{
    const double LongestStandstill = 60;
    const double SampleSeconds = 10;

    // Measured on the commonest screen over 18 runs of 5 and 30 minutes, from fresh and from advanced saves: where the
    // floor rose in both late quarters, the second half grew by at most 0.8% in nodes and 8.8% in listeners, and a
    // single quarter by up to 46% and 10%. A leak of four listeners each time a game shows failed both of two runs of
    // 30 minutes; one of a single listener passed. Where the game itself is the commonest screen its nodes follow the
    // board, and two of 50 runs of 30 minutes grew by 3.5% and 4.6% there.
    const double NodeTolerance = 0.06;
    const double ListenerTolerance = 0.12;

    readonly SortedSet<string> views = [];
    readonly HashSet<string> countriesShown = [];
    readonly List<(string View, int Nodes, int Listeners, int Seen)> sizes = [];
    int lastLook;
    double lastChange;

    public void Look(double seconds)
    {
        views.Add(Views.Top ?? "none");
        NoteCountriesShown();
        if (seconds / SampleSeconds >= sizes.Count + 1)
            sizes.Add((Views.Top ?? "none", Probe.Nodes, Probe.Listeners, views.Count + countriesShown.Count));

        if (PlayerDataController.Instance?.data is { } player && BalancesOf(player).Any(balance => balance < 0))
            throw new StepException($"A balance is negative: {Values.Format(BalancesOf(player))}.");

        var look = Fingerprint();
        if (look != lastLook)
            (lastLook, lastChange) = (look, seconds);
        if (seconds - lastChange > LongestStandstill)
            throw new StepException($"Nothing has changed for {LongestStandstill} s.");
    }

    /// <summary>Fails when the nodes or the listeners have kept growing through the second half of the run.</summary>
    public void Finish()
    {
        var leak = Growth.Leak("nodes", Alike(size => size.Nodes), NodeTolerance)
            ?? Growth.Leak("listeners", Alike(size => size.Listeners), ListenerTolerance);
        if (leak != null)
            throw new StepException($"{leak} (on {CommonestView})");
    }

    // The world map's buildings of a country come to life the first time that country is shown, and stay.
    void NoteCountriesShown()
    {
        if (Views.Top != nameof(UIView.Tarv_WorldMapPanel) || SceneTree.Root.GetAllBelow<WorldMapPanel>().FirstOrDefault() is not { } map)
            return;
        foreach (var (country, buildings) in map.buildings)
        {
            if (buildings.Length > 0 && buildings[0].Node.ActiveInTree)
                countriesShown.Add(country);
        }
    }

    // Each screen holds its own listeners and nodes, so only counts taken on the same screen are compared. A screen met
    // for the first time is built then and kept, so the rise that comes with it is no leak.
    List<int> Alike(Func<(string View, int Nodes, int Listeners, int Seen), int> count)
    {
        var alike = sizes.Where(size => size.View == CommonestView).ToList();
        return Growth.WithoutFirstSights([.. alike.Select(count)], [.. alike.Select(size => size.Seen)]);
    }

    string? CommonestView => sizes.CountBy(size => size.View).MaxBy(same => same.Value).Key;

    public void Report()
    {
        Console.WriteLine($"views {views.Count}: {string.Join(' ', views)}");
        Console.WriteLine($"nodes by minute: {string.Join(' ', ByMinute(size => size.Nodes))}");
        Console.WriteLine($"listeners by minute: {string.Join(' ', ByMinute(size => size.Listeners))}");
        Console.WriteLine($"on {CommonestView}, nodes and listeners late in the run: {Growth.Levels(Alike(size => size.Nodes))} {Growth.Levels(Alike(size => size.Listeners))}");
        foreach (var same in Probe.Errors.CountBy(error => error))
            Console.WriteLine($"error logged {same.Value} times: {same.Key}");
    }

    IEnumerable<int> ByMinute(Func<(string View, int Nodes, int Listeners, int Seen), int> count) =>
        sizes.Where((_, index) => (index + 1) % (int)(60 / SampleSeconds) == 0).Select(count);

    static int[] BalancesOf(PlayerData player) =>
    [
        player.i_coins, player.i_heartCount, player.i_Ticket,
        player.rewind_count, player.remove_count, player.renew_count, player.upgrade_count, player.reorderBuilding_count,
    ];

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
