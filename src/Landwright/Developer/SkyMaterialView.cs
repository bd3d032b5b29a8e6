namespace Landwright.Developer;

/// <summary>
/// Draws a sky material as the sky's shaders read it: a radial gradient from its baked gradient and centre, or two
/// pictures, the second over the first as far as the pivot has come.
/// </summary>
public sealed class SkyMaterialView : Component
{
    public required Material mat;

    public RadialGradient? sky;
    public TextureWidget? texA;
    public TextureWidget? texB;

    int seen = -1;

    protected override void Update()
    {
        if (mat.Version == seen)
            return;
        seen = mat.Version;
        if (sky != null && mat.GetTexture("_tex_gradient") is { } baked)
        {
            sky.Gradient = [.. Enumerable.Range(0, baked.Width).Select(x => RgbTexture.ColorAt(baked, x, 0))];
            var centre = mat.GetVector("_center");
            sky.Centre = new(centre.X - 0.5f, centre.Y - 0.5f);
        }
        if (texA == null || texB == null)
            return;
        var (a, b) = (mat.GetTexture("_MainTexA"), mat.GetTexture("_MainTexB"));
        if (mat.GetTexture3D("_MainTex3D") is { } volume && mat.HasProperty("_Val_3D_from"))
        {
            // A stack of slices shows the two about the slice value that the pivot has reached.
            var from = mat.GetFloat("_Val_3D_from");
            var at = from + (mat.GetFloat("_Val_3D_to") - from) * Maths.Clamp01(mat.GetVector("_Pivot").Y);
            var slice = Math.Clamp(at * (volume.Depth - 1), 0, volume.Depth - 1);
            (a, b) = (Slice(volume, (int)MathF.Floor(slice)), Slice(volume, (int)MathF.Ceiling(slice)));
            texB.Alpha = slice - MathF.Floor(slice);
        }
        else
            texB.Alpha = Blend(mat.GetVector("_Pivot").Y);
        if (texA.Texture != a)
            texA.Texture = a;
        if (texB.Texture != b)
            texB.Texture = b;
    }

    readonly Dictionary<(Texture3D, int), Texture> slices = [];

    Texture Slice(Texture3D volume, int slice) =>
        slices.TryGetValue((volume, slice), out var made) ? made : slices[(volume, slice)] = volume.SliceTexture(slice);

    // The softness widens the step from the first picture to the second; the cosine curve rounds it.
    float Blend(float pivot)
    {
        var share = Maths.Clamp01(pivot);
        return mat.IsKeywordEnabled("cos_curve") ? 0.5f - 0.5f * MathF.Cos(share * MathF.PI) : share;
    }
}
