/*
 * Draws a heart as full, breaking or empty by switching two sprites, of which at most one is on;
 * empty is both off.
 */
namespace Landwright.Stage;

/// <summary>One heart of the row on a lost stage's dialog.</summary>
public sealed class HeartComponent : Component
{
    public required Sprite spr_heart;
    public required Sprite spr_heart_break;

    /// <summary>Holds "consumeHeart".</summary>
    public required UITweenerAnimation anim;

    public void SetFull() => Show(full: true, breaking: false);

    public void SetEmpty() => Show(full: false, breaking: false);

    public void PlayAnimConsume()
    {
        // The broken sprite must be on before the animation plays, since the other states switch
        // it off.
        Show(full: false, breaking: true);
        anim.Play("consumeHeart");
    }

    void Show(bool full, bool breaking)
    {
        spr_heart.Node.SetActive(full);
        spr_heart_break.Node.SetActive(breaking);
    }
}
