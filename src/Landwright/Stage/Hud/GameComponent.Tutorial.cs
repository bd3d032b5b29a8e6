namespace Landwright.Stage;

// The tutorial: two guided moves, then a last word that the next press takes away.
public sealed partial class GameComponent
{
    const int i_tutorialStepTotal = 3;

    public required Node go_tutorial;
    public required Label lbl_tutorial;
    public required Node go_tut1;
    public required Node go_tut2;

    /// <summary>The streaks that show which way to drag.</summary>
    public required List<UIWidget> tutorialTrails;

    public bool b_showTutorial;

    /// <summary>The tutorial was asked for in the settings, and no game follows it.</summary>
    public bool b_backAfterTutorial;

    int i_tutorialStep;

    bool IsAtLastTutorialStep => i_tutorialStep >= i_tutorialStepTotal - 1;

    public void EnableTrail() => tutorialTrails.ForEach(trail => trail.Enabled = true);

    public void DisableTrail() => tutorialTrails.ForEach(trail => trail.Enabled = false);

    void ShowTutorialStep()
    {
        go_tutorial.SetActive(true);
        lbl_tutorial.Text = Localization.Get($"tutorial{i_tutorialStep + 1}");
        go_tut1.SetActive(i_tutorialStep == 0);
        go_tut2.SetActive(i_tutorialStep == 1);
        anim?.Play("tutorial");
    }

    void AdvanceTutorial(MoveEvent move)
    {
        if (!b_showTutorial || IsAtLastTutorialStep)
            return;
        i_tutorialStep++;
        ShowTutorialStep();
    }

    /// <summary>A tutorial replayed from the title goes back there, as any other game view does on Back.</summary>
    void LeaveReplayedTutorial()
    {
        b_showTutorial = false;
        go_tutorial.SetActive(false);
        Flow.comp_top.UpdateGrid();
        Flow.Game_ReturnAfterTutorial();
    }

    void EndTutorial()
    {
        if (!b_showTutorial || !IsAtLastTutorialStep)
            return;
        b_showTutorial = false;
        Flow.comp_top.UpdateGrid();
        go_tutorial.SetActive(false);
        Player.b_showedTutorial = true;
        PlayerData.SaveAndWrite();
        if (b_backAfterTutorial)
            Flow.Game_ReturnAfterTutorial();
    }
}
