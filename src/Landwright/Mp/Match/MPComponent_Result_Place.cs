/*
 * Shows the end of a match for the own player and leaves by button, key or timer. Init sets the
 * outcome and whether Next is offered, and must come before OnFinishShow, which picks animation,
 * sound and particles from those flags. AutoClose arms a countdown that WhileShown runs down.
 * Button and countdown both end in ResultPlace_Next.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>The own place as a match ends: a win, or the place reached. A public match offers Next; a private one moves on.</summary>
public sealed class MPComponent_Result_Place() : ViewComponent(UIView.MP_Result_Place)
{
    const float NextDelay = 1;
    const float AutoNextDelay = 1;

    public required Node go_win;
    public required Node go_lose;
    public required Label lbl_loserPlace;
    public required Label lbl_loserPlaceTh;
    public required GenericMenuViewBtn btn_next;
    public ParticleEmitter? ps_win;
    public ParticleEmitter? ps_lose;

    public bool b_winner;
    public bool b_showNext;
    public bool b_autoNext;
    public float f_autoNextTimer;

    public void Init(int _place, bool _showNext)
    {
        // Anything below 2 counts as a win, so a place of 0 does too.
        b_winner = _place < 2;
        if (!b_winner)
        {
            lbl_loserPlace.Text = _place.ToString(CultureInfo.InvariantCulture);
            if (MatchArt.PlaceSuffix(_place) is { } suffix)
                lbl_loserPlaceTh.Text = Localization.Get(suffix);
        }
        go_win.SetActive(b_winner);
        go_lose.SetActive(!b_winner);
        b_showNext = _showNext;
    }

    public void AutoClose(bool _b)
    {
        b_autoNext = _b;
        if (_b)
            f_autoNextTimer = AutoNextDelay;
    }

    public void FinishShow() => OnFinishShow();

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        foreach (var name in (string[])["winOpen", "loseOpen", "nextBtn"])
            anim?.Reset(name);
        btn_next.Node.SetActive(false);
        btn_next.s_sfx = "mp_confirm_btn";
        btn_next.SetCallback(() =>
        {
            // Disarming the countdown first keeps it from calling ResultPlace_Next a second time
            // after the press.
            AutoClose(false);
            UIController_MP.Instance?.ResultPlace_Next();
        });
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        anim?.Play(b_winner ? "winOpen" : "loseOpen");
        AudioSet.playSFX(b_winner ? "mp_win" : "mp_lose");
        (b_winner ? ps_win : ps_lose)?.Play();
        if (b_showNext)
            Tween.Later(NextDelay, ShowNext).EndingWith(Node);
    }

    protected override void OnBackKey() => Advance();

    protected override void WhileShown()
    {
        if (TakeEnter())
            Advance();
        if (!b_autoNext)
            return;
        f_autoNextTimer -= Clock.Delta;
        if (f_autoNextTimer > 0)
            return;
        // Without this the timer would stay below zero and call ResultPlace_Next again on the next
        // pass.
        AutoClose(false);
        UIController_MP.Instance?.ResultPlace_Next();
    }

    void ShowNext()
    {
        // The delayed call can arrive when the page is no longer showing; the button then stays
        // hidden.
        if (!isShowing)
            return;
        btn_next.Node.SetActive(true);
        anim?.Play("nextBtn");
    }

    void Advance()
    {
        // Back and Enter do nothing until ShowNext has made the button active, so a key cannot
        // skip the opening second.
        if (b_showNext && btn_next.Node.ActiveSelf)
            btn_next.PressByKey();
    }
}
