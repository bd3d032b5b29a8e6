/*
 * Runs the trials of a theme and of the bigger board, and selects the board size in use. A theme
 * trial goes from IsCanTrialTheme through setTryTheme and TrialTheme to FinishTrialTheme, whose
 * time stamp starts the wait for the next one; the board trial has the same course without a
 * choice. These methods change the record in memory and do not call Save themselves.
 */
namespace Landwright.Core;

public sealed partial class PlayerDataController
{
    public bool IsTrialTheme() => data.b_isTrialTheme;

    public bool IsTrial5_5() => data.b_isTrial5_5;

    /// <summary>
    /// The last trial's time is -1 at first, so a new player does not have to wait. Someone who
    /// owns all the themes has nothing left to try.
    /// </summary>
    public bool IsCanTrialTheme() =>
        !data.b_isTrialTheme
        && TimeController.Now - data.l_lastTrailThemeTime > GetConfigTrialTheme()
        && !GameSettings.themes.TrueForAll(data.IsThemeUnlocked);

    public bool IsCanTrial5_5() =>
        !data.b_isTrial5_5
        && TimeController.Now - data.l_lastTrail5_5Time > GetConfigTrial5_5()
        && !(data.b_iap_expand_5_5 || data.b_iap_expand_6_6 || data.b_iap_expand_all);

    public string getTryTheme() => data.s_headstart_theme;

    /// <summary>Chooses the theme to be tried, and remembers the one to go back to.</summary>
    public void setTryTheme(string name)
    {
        // Has to run while the old theme is still active, and before TrialTheme, which reads the
        // name stored here.
        data.s_theme_before_trail = ThemeController.Instance.s_theme;
        data.s_headstart_theme = name;
    }

    public void TrialTheme()
    {
        // Set before the switch, so that whatever the switch runs already sees a trial.
        data.b_isTrialTheme = true;
        ThemeController.Instance.ConfirmSwitchMap(data.s_headstart_theme, false);
    }

    public void Trial5_5()
    {
        data.b_isTrial5_5 = true;
        GameController.Instance.ReStartGameWithTrial();
    }

    public void FinishTrialTheme()
    {
        // Without this test, a call outside a trial would restart the wait and wipe a theme
        // already chosen.
        if (!data.b_isTrialTheme)
            return;
        data.b_isTrialTheme = false;
        data.s_headstart_theme = "";
        data.l_lastTrailThemeTime = TimeController.Now;
    }

    public void FinishTrial5_5()
    {
        if (!data.b_isTrial5_5)
            return;
        data.b_isTrial5_5 = false;
        data.l_lastTrail5_5Time = TimeController.Now;
    }

    /// <summary>Whether the player can change to this board; unless <paramref name="onlycheck"/>, it is then selected.</summary>
    public bool UseExpandBoard4_4(bool onlycheck) => UseBoard(4, !data.b_expand_use_4_4, onlycheck);

    /// <inheritdoc cref="UseExpandBoard4_4"/>
    public bool UseExpandBoard5_5(bool onlycheck) => UseBoard(5, data.b_iap_expand_5_5 && !data.b_expand_use_5_5, onlycheck);

    /// <inheritdoc cref="UseExpandBoard4_4"/>
    public bool UseExpandBoard6_6(bool onlycheck) => UseBoard(6, data.b_iap_expand_6_6 && !data.b_expand_use_6_6, onlycheck);

    public void SetExpand4_4() => SelectBoard(4);

    public void SetExpand5_5() => SelectBoard(5);

    public void SetExpand6_6() => SelectBoard(6);

    /// <summary>
    /// The answer was worked out before the selection, so a successful change returns true, and
    /// asking again returns false because the board is now in use.
    /// </summary>
    bool UseBoard(int size, bool canChange, bool onlyCheck)
    {
        if (canChange && !onlyCheck)
            SelectBoard(size);
        return canChange;
    }

    /// <summary>
    /// Sets all three flags together, so choosing one size always clears the other two.
    /// </summary>
    void SelectBoard(int size) =>
        (data.b_expand_use_4_4, data.b_expand_use_5_5, data.b_expand_use_6_6) = (size == 4, size == 5, size == 6);
}
