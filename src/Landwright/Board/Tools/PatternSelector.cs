namespace Landwright.Board;

/// <summary>A developer's button that previews a pattern of cells.</summary>
public sealed class PatternSelector : Component
{
    static readonly Color Marked = Color.Bytes(0, 244, 255);

    public required List<Sprite> sprs;
    public required GenericMenuViewBtn btn;

    /// <summary>Marks the sprites at these places in the list.</summary>
    public void SetPattern(IReadOnlyCollection<int> tiles)
    {
        foreach (var (place, sprite) in sprs.Index())
            sprite.Color = tiles.Contains(place) ? Marked : Color.White;
    }

    public void SetCallback(Action _a) => btn.SetCallback(_a);
}
