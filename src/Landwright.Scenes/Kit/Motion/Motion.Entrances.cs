namespace Landwright.Scenes;

// Each entrance and its exit change the same properties, so either may follow the other.
sealed partial class Motion
{
    const float SmallScale = 0.7f;

    public static Motion FadeIn(Node node) => Fade(node, 0, RestAlpha(node));

    public static Motion FadeOut(Node node) => Fade(node, RestAlpha(node), 0).Lasting(Brief);

    /// <summary>Fades in while growing a little past its size.</summary>
    public static Motion PopIn(Node node, float fromScale = SmallScale) =>
        Together(Scale(node, fromScale, 1).Eased(Ease.Overshoot), FadeIn(node).Lasting(Brief));

    public static Motion PopOut(Node node, float toScale = SmallScale) =>
        Together(Scale(node, 1, toScale).Eased(Ease.WindUp).Lasting(Brief), FadeOut(node).Eased(Ease.In));

    /// <summary>Fades in while arriving from an offset.</summary>
    public static Motion SlideIn(Node node, Vector2 offset) =>
        Together(Move(node, offset, default).Eased(Ease.CubicOut), FadeIn(node).Lasting(Brief));

    public static Motion SlideOut(Node node, Vector2 offset) =>
        Together(Move(node, default, offset).Eased(Ease.In).Lasting(Brief), FadeOut(node).Eased(Ease.In));

    /// <summary>Falls onto the page from a large size, as a rubber stamp does.</summary>
    public static Motion Stamp(Node node) => Together(Scale(node, 3, 1).Eased(Ease.CubicIn), FadeIn(node).Lasting(Brief));

    /// <summary>Lets a grid's items pop in one after another, however many there are when it plays.</summary>
    public static Motion Stagger(Grid grid, float gap = 0.05f)
    {
        var tween = new TweenGrid { from_scale = Vector3.Zero, perCurve = Ease.Overshoot, f_perDelay = gap, f_perDuration = Usual };
        return Of(grid, tween, Usual, Ease.Linear);
    }

    /// <summary>Lets a table's rows slide in one after another from an offset.</summary>
    public static Motion Stagger(Table table, Vector2 offset, float gap = 0.05f)
    {
        var tween = new TweenTable { from = new(offset, 0), perCurve = Ease.CubicOut, f_perDelay = gap, f_perDuration = Usual };
        return Of(table, tween, Usual, Ease.Linear);
    }
}
