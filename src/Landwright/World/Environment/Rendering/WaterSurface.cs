namespace Landwright.World;

/// <summary>Water seen from the side, whose upper edge moves with the waves that a <see cref="WaterObject"/> rides.</summary>
public sealed class WaterSurface : UIWidget
{
    const int Columns = 48;

    public float shaderStrength = 1;
    public float shaderScale = 1;

    /// <summary>How far the water stands above its edge at a point across the world, as a <see cref="WaterObject"/> there rises.</summary>
    public float HeightAt(float x) =>
        shaderStrength * (WaterObject.WaveHeight(x / shaderScale, 0, Clock.Time) - WaterObject.WaveHeight(0, 0, Clock.Time));

    protected override void Paint(Painter painter)
    {
        var (area, across) = (Bounds, Node.Position.X);
        for (var i = 0; i < Columns; i++)
        {
            var (left, right) = (area.Min.X + area.Size.X * i / Columns, area.Min.X + area.Size.X * (i + 1) / Columns);
            painter.Quad(null, Bed(left), Crest(left), Crest(right), Bed(right));
        }

        Corner Bed(float x) => new(new(x, area.Min.Y), default, Color);

        Corner Crest(float x) => new(new(x, area.Max.Y + HeightAt(across + x)), default, Color);
    }
}
