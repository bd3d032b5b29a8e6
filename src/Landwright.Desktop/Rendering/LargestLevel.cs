namespace Landwright.Desktop;

/// <summary>
/// Samples a picture with levels from its largest level alone, for quads that read no other: the same pixels, but a
/// software renderer then works out no level for each pixel, which costs it about as much as the sampling itself.
/// </summary>
sealed class LargestLevel
{
    readonly GL gl;

    // By the wrapping of the picture, whose own setting a sampler's replaces.
    readonly uint clamped, repeated;
    bool bound;

    public LargestLevel(GL gl)
    {
        this.gl = gl;
        (clamped, repeated) = (Make(GLEnum.ClampToEdge), Make(GLEnum.Repeat));
    }

    /// <summary>Samples the picture slot from its largest level, until <see cref="Release"/>.</summary>
    public void Use(GpuTexture picture)
    {
        gl.BindSampler((uint)TextureSlot.Picture, picture.Repeats ? repeated : clamped);
        bound = true;
    }

    /// <summary>Leaves the picture slot to sample as its picture is set to.</summary>
    public void Release()
    {
        if (!bound)
            return;
        gl.BindSampler((uint)TextureSlot.Picture, 0);
        bound = false;
    }

    uint Make(GLEnum wrap)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        return sampler;
    }
}
