/*
 * Starts or stops just the emitters listed in ps, without their children, so Play reaches a nested
 * emitter only if it is listed too.
 */
namespace Landwright.Board;

/// <summary>Particles that play together at one place.</summary>
public class SkillVFX : Component
{
    public required ParticleEmitter[] ps;

    public void Play()
    {
        foreach (var emitter in ps)
            emitter.Play(withChildren: false);
    }

    public void Stop()
    {
        foreach (var emitter in ps)
            emitter.Stop(withChildren: false);
    }
}
