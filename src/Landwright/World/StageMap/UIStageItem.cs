namespace Landwright.World;

/// <summary>One stage on the map: finished, open or locked, with a globe if it unlocks a building of the world.</summary>
public sealed class UIStageItem : Component, IPointerListener
{
    const string lockedSpName = "icon_stage_locked";
    const string unlockedSpName = "icon_stage_unlocked";
    const string finishSpName = "icon_stage_finish";

    public required Sprite sp_icon;
    public required Label lb_name;
    /// <summary>Makes the globe of a stage that unlocks a building of the world, which few stages do.</summary>
    public required Func<Node> makeGlobe;

    /// <summary>
    /// Makes what draws the eye to the stage that is to be played next, hidden, as the first child. Of the hundreds of
    /// stages on the road only those that have been next one day make it, so the others hold no rays, glow or pin.
    /// </summary>
    public required Func<Node> makeTip;

    /// <summary>Holds "unlock".</summary>
    public required UITweenerAnimation anim;

    public int myIndex;
    public int maxCount;

    /// <summary>The stage that this item takes for the current one.</summary>
    public int curIndex;

    public Action<UIStageItem>? onClickStageItem;

    Node? tip;
    Node? globe;

    bool IsFinished =>
        myIndex < curIndex || myIndex == maxCount && curIndex == maxCount && GameController.Instance.IsFinishLevel(myIndex);

    public bool HasWorldBuilding() => CountryBuildDataBuilder.HasWorldBuilding(myIndex);

    /// <summary>Whether the stage can be picked: one whose level could not be read stays locked, whatever the road.</summary>
    public bool IsOffered => myIndex <= curIndex && LevelDataReader.IsOffered(myIndex);

    public void UpdateUI()
    {
        sp_icon.SpriteName = !LevelDataReader.IsOffered(myIndex) ? lockedSpName
            : IsFinished ? finishSpName : myIndex == curIndex ? unlockedSpName : lockedSpName;
        if (HasWorldBuilding())
            Globe().SetActive(true);
        else
            globe?.SetActive(false);
        WriteName();
    }

    public void PlayUnlockAnim() => anim.Play("unlock");

    public void PlayTipAnim()
    {
        var shown = !IsFinished && LevelDataReader.IsOffered(myIndex);
        if (shown || tip != null)
            Tip().SetActive(shown);
    }

    public void StopAnim() => tip?.SetActive(false);

    public void OnClick() => onClickStageItem?.Invoke(this);

    protected override void OnEnable()
    {
        WriteName();
        Localization.LanguageChanged += WriteName;
    }

    protected override void OnDisable() => Localization.LanguageChanged -= WriteName;

    Node Tip()
    {
        if (tip == null)
        {
            tip = Node.AddChild(makeTip());
            tip.SiblingIndex = 0;
        }
        return tip;
    }

    // Before the sparkles, which stay in front of everything else of the stage.
    Node Globe()
    {
        if (globe == null)
        {
            globe = Node.AddChild(makeGlobe());
            globe.SiblingIndex = Node.Children.Count - 2;
        }
        return globe;
    }

    void WriteName() => lb_name.Text = Localization.Get("stage_x").Replace("X", $"{myIndex}");
}
