namespace Landwright.UI;

/// <summary>
/// The day-and-night clock of a board. It moves through keyframes, blends the tints that the board and its surroundings
/// read, and drives the sky. Each list has one entry a keyframe, or none; for a day without a seam, the last repeats the first.
/// </summary>
public sealed class UIGradientAnimation : Component
{
    // A change is complete after five sixths of its interval, and the colour then holds.
    const float BlendSpeed = 1.2f;

    /// <summary>The environment's blend colours. Their number is the number of keyframes.</summary>
    public List<Color> tints = [];

    public List<Color> tints_tile = [];
    public List<Color> tints_middleGround = [];
    public List<Color> cloudTints_front = [];
    public List<Color[]> gradients = [];
    public List<Vector2> centers = [];

    /// <summary>For a painted sky: its two pictures, and the pivots at this keyframe and at the next.</summary>
    public List<Vector4> l_values_texA_texB_pivotA_pivotB = [];

    public SkyAnimationTexture? tex_sky;

    /// <summary>Seconds in a day.</summary>
    public float f_duration = 120;

    public Curve curve = Ease.Linear;

    /// <summary>The position, from 0 to the last keyframe.</summary>
    public float current;

    /// <summary>The tween that moves it, which loops from the moment that it is on an active node.</summary>
    public TweenValue twn { get; } = new() { to = 1, style = UITweener.Style.Loop, ignoreTimeScale = false };

    /// <summary>The share of the day that has passed.</summary>
    public float currentTime { get; private set; }

    public Color currentBlend { get; private set; } = Color.White;

    public Color currentTint { get; private set; } = Color.White;

    public Color currentTint_middleGround { get; private set; } = Color.White;

    public Color currentCloudTint_front { get; private set; } = Color.White;

    /// <summary>Takes the position from the tween, unless a developer is holding the sky still.</summary>
    public void UpdateValue()
    {
        if (DebugSettings.Instance.b_sky)
            return;
        current = twn.value * (tints.Count - 1);
        currentTime = twn.tweenFactor;
    }

    public void SetIndex(int index)
    {
        if (tints.Count == 0)
            return;
        current = index;
        _Update();
    }

    /// <summary>Applies the position.</summary>
    public void _Update()
    {
        if (tints.Count < 2)
            return;
        var moment = new Moment((int)current, (int)MathF.Ceiling(current), current % 1);
        currentTint = OverriddenTint(moment) ?? moment.Blend(tints_tile) ?? currentTint;
        currentTint_middleGround = moment.Blend(tints_middleGround) ?? currentTint_middleGround;
        currentBlend = moment.Blend(tints) ?? currentBlend;
        currentCloudTint_front = moment.Blend(cloudTints_front) ?? currentCloudTint_front;
        if (tex_sky is { Node.ActiveInTree: true })
            DriveSky(tex_sky, moment);
    }

    protected override void OnCreate()
    {
        (twn.duration, twn.animationCurve) = (f_duration, curve);
        twn.onChange.Add(UpdateValue);
        Node.Add(twn);
        _Update();
    }

    protected override void Update() => _Update();

    static Color? OverriddenTint(Moment moment) =>
        DebugSettings.Instance is { b_sky: true, tints: { } held } ? moment.Blend(held.ConvertAll(tint => tint.ToColor())) : null;

    void DriveSky(SkyAnimationTexture sky, Moment moment)
    {
        if (l_values_texA_texB_pivotA_pivotB.Count > 0)
        {
            var painting = moment.Before(l_values_texA_texB_pivotA_pivotB);
            sky.Apply(painting.X, painting.Y, float.Lerp(painting.Z, painting.W, moment.Share));
            return;
        }
        var center = centers.Count > 0 ? Vector2.Lerp(moment.Before(centers), moment.After(centers), moment.Share) : default;
        sky.Apply(current / (tints.Count - 1), center);
    }

    /// <summary>A place between two keyframes.</summary>
    readonly record struct Moment(int From, int To, float Share)
    {
        public T Before<T>(List<T> keys) => keys[From % keys.Count];

        public T After<T>(List<T> keys) => keys[To % keys.Count];

        public Color? Blend(List<Color> keys) => keys.Count > 0 ? Color.Lerp(Before(keys), After(keys), Share * BlendSpeed) : null;
    }
}
