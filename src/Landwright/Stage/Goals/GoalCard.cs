namespace Landwright.Stage;

/// <summary>One goal of a stage: a picture, a counter, the mark that it is met and the guide's finger.</summary>
public class GoalCard : Component
{
    const string Met = "met";
    const string Jump = "jump";

    public required Label lbl_counter;
    public required Node starSprite;
    public required Node GuideFinger;
    public required StageInfoDescBtn descBtn;

    /// <summary>Holds "met" and "jump".</summary>
    public required UITweenerAnimation anim;

    public bool IsFinish() => starSprite.ActiveSelf;

    public void ShowGuideFinger() => GuideFinger.SetActive(true);

    public void HideGuideFinger() => GuideFinger.SetActive(false);

    public void PlayJumpAnim() => anim.Play(Jump);

    public void ShowProgress(int done, int total)
    {
        var (have, need) = (Grouping.Grouped(done), Grouping.Grouped(total));
        lbl_counter.Text = done >= total ? $"[2E9E26]{need}/{need}[-]" : $"[F07818]{have}[-]/{need}";
    }

    public void SetMet(bool met)
    {
        if (met == IsFinish())
            return;
        starSprite.SetActive(met);
        if (!met)
            return;
        anim.Play(Met);
        UIController.Instance.DoLevelEndVFX(Node.Position, null);
    }
}
