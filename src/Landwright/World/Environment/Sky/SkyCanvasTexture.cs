namespace Landwright.World;

/// <summary>Draws the sky as one painted canvas giving way to another.</summary>
public sealed class SkyCanvasTexture : SkyAnimationTexture
{
    public required TextureWidget below;
    public required TextureWidget above;

    /// <summary>The canvases, spread evenly over the positions from 0 to 1.</summary>
    public required List<Texture> l_tex2D_gen;

    /// <summary>By keyframe, the positions of its two canvases in X and Y.</summary>
    public List<Vector4> l_values_texture = [];

    /// <summary>By keyframe, how far the second canvas has taken over at its start and at its end, in X and Y.</summary>
    public List<Vector4> l_values_pivot = [];
    public bool b_sineWaveSoftness;

    public void SetMaterial(int index)
    {
        if (index >= 0 && index < Math.Min(l_values_texture.Count, l_values_pivot.Count))
            Apply(l_values_texture[index].X, l_values_texture[index].Y, l_values_pivot[index].X);
        else
            DebugLog.LogError($"error in SetMaterial,error is no keyframe {index}");
    }

    public override void Apply(float textureA, float textureB, float pivot)
    {
        below.Texture = CanvasAt(textureA);
        above.Texture = CanvasAt(textureB > 1 ? textureB - 1 : textureB);
        var share = Maths.Clamp01(pivot);
        above.Alpha = b_sineWaveSoftness ? (1 - MathF.Cos(share * MathF.PI)) / 2 : share;
    }

    protected override void OnStart() => SetMaterial(0);

    Texture CanvasAt(float position) => l_tex2D_gen[Math.Clamp((int)(position * l_tex2D_gen.Count), 0, l_tex2D_gen.Count - 1)];
}
