namespace Landwright.Driver;

/// <summary>Finds where a player would press.</summary>
static class Targets
{
    public static Rect Picture { get; } = Rect.Around(Vector2.Zero, new Vector2(Screen.DesignWidth, Screen.DesignHeight));

    /// <summary>The centre of the hit area on, below or above a node, if a press there would reach it.</summary>
    public static Vector2 PointOn(Node node)
    {
        if (!node.ActiveInTree)
            throw new StepException($"{node} is hidden.");
        var area = node.GetBelow<HitArea>() ?? node.GetAbove<HitArea>() ?? throw new StepException($"{node} takes no presses.");
        var point = area.WorldCentre;
        if (!Picture.Contains(point))
            throw new StepException($"{node} is off the screen, at {point}.");
        return HitArea.At(point) switch
        {
            null => throw new StepException($"{node} is switched off, faded out or clipped away."),
            var hit when hit.Node.IsWithin(area.Node) => point,
            var hit => throw new StepException($"A press on {node} would land on {hit.Node}."),
        };
    }

    /// <summary>The hit areas that a press on their centre would reach now.</summary>
    public static List<HitArea> Reachable() =>
        SceneTree.Root.GetAllBelow<HitArea>()
            .FindAll(area => Picture.Contains(area.WorldCentre) && HitArea.At(area.WorldCentre) == area);
}
