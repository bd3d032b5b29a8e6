namespace Landwright.UI;

/// <summary>A range and its timing, as a layout gives them. <see cref="TweenData"/> copies one into a tween.</summary>
public class TweenData<T>
{
    public T? from;
    public T? to;
    public float delay;
    public float duration;
    public Curve curve = Ease.Linear;
}

public sealed class TweenData_Vector3 : TweenData<Vector3>;

public sealed class TweenData_Color : TweenData<Color>;

public sealed class TweenData_float : TweenData<float>;
