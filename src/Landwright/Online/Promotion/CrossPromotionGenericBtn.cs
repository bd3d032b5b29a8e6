/*
 * Shows one entry's picture with its badge and installed mark. updateCPUnitData clears the button,
 * stores the entry, subscribes to the shared picture event and starts the fetch; onImageFeteched
 * then accepts the matching picture and unsubscribes. Clicks work from the moment the entry is
 * stored, even while the spinner still turns.
 */
namespace Landwright.Online;

/// <summary>A button that shows one promoted application. Without an entry it is empty and does nothing.</summary>
public sealed class CrossPromotionGenericBtn : Component, IPointerListener
{
    const string s_hotSpriteName = "CP_ui_text_hot";
    const string s_newSpriteName = "CP_ui_text_new";

    public required Sprite uit_icon;
    public Sprite? uis_notification;
    public Node? uis_installedIcon;
    public Node? go_shadow;

    /// <summary>The spinner, which shows until the picture has come.</summary>
    public Node? rotate;

    public CPUnitData? currentCPUnitData;

    public void OnClick()
    {
        if (currentCPUnitData != null)
            CrossPromotionViewController.Instance.clickedGenericBtn(currentCPUnitData);
    }

    public void enableBtn(bool b) => Node.SetActive(b);

    public void readyLoadingIcon()
    {
        removeListener();
        currentCPUnitData = null;
        ShowPicture(false);
        uis_notification?.Node.SetActive(false);
    }

    public void updateCPUnitData(CPUnitData? cpu)
    {
        // A button that was switched off after it was queued starts no download.
        if (!Node.ActiveInTree)
            return;
        readyLoadingIcon();
        currentCPUnitData = cpu;
        if (cpu == null)
        {
            rotate?.SetActive(false);
            return;
        }
        // A featured entry shows no badge, even when its type is Hot.
        uis_notification?.Node.SetActive(cpu.HasBadge && !cpu.isFeatured);
        uis_notification?.SpriteName = cpu.badgeType == nameof(CPBadgeType.Hot) ? s_hotSpriteName : s_newSpriteName;
        // Must come before the fetch, which can report a shipped picture without any wait.
        CPController.OnImageFetched += onImageFeteched;
        var pictures = CPController.GetInstance();
        StartSteps(pictures.fetchImage(cpu, pictures.shouldUseHDSize()));
    }

    /// <summary>
    /// The event is static and would otherwise keep a reference to the destroyed button and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroy() => removeListener();

    void removeListener() => CPController.OnImageFetched -= onImageFeteched;

    void onImageFeteched(CPUnitData cpud, AtlasSprite picture, bool hd)
    {
        // The event carries pictures meant for other buttons, and late ones for an entry this
        // button no longer shows. The placement is compared as well, because one application can
        // appear in several placements with different pictures.
        if (cpud.getBundleID() != currentCPUnitData?.getBundleID() || cpud.cpType != currentCPUnitData?.cpType)
            return;
        removeListener();
        uit_icon.Picture = picture;
        ShowPicture(true);
    }

    void ShowPicture(bool shown)
    {
        uit_icon.Node.SetActive(shown);
        go_shadow?.SetActive(shown);
        rotate?.SetActive(!shown);
        // The order of the test matters: readyLoadingIcon calls this with no entry, and the entry
        // is read only when shown is true.
        uis_installedIcon?.SetActive(shown && currentCPUnitData!.IsInstalled);
    }
}
