namespace Landwright.Platform.Toolkit;

/// <summary>A soft-edged ribbon along the path that its node has lately taken across the screen.</summary>
public sealed class Trail : UIRendererWidget
{
    readonly List<(Vector2 Position, float Time)> points = [];

    public Trail() => ColorOverLife = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Seconds that a point of the path stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float HeadWidth { get; set; } = 16;

    public float TailWidth { get; set; }

    /// <summary>How far the node moves before the path gets another point.</summary>
    public float MinStep { get; set; } = 4;

    /// <summary>The share of its half-width over which each edge fades.</summary>
    public float Softness { get; set; } = 0.6f;

    public override void Clear() => points.Clear();

    protected override void AfterUpdate()
    {
        while (points is [var oldest, ..] && Clock.Time - oldest.Time >= Lifetime)
            points.RemoveAt(0);
        var head = Node.Position.XY();
        if (!Emitting || points is [.., var last] && Vector2.Distance(last.Position, head) <= MinStep)
            return;
        points.Add((head, Clock.Time));
    }

    protected override void Paint(Painter painter)
    {
        painter.Additive = Additive;
        painter.Transform = Matrix3x2.Identity;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (Section(i - 1), Section(i));
            painter.Quad(null, from.Left, to.Left, to.Middle, from.Middle);
            painter.Quad(null, from.Right, to.Right, to.Middle, from.Middle);
        }
    }

    (Corner Left, Corner Middle, Corner Right) Section(int index)
    {
        var (position, time) = points[index];
        var life = (Clock.Time - time) / Lifetime;
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = along == default ? default : Vector2.Normalize(along).Perpendicular() * Maths.Lerp(HeadWidth, TailWidth, life) / 2;
        var middle = new Corner(position, default, ColorOverLife.At(life) * Color) { Inside = 1 / MathF.Max(Softness, 0.05f) };
        var edge = middle with { Inside = 0 };
        return (edge with { Position = position + side }, middle, edge with { Position = position - side });
    }
}
