/*
 * Turns keys into the presses and calls that the mouse would cause. TakeKeys runs from WhileShown
 * and hands Back and Enter to methods that act on the first case that fits, so the order of their
 * branches is their priority.
 */
namespace Landwright.Stage;

// Back, Enter, 1 to 4 for the power-ups, plus for the shop, and Tab to peek at the levels.
public sealed partial class GameComponent
{
    protected override void OnBackKey()
    {
        if (b_mp && !b_confirm)
            Forfeit();
        else if (Game.IsLevelMode)
            Flow.Game_Home();
        else if (b_showTutorial && b_backAfterTutorial)
            LeaveReplayedTutorial();
        else if (!GiveUpLastSwapCell())
            btn_confirm_cancel.PressByKey();
    }

    void TakeKeys()
    {
        // The component is registered for UIView.Game, so the keys of UIView.Game_mp are asked for
        // by name.
        if (Flow.LateUpdate_BackBtn(UIView.Game_mp))
            OnBackKey();
        if (TakeEnter() || Flow.LateUpdate_EnterBtn(UIView.Game_mp))
            OnEnterKey();
        if (!b_mp && IsOnTop && Flow.CanClick())
            TakeShortcuts();
        if (Flow.currentViewEnum is UIView.Game or UIView.Game_mp)
            PeekAtLevels();
    }

    void OnEnterKey()
    {
        // A swap that still lacks its second cell takes Enter before the confirm button does, so
        // the swap is not confirmed half chosen.
        if (b_swapping && InputController.Instance.v2_selectedCell_2 == InputController.NoCell)
            view.b_showingSelection_2 = true;
        else if (b_confirm)
            btn_confirm.PressByKey();
        else if (UfoController.Instance is { IsFlying: true })
            Flow.Game_UFO();
    }

    void TakeShortcuts()
    {
        for (var i = 0; i < PowerButtons.Length; i++)
        {
            // The index is added to the key of digit 1, so 0 reads key 1 and 3 reads key 4.
            if (Keyboard.WasPressed(Key.D1 + i))
                PowerButtons[i].btn.PressByKey();
        }
        if (Keyboard.WasPressed(Key.Plus))
            Flow.comp_sharedTopBar.ViewToDiamondShop();
    }

    void PeekAtLevels()
    {
        // Peeking leaves isShowLevel alone, which lets the release of Tab bring back the player's
        // own choice.
        if (Keyboard.WasPressed(Key.Tab))
            view.ShowLevel(true);
        if (Keyboard.WasReleased(Key.Tab))
            ReFreshIconInGame();
    }
}
