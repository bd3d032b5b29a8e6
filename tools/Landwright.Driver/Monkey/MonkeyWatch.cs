namespace Landwright.Driver;

/// <summary>
/// Looks at the game after each of the monkey's deeds: where it got to, whether it is stuck, and whether anything
/// piles up.
/// </summary>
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

        if (PlayerDataController.Instance?.data is { } player && BalancesOf(player).Any(balance => balance < 0))
            throw new StepException($"A balance is negative: {Values.Format(BalancesOf(player))}.");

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
