namespace Landwright.Mp;

/// <summary>
/// One spinning part of the battle reward wheel, a pointer or the disc itself: it speeds up along a curve, coasts until it
/// is about to pass its goal, then slows to rest exactly on it over a set number of whole turns.
/// </summary>
public sealed class BattleDustWheelArm : Component
{
    public required Node l_armBase;
    public List<ParticleEmitter> l_vfx_arm = [];
    public bool b_useAsBoard;

    public float f_goalAngle;
    public float m_wheelAngle;
    public float m_velocity;
    public Curve curve_gainVelocity = Ease.Linear;
    public float f_gainVelocityTime;
    public float f_startVelocity;
    public float f_decelTime;
    public bool m_b_gainingVelocity;
    public float m_gainTimer;
    public bool m_b_dampingVelocity;
    public float m_f_decelTimer;
    public float m_f_decelCurveStart;
    public bool b_ended;

    // The slow-down: a curve from 1 to 0 over the slow-down's seconds, leaving at the speed the part had.
    float decelOutSlope;

    public void _Start(Curve _curve_gainVelocity, float _f_startVelocity, float _f_gainVelocityTime, float _f_decelTime)
    {
        l_vfx_arm.ForEach(static emitter => emitter.Stop());
        (m_wheelAngle, m_velocity, m_gainTimer, m_f_decelTimer) = (0, 0, 0, 0);
        (m_b_gainingVelocity, m_b_dampingVelocity, b_ended) = (true, false, false);
        (curve_gainVelocity, f_startVelocity, f_gainVelocityTime, f_decelTime) =
            (_curve_gainVelocity, _f_startVelocity, Math.Max(0.01f, _f_gainVelocityTime), Math.Max(0.01f, _f_decelTime));
        l_vfx_arm.ForEach(static emitter => emitter.Play());
    }

    /// <summary>One frame of the spin; whether it has come to rest.</summary>
    public bool _Update()
    {
        var delta = Clock.Delta;
        if (m_b_gainingVelocity)
        {
            m_gainTimer += delta;
            m_velocity = curve_gainVelocity.Evaluate(m_gainTimer / f_gainVelocityTime) * f_startVelocity;
            m_wheelAngle += m_velocity * delta;
            if (m_gainTimer >= f_gainVelocityTime && IsAboutToPass())
                BeginSlowDown();
        }
        else if (m_b_dampingVelocity)
        {
            m_f_decelTimer += delta;
            var angle = f_goalAngle + Decel(Math.Min(m_f_decelTimer, f_decelTime)) * (m_f_decelCurveStart - f_goalAngle);
            m_velocity = delta > 0 ? (angle - m_wheelAngle) / delta : 0;
            m_wheelAngle = angle;
            if (m_f_decelTimer >= f_decelTime)
            {
                (m_b_dampingVelocity, b_ended) = (false, true);
                l_vfx_arm.ForEach(static emitter => emitter.Stop());
            }
        }
        l_armBase.LocalEuler = new(0, 0, m_wheelAngle);
        return b_ended;
    }

    public void _SetGoal(float _angle) => f_goalAngle = b_useAsBoard ? 360 - _angle : _angle;

    // Half a turn from the goal, the whole turns of the slow-down still fit before it.
    bool IsAboutToPass() => MathF.Abs(MathF.Abs(m_wheelAngle % 360) - MathF.Abs(f_goalAngle % 360)) > 180;

    // The goal is moved on by whole turns, so that the slow-down keeps the way the part turns and lasts its turns.
    void BeginSlowDown()
    {
        m_b_gainingVelocity = false;
        m_b_dampingVelocity = true;
        m_f_decelTimer = 0;
        m_f_decelCurveStart = m_wheelAngle;
        var way = MathF.Sign(m_velocity) is var sign and not 0 ? sign : MathF.Sign(f_startVelocity) is var start and not 0 ? start : 1;
        var ahead = way * (f_goalAngle - m_wheelAngle);
        f_goalAngle += way * 360 * MathF.Ceiling((f_decelTime * 360 - ahead) / 360);
        var span = m_f_decelCurveStart - f_goalAngle;
        decelOutSlope = span == 0 ? 0 : m_velocity / span;
        Log.Info($"{m_velocity} {-span}");
    }

    // A two-key curve: at 0 the value 1 leaving with the spin's slope, at the end 0 arriving flat.
    float Decel(float time)
    {
        var t = time / f_decelTime;
        var (h00, h10) = (2 * t * t * t - 3 * t * t + 1, t * t * t - 2 * t * t + t);
        return h00 - h10 * f_decelTime * MathF.Abs(decelOutSlope);
    }
}
