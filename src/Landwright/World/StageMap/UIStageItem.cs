namespace Landwright.World;

/// <summary>One stage on the map: finished, open or locked, with a globe if it unlocks a building of the world.</summary>
public sealed class UIStageItem : Component, IPointerListener
{
    const string lockedSpName = "icon_stage_locked";
    const string unlockedSpName = "icon_stage_unlocked";
    const string finishSpName = "icon_stage_finish";

    public required Sprite sp_icon;
    public required Label lb_name;
    public required Node go_earth;

    /// <summary>What draws the eye to the stage that is to be played next.</summary>
    public required Node go_tip;

    /// <summary>Holds "unlock".</summary>
    public required UITweenerAnimation anim;

    public int myIndex;
    public int maxCount;

    /// <summary>The stage that this item takes for the current one.</summary>
    public int curIndex;

    public Action<UIStageItem>? onClickStageItem;

    bool IsFinished =>
        myIndex < curIndex || myIndex == maxCount && curIndex == maxCount && GameController.Instance.IsFinishLevel(myIndex);

    public bool HasWorldBuilding() => CountryBuildDataBuilder.HasWorldBuilding(myIndex);

    /// <summary>Whether the stage can be picked: one whose level could not be read stays locked, whatever the road.</summary>
    public bool IsOffered => myIndex <= curIndex && LevelDataReader.IsOffered(myIndex);

    public void UpdateUI()
    {
        sp_icon.SpriteName = !LevelDataReader.IsOffered(myIndex) ? lockedSpName
            : IsFinished ? finishSpName : myIndex == curIndex ? unlockedSpName : lockedSpName;
        go_earth.SetActive(HasWorldBuilding());
        WriteName();
    }

    public void PlayUnlockAnim() => anim.Play("unlock");

    public void PlayTipAnim() => go_tip.SetActive(!IsFinished && LevelDataReader.IsOffered(myIndex));

    public void StopAnim() => go_tip.SetActive(false);

    public void OnClick() => onClickStageItem?.Invoke(this);

    protected override void OnEnable()
    {
        WriteName();
        Localization.LanguageChanged += WriteName;
    }

    protected override void OnDisable() => Localization.LanguageChanged -= WriteName;

    void WriteName() => lb_name.Text = Localization.Get("stage_x").Replace("X", $"{myIndex}");
}
