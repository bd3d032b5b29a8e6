namespace Corvane;

public static partial class Utils
{
    /// <summary>Routes a source through a mixer group, touching it only when the group changes.</summary>
    public static void SetAudioMixedGroup(SoundSource source, MixerGroup? group)
    {
        if (source.OutputGroup != group)
            source.OutputGroup = group;
    }
}
