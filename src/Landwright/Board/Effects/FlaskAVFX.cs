namespace Landwright.Board;

/// <summary>A flask's effect on a cell, which the board's effects move and play; a mirrored board shows it smaller.</summary>
public abstract class FlaskVFX : SkillVFX
{
    /// <summary>Scales the effect, its emitters and their own parts alike; deeper parts shrink with them.</summary>
    public void SetScale(float scale)
    {
        Node.LocalScale = new(scale);
        foreach (var emitter in ps)
        {
            emitter.Node.LocalScale = new(scale);
            foreach (var child in emitter.Node.Children)
                child.LocalScale = new(scale);
        }
    }

    /// <summary>Plays every emitter with the ones below it.</summary>
    public void PlayWithChildren()
    {
        foreach (var emitter in ps)
            emitter.Play(withChildren: true);
    }
}

/// <summary>The smoke that hides a cell for a time.</summary>
public sealed class FlaskAVFX : FlaskVFX
{
    public void Play(float time)
    {
        PlayWithChildren();
        Tween.Later(time, Stop).EndingWith(Node);
    }
}

/// <summary>The blast of the flask that breaks a building.</summary>
public sealed class FlaskBVFX : FlaskVFX;

/// <summary>The bubbles of the flask that lowers a building.</summary>
public sealed class FlaskCVFX : FlaskVFX;
