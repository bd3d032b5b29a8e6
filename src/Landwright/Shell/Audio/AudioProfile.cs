namespace Landwright.Shell;

/// <summary>A named sound. Its file is opened when it is first played.</summary>
public sealed record AudioProfile(string name)
{
    public SoundClip clip => SoundClip.Load(name);
}
