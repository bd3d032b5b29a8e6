namespace Landwright.Rewards;

/// <summary>Keeps the settings of a trail to copy, and gives its own node a thin trail made from them.</summary>
public sealed class TrailRendererItem : Component
{
    /// <summary>A copy is a thread beside its template, however wide the template is.</summary>
    public const float CopyWidth = 5;

    public float time = 0.3f;
    public float minVertexDistance = 4;
    public Color[] colorGradient = [Color.White];
    public Color color = Color.White;
    public bool additive;
    public int sortingOrder;

    public void SetTrail(Trail renderer) =>
        (time, minVertexDistance, colorGradient, color, additive, sortingOrder) =
        (renderer.Lifetime, renderer.MinStep, renderer.ColorOverLife, renderer.Color, renderer.Additive, renderer.Depth);

    /// <summary>A node that has a trail keeps it as it is.</summary>
    public void AddTrail()
    {
        if (Node.Get<Trail>() != null)
            return;
        Node.Add(new Trail
        {
            Lifetime = time,
            MinStep = minVertexDistance,
            ColorOverLife = colorGradient,
            Color = color,
            Additive = additive,
            Depth = sortingOrder,
            HeadWidth = CopyWidth,
            TailWidth = 0,
        });
    }
}
