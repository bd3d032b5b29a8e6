namespace Landwright.Board;

/// <summary>One item in flight between two boards: a stone, a bomb or a flask, growing or shrinking to its target's size.</summary>
public sealed class PassView : Component
{
    public required Sprite spr_b;

    /// <summary>A bomb that is passed on shows its fuse for a moment.</summary>
    public required Node go_bar;

    Vector3 from;
    Vector3 to;
    float fromScale;
    float toScale;
    float length;
    float elapsed;
    float hideAt;
    float barUntil;
    bool isWaiting;
    float showAt;

    public bool IsFlying => Node.ActiveSelf;

    /// <summary>How far through its flight it is, from 0 to 1.</summary>
    public float Progress => length <= 0 ? 1 : Math.Clamp((elapsed - showAt) / length, 0, 1);

    /// <summary>Starts a flight, to be seen after a delay; a flight of no length is at its target at once.</summary>
    public void Fly(Vector3 start, Vector3 end, float startScale, float endScale, float seconds, float delay, float shownFor, bool bar)
    {
        (from, to, fromScale, toScale, length) = (start, end, startScale, endScale, seconds);
        (elapsed, showAt, hideAt, barUntil, isWaiting) = (0, delay, delay + shownFor, bar ? delay + 0.1f : -1, delay > 0);
        go_bar.SetActive(bar);
        Node.SetActive(!isWaiting);
        Place();
    }

    public void Land()
    {
        isWaiting = false;
        Node.SetActive(false);
    }

    /// <summary>Runs even while it waits unseen, so the parent keeps it going.</summary>
    public void Advance(float seconds)
    {
        if (!isWaiting && !Node.ActiveSelf)
            return;
        elapsed += seconds;
        if (isWaiting && elapsed >= showAt)
        {
            isWaiting = false;
            Node.SetActive(true);
        }
        if (isWaiting)
            return;
        if (go_bar.ActiveSelf && elapsed >= barUntil)
            go_bar.SetActive(false);
        Place();
        if (elapsed >= hideAt)
            Node.SetActive(false);
    }

    public bool IsWaiting => isWaiting;

    void Place()
    {
        var t = Progress;
        Node.Position = Vector3.Lerp(from, to, t) + new Vector3(0, 60 * MathF.Sin(MathF.PI * t) * (fromScale + toScale) / 2, 0);
        Node.LocalScale = new(fromScale + (toScale - fromScale) * t);
    }
}
