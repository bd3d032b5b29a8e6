namespace Landwright.Desktop;

/// <summary>
/// Samples a picture with levels from one of them alone, for quads that read no other: the same pixels, but a software
/// renderer then works out no level for each pixel, which costs it about as much as the sampling itself.
/// </summary>
sealed class OneLevel(GL gl)
{
    // By the level and the wrapping of the picture, whose own setting a sampler's replaces; made as first needed.
    readonly Dictionary<(int Level, bool Repeats), uint> samplers = [];
    bool bound;

    /// <summary>Samples the picture slot from one level of the picture, until <see cref="Release"/>.</summary>
    public void Use(GpuTexture picture, int level)
    {
        if (!samplers.TryGetValue((level, picture.Repeats), out var sampler))
            samplers[(level, picture.Repeats)] = sampler = Make(level, picture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindSampler((uint)TextureSlot.Picture, sampler);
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

    // The largest level is sampled as a picture without levels is; a smaller one as the picture samples it, with the
    // choice of level pinned to it.
    uint Make(int level, GLEnum wrap)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)(level == 0 ? GLEnum.Linear : GLEnum.LinearMipmapNearest));
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterF.MinLod, level);
        gl.SamplerParameter(sampler, SamplerParameterF.MaxLod, level);
        return sampler;
    }
}
