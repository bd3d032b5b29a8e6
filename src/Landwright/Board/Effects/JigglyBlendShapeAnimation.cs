namespace Landwright.Board;

/// <summary>Wobbles its node between two of a set of shapes, picked at random. A shape is a scale.</summary>
public sealed class JigglyBlendShapeAnimation : Component
{
    public required List<Vector3> shapes;
    public float speed = 3;

    int shape1, shape2;
    float started;

    protected override void OnStart()
    {
        Enabled = shapes.Count > 1;
        if (!Enabled)
            return;
        shape1 = Chance.Range(0, shapes.Count);
        shape2 = (shape1 + Chance.Range(1, shapes.Count)) % shapes.Count;
        speed *= Chance.Range(0.8f, 1.2f);
        started = Clock.Time;
    }

    protected override void Update() =>
        Node.LocalScale = Vector3.Lerp(shapes[shape2], shapes[shape1], (MathF.Sin((Clock.Time - started) * speed) + 1) / 2);
}
