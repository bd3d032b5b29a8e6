/*
 * Draws every figure in the dialog from _data, at Init and again after each upgrade. UpdateUI
 * writes the present figures first, because OfferStar and OfferLevel read those labels back as the
 * "before" side of their comparisons. The "after" side is looked up in the country tables for the
 * next star or level. CountMerges comes last and may also save the player's data.
 */
using static Landwright.World.CountryBuildDataBuilder;

namespace Landwright.World;

public sealed partial class BuildingDetailDialog
{
    public required Label lbl_buildingname;
    public required Sprite usp_building;
    public required Star[] starsShownUp;

    /// <summary>The stars now, and after the next star, beside the star's price.</summary>
    public required Star[] compare_curstars;
    public required Star[] compare_nextstars;

    /// <summary>What the next star would look like, hidden once there is none.</summary>
    public required Node lbl_nextStarBox;
    public required Sprite rewardType;
    public required Label lbl_genNum;
    public required Label lbl_storeLimit;
    public required Label lbl_genTime;
    public required UpgradeOffer starOffer;
    public required UpgradeOffer levelOffer;

    /// <summary>The merges towards the next star.</summary>
    public required Node go_merges;
    public required TweenLabel twn_merges;
    public required TweenFillAmount twn_mergeBar;

    /// <summary>
    /// Capped, so at the highest level "next" is the present level and the lookups never go past
    /// it.
    /// </summary>
    int NextLevel => Math.Min(NORMAL_BUILDING_LEVEL_MAX, _data.buildNormalLevel + 1);

    /// <summary>
    /// Worked out from _data at each read, so it moves on as soon as a level is bought.
    /// UpgradeBuildLevel therefore chooses which figure to animate before the upgrade is applied.
    /// </summary>
    int NextPeriod => GetEachGenTimesByCountry(_data.countryName, _data.buildIndex, NextLevel);

    /// <summary>A level that does not, enlarges the store.</summary>
    bool LevelShortensWait => NextPeriod != _data.generateTime;

    public void UpdateUI()
    {
        Flow.comp_worldMap.RefreshTopUIData();
        lbl_buildingname.Text = Localization.Get($"building_name_{_data.buildLevel}_{_data.countryName.ToLowerInvariant()}");
        usp_building.SpriteName = Gifts.PictureOf(_data);
        LightStars(starsShownUp, _data.starLevel);
        LightStars(compare_curstars, _data.starLevel);
        LightStars(compare_nextstars, _data.starLevel + 1);
        rewardType.SpriteName = Gifts.IconOf(Gifts.KindOf(_data.giftType));
        lbl_genNum.Text = Grouping.Grouped(_data.genNum);
        lbl_storeLimit.Text = Grouping.Grouped(_data.storeLimit);
        lbl_genTime.Text = Gifts.TimeStr((int)_data.generateTime);
        OfferStar();
        OfferLevel();
        CountMerges();
    }

    /// <summary>
    /// With lit at 2, the first two stars show. A count beyond the row simply lights it all, as
    /// happens for the next star once the last is reached.
    /// </summary>
    static void LightStars(Star[] stars, int lit)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Show(i < lit);
    }

    void OfferStar()
    {
        var next = GetGenNumsByCountry(_data.countryName, _data.buildIndex, Math.Min(START_MAX, _data.starLevel + 1));
        starOffer.Show(rewardType.SpriteName, lbl_genNum.Text, $"{next}");
        // UpgradeStarLevel refuses on these same two conditions, so keep the button and the method
        // in step.
        starOffer.SetPrice(_data.upgradeStarGemsPrice, IsStarOpen, available: !_data.IsBuildLock);
        lbl_nextStarBox.SetActive(IsStarOpen);
    }

    void OfferLevel()
    {
        // A level is presented by the one figure it changes: the wait if that differs, otherwise
        // the store limit.
        if (LevelShortensWait)
            levelOffer.Show("icon_clock", lbl_genTime.Text, Gifts.TimeStr(NextPeriod));
        else
            levelOffer.Show("icon_gift", lbl_storeLimit.Text, $"{GetStoreLimitByCountry(_data.countryName, _data.buildIndex, NextLevel)}");
        levelOffer.SetPrice(_data.upgradeLevelGemPrice, IsLevelOpen, available: !_data.IsBuildLock);
    }

    /// <summary>Counts up, before the player's eyes, the merges made since the last visit.</summary>
    void CountMerges()
    {
        // Copied before lastUIMergeTimes is overwritten below, so the count still starts from the
        // old figure. With 3 seen, 5 done and 10 needed, the text runs from 3/10 to 5/10 and the
        // bar from 0.3 to 0.5.
        var (seen, done, needed) = (_data.lastUIMergeTimes, _data.CurrentMergeTimes, _data.reqMergeTimes);
        go_merges.SetActive(IsStarOpen);
        (twn_merges.from, twn_merges.to, twn_merges.s_format) = (seen, done, "{0}/" + needed);
        (twn_mergeBar.from, twn_mergeBar.to) = (Maths.Clamp01((float)seen / needed), (float)done / needed);
        anim!.Play("merges");
        // Redraws are frequent, so the save is made only when there are new merges to record.
        if (seen == done)
            return;
        _data.lastUIMergeTimes = done;
        PlayerData.SaveAndWrite();
    }
}
