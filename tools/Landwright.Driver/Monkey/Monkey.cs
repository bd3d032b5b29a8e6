namespace Landwright.Driver;

/// <summary>Chooses what a careless, tireless player does next, as lines of a script.</summary>
sealed class Monkey(int seed)
{
    static readonly string[] Arrows = ["Up", "Down", "Left", "Right"];
    static readonly string[] OtherKeys = ["Enter", "Escape", "Tab", "Enter"];

    // Apart from the game's own generator, so that the recorded script meets the same chances.
    readonly Random random = new(seed);
    readonly Dictionary<string, int> presses = [];
    bool sawResults;

    public IEnumerable<string> NextLines()
    {
        // A battle is played with the arrows, and its lobby waited out, as a player would, so that its results are seen.
        var roll = random.Next(100);
        if (Views.Top == "Game_mp" && roll < 85)
            return [$"key {string.Join(' ', random.GetItems(Arrows, random.Next(1, 20)))}", "wait 0.3"];
        if (Views.Top == "MP_Lobby" && roll < 70)
            return ["wait 2"];
        // Until it has seen a battle's results, it often takes the road into a public battle, which is too long to be
        // found by chance; then it roams as elsewhere.
        sawResults |= Views.Top?.StartsWith("MP_Result") == true;
        if (!sawResults && roll < 40 && RoadOn(Views.Top) is { } next && PointOn(next) is { } point)
            return [$"tap {Words(point)}", "wait 0.5"];
        string[] deed = random.Next(100) switch
        {
            < 48 => [$"tap {Words(Aim())}"],
            < 52 => [$"tap {Words(Anywhere())}"],
            < 62 => [$"drag {Words(Anywhere())} {Words(Anywhere())}"],
            < 82 => [$"key {string.Join(' ', random.GetItems(Arrows, Views.Top == "Game" ? random.Next(1, 40) : 1))}"],
            < 92 => [$"key {random.GetItems(OtherKeys, 1)[0]}"],
            < 96 => [$"wheel {random.Next(-5, 6)} {Words(Anywhere())}"],
            < 98 => [$"type {random.Next(10_000)}"],
            < 99 => ["wait 4"],
            _ => ["minimise", $"skip {random.Next(1, 3600)}", "restore"],
        };
        // Mostly it waits for transitions, but now and then it strikes into the middle of one.
        return deed.Append($"wait {(random.Next(4) == 0 ? random.Next(10) : random.Next(20, 80)) / 100f}");
    }

    /// <summary>The button of a view that leads on towards a public battle.</summary>
    static GenericMenuViewBtn? RoadOn(string? view) => view switch
    {
        "Start" => Live<StartComponent>()?.btn_mp,
        "MP_Main" => Live<MPComponent_Main>()?.btn_public,
        "MP_Char" => Live<MPComponent_Char>()?.btn_next,
        "MP_Skin" => Live<MPComponent_Skin>()?.btn_next,
        _ => null,
    };

    static T? Live<T>() where T : Component => SceneTree.Root.GetAllBelow<T>().FirstOrDefault(component => component.Node.ActiveInTree);

    static Vector2? PointOn(GenericMenuViewBtn button)
    {
        try
        {
            return Targets.PointOn(button.Node);
        }
        catch (StepException)
        {
            return null;
        }
    }

    static string Words(Vector2 point) => $"{point.X:F0} {point.Y:F0}";

    Vector2 Anywhere() => Targets.Picture.Min + Targets.Picture.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Of two reachable hit areas, the one pressed less often, which leads it on to screens that it has not seen.</summary>
    Vector2 Aim()
    {
        if (Targets.Reachable().ToArray() is not [_, ..] areas)
            return Anywhere();
        var area = random.GetItems(areas, 2).MinBy(candidate => presses.GetValueOrDefault(NameOf(candidate)))!;
        presses[NameOf(area)] = presses.GetValueOrDefault(NameOf(area)) + 1;
        return area.WorldCentre;
    }

    static string NameOf(HitArea area) => $"{area.Node.Path} {area.Node.SiblingIndex}";
}
