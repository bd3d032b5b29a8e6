namespace Landwright.Stage;

/// <summary>One button of the power-up bar, with the number of uses left and a lock for stages that bar it.</summary>
public sealed class DebugTestUIPowerBtn : Component
{
    const string DIS_SPR_NAME = "btn_gen_1_disable";
    const float GreyDelay = 0.1f;

    public required string EN_SPR_NAME;
    public required GenericMenuViewBtn btn;
    public required HitArea col;
    public required Sprite spr;
    public required Node go_free;
    public required Label lbl_free;
    public required Label lbl_name;
    public required Node go_lock;
    public required UITweenerAnimation anim;

    /// <summary>Covers the count when no use is left, since a press then leads to an offer.</summary>
    public required Node go_more;

    Timeline? locking;

    public bool banByLogic => !col.Enabled;

    /// <summary>Where power-ups that are won or bought fly to.</summary>
    public Node go_lblfree => lbl_free;

    public void UpdateUI(bool free, string strFree)
    {
        lbl_free.Text = strFree;
        go_more.SetActive(!free);
    }

    public void Active(bool b) => col.Enabled = b;

    public void ResetUI()
    {
        locking?.Cancel();
        anim.Finish("lock", forward: false);
        Active(true);
        ShowLock(false);
        spr.SpriteName = EN_SPR_NAME;
        lbl_name.Alpha = 1;
    }

    public void BanToolItemLogic() => Active(false);

    /// <summary>Bars it, and stamps the lock on it after a delay.</summary>
    public void BanToolItemAnim(float startDelay)
    {
        BanToolItemLogic();
        locking?.Cancel();
        locking = new Timeline().Wait(startDelay).Call(StampLock).Wait(GreyDelay).Call(() => spr.SpriteName = DIS_SPR_NAME);
        locking.EndingWith(Node);
    }

    /// <summary>Looks as it does once the lock has been stamped on it.</summary>
    public void ShowAsBanned()
    {
        ShowLock(true);
        anim.Finish("lock");
        spr.SpriteName = DIS_SPR_NAME;
    }

    void StampLock()
    {
        AudioSet.playSFX("appear_disableItem");
        ShowLock(true);
        anim.Play("lock");
    }

    void ShowLock(bool shown)
    {
        go_lock.SetActive(shown);
        go_free.SetActive(!shown);
    }
}
