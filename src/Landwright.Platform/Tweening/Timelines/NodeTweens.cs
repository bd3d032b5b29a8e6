namespace Landwright.Platform.Tweening;

/// <summary>Tweens of a node's transform. Each starts from where the node is when it begins, and ends with the node.</summary>
public static class NodeTweens
{
    public static ValueTween MoveTo(this Node node, Vector3 worldPosition, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, worldPosition, seconds).EndingWith(node);

    public static ValueTween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds).EndingWith(node);

    public static ValueTween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, scale, seconds).EndingWith(node);

    public static ValueTween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the short way to a local rotation.</summary>
    public static ValueTween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.FromCurrent(() => node.LocalRotation, value => node.LocalRotation = value, rotation, seconds, Quaternion.Slerp)
            .EndingWith(node);

    /// <summary>Tips over by an angle and comes back.</summary>
    public static ValueTween Rock(this Node node, Vector3 degrees, float seconds) =>
        Turn(node, seconds, progress => degrees * MathF.Sin(MathF.PI * progress)).Eased(Ease.Linear);

    /// <summary>Jerks from side to side at full strength, then comes back to rest.</summary>
    /// <param name="scatter">How many degrees each jerk may stray from the opposite of the last.</param>
    public static ValueTween Rattle(this Node node, Vector3 degrees, float seconds, int jerksPerSecond, float scatter)
    {
        var poses = new Vector3[Math.Max(2, (int)(jerksPerSecond * seconds)) + 1];
        var heading = Chance.Range(0f, 360f);
        for (var i = 1; i < poses.Length - 1; i++)
        {
            heading += 180 + Chance.Range(-scatter, scatter);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            poses[i] = degrees * new Vector3(cos, sin, i % 2 == 0 ? 1 : -1);
        }
        return Turn(node, seconds, progress => Along(poses, progress)).Eased(Ease.Linear);
    }

    static ValueTween Turn(Node node, float seconds, Func<float, Vector3> degreesAt)
    {
        Quaternion? rest = null;
        return new ValueTween(seconds, Apply).EndingWith(node);

        void Apply(float progress) => node.LocalRotation = (rest ??= node.LocalRotation) * Maths.FromEuler(degreesAt(progress));
    }

    static Vector3 Along(Vector3[] points, float progress)
    {
        var place = progress * (points.Length - 1);
        var leg = Math.Clamp((int)place, 0, points.Length - 2);
        return Vector3.Lerp(points[leg], points[leg + 1], place - leg);
    }
}
