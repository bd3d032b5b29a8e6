/*
 * Plays the rocket's sound for a whole lap of the table and, for a seat other than 0, sweeps the
 * big rocket across the board when its turn comes. Play sets f_timer and starts the timed steps,
 * Update starts or stops the engine's loop to match the timer, and Stop ends all of it at once.
 */
namespace Landwright.Board;

/// <summary>Orvosk's rocket, which goes round the table and sweeps over each board on its way.</summary>
public sealed class RocketVFX : Component
{
    const float SecondsPerSeat = 3;

    public required Sprite spr_rocket_big;

    /// <summary>Has the clips "rocket_big_CW" and "rocket_big_CCW".</summary>
    public required UITweenerAnimation rocket_big;

    public required SoundSource as_rocket;

    /// <summary>Seconds for which the engine is still heard.</summary>
    public float f_timer { get; private set; }

    public void Play(PlayerState user, int relativeSeat, bool clockwise)
    {
        // A seat takes 3 / speed seconds: 2.25 at level 1, 4.5 at level 3 and 3 at other levels.
        var speed = user.i_cLvl switch { 1 => 4 / 3f, 3 => 2 / 3f, _ => 1 };
        AudioSet.playSFX("mp_rocket");
        f_timer = Math.Max(f_timer, PlayerState.Seats * SecondsPerSeat / speed);
        if (relativeSeat != 0)
            StartSteps(Arrive(seatsAway: clockwise ? PlayerState.Seats - relativeSeat : relativeSeat));

        IEnumerable<Wait> Arrive(int seatsAway)
        {
            // Starting half a seat early puts the middle of the sweep on the seat: two seats away
            // at speed 1, it runs from 4.5 to 7.5 seconds, around 2 × 3 = 6.
            yield return Wait.Seconds((seatsAway - 0.5f) * SecondsPerSeat / speed);
            spr_rocket_big.SpriteName = ResourceController.Instance.GetRocketSpriteBig(user.i_index);
            AudioSet.playSFX("mp_rocketcover");
            Sweep(clockwise ? "rocket_big_CW" : "rocket_big_CCW", SecondsPerSeat / speed);
        }
    }

    public void Stop()
    {
        f_timer = 0;
        StopAllSteps();
        rocket_big.StopAll();
        rocket_big.Node.SetActive(false);
    }

    protected override void Update()
    {
        f_timer = Math.Max(0, f_timer - Clock.Delta);
        // Goes on only when timer and sound disagree, so the loop is not started afresh each
        // frame.
        if (f_timer > 0 == as_rocket.IsPlaying)
            return;
        if (f_timer > 0)
            AudioSet.FadeInLoopSFX(as_rocket, "ufo");
        else
            as_rocket.Stop();
    }

    void Sweep(string clip, float seconds)
    {
        rocket_big.Node.SetActive(true);
        rocket_big.SetDurationBaches(clip, seconds);
        rocket_big.PlayAndDisable(clip);
    }
}
