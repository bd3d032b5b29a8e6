namespace Landwright.Rewards;

/// <summary>How one spin goes. Speeds are in degrees a second, and negative: the disc turns clockwise.</summary>
/// <param name="Turns">The whole turns of the final ease, and also its length in seconds.</param>
public readonly record struct SpinPlan(float Goal, float GainTime, float TopSpeed, float Braking, float FloorSpeed, int Turns);

/// <summary>The turning disc: it speeds up, slows steadily, and eases to rest exactly on its goal.</summary>
public sealed class WheelBoardController : Component
{
    // Beyond -3 the ease runs a little past the goal and swings back, as a real wheel does against its pointer.
    const float SteepestEase = -3.45f;

    public Curve curve_gainVelocity = Ease.Linear;

    SpinPlan plan;
    float timer;
    float easeStart;
    Curve ease = Ease.Linear;

    public enum Phase { Resting, SpeedingUp, Slowing, Easing }

    public Phase CurrentPhase { get; private set; }

    public float f_angle { get; private set; }

    public float f_velocity { get; private set; }

    public float SpeedUpProgress => Maths.Clamp01(timer / plan.GainTime);

    public void ResetAngle()
    {
        CurrentPhase = Phase.Resting;
        Node.LocalEuler = default;
    }

    public void _Start(SpinPlan spin) => (plan, CurrentPhase, timer, f_angle, f_velocity) = (spin, Phase.SpeedingUp, 0, 0, 0);

    public void _Update(float seconds)
    {
        if (CurrentPhase == Phase.SpeedingUp)
            SpeedUp(seconds);
        else if (CurrentPhase == Phase.Slowing)
            SlowDown(seconds);
        else if (CurrentPhase == Phase.Easing && seconds > 0)
            EaseToGoal(seconds);
        Node.LocalEuler = new(0, 0, f_angle);
    }

    void SpeedUp(float seconds)
    {
        timer += seconds;
        f_velocity = curve_gainVelocity.Evaluate(SpeedUpProgress) * plan.TopSpeed;
        f_angle += f_velocity * seconds;
        if (timer >= plan.GainTime)
            CurrentPhase = Phase.Slowing;
    }

    void SlowDown(float seconds)
    {
        f_velocity = Math.Min(f_velocity - plan.Braking * seconds, plan.FloorSpeed);
        f_angle += f_velocity * seconds;

        var start = plan.Turns * 360 + f_angle % 360;
        var slope = f_velocity / (start - plan.Goal);
        if (slope * plan.Turns <= SteepestEase)
            return;
        (CurrentPhase, timer, f_angle, easeStart) = (Phase.Easing, 0, start, start);
        ease = Curve.Through(new CurveKey(0, 1, OutSlope: slope), new CurveKey(plan.Turns, 0));
    }

    void EaseToGoal(float seconds)
    {
        timer += seconds;
        var angle = plan.Goal + ease.Evaluate(Math.Min(timer, plan.Turns)) * (easeStart - plan.Goal);
        (f_angle, f_velocity) = (angle, (angle - f_angle) / seconds);
        if (timer >= plan.Turns)
            CurrentPhase = Phase.Resting;
    }
}
