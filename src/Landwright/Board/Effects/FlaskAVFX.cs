namespace Landwright.Board;

/// <summary>The smoke that hides a cell for a time.</summary>
public sealed class FlaskAVFX : SkillVFX
{
    public void Play(float time)
    {
        Play();
        Tween.Later(time, Stop).EndingWith(Node);
    }
}
