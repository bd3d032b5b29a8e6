namespace Landwright.Scenes;

/// <summary>Keeps a capture on only while one of the emitters that it draws has something in the air.</summary>
sealed class CaptureWhilePlaying : Component
{
    public required PanelCapture capture { get; init; }

    public required ParticleEmitter[] emitters { get; init; }

    protected override void AfterUpdate()
    {
        var playing = false;
        foreach (var emitter in emitters)
            playing |= emitter.IsPlaying;
        if (capture.Enabled != playing)
            capture.Enabled = playing;
    }
}
