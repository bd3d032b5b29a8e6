namespace Landwright.Content;

/// <summary>A sprite to bake. <paramref name="Draw"/> works in design units, y down, with the origin at the pivot.</summary>
sealed record SpriteRecipe(string Name, float Width, float Height, Action<Pen> Draw)
{
    public static readonly Vector2 Centre = new(0.5f);

    /// <summary>The point that the sprite is placed by, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = Centre;

    /// <summary>The edges that keep their size when the sprite is stretched. A sprite that has them is not trimmed.</summary>
    public SliceBorder? Border { get; init; }

    /// <summary>Further names for the same picture.</summary>
    public IReadOnlyList<string> Aliases { get; init; } = [];
}

/// <summary>The widths of a sliced sprite's edges, in design units.</summary>
readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public SliceBorder(float sides, float ends) : this(sides, ends, sides, ends) { }

    public SliceBorder(float all) : this(all, all) { }
}
