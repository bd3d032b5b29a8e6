/*
 * Runs the choice of a cell from opening to outcome. An entry method asks Power whether the
 * power-up may begin and, if it may, hands a Selection to OpenConfirm, which swaps the panels and
 * wires both buttons. OnCellSelected records picks and decides when confirming is possible.
 * Confirm or Cancel then tells Power the outcome, and ResetState closes the choice. The selection
 * field ties these steps together: it is null unless a choice is open.
 */
namespace Landwright.Stage;

// The power-ups that want a cell. While the player chooses, the confirm box stands in the bar's place.
public sealed partial class GameComponent
{
    public required Node go_confirm;
    public required GenericMenuViewBtn btn_confirm;
    public required GenericMenuViewBtn btn_confirm_cancel;
    public required Node go_desc_select;
    public required Sprite spr_desc_select;
    public required Label lbl_desc_select;

    Selection? selection;

    public bool b_confirm => selection != null;

    bool b_swapping => selection?.Type == GC_Power.Type.Swap;

    public void Remove(bool b_isFree, bool b_cancellable)
    {
        if (Power.Remove(b_isFree))
            OpenConfirm(new(GC_Power.Type.Remove, b_isFree, "icon_remove", b_cancellable) { Report = ReportRemove });
    }

    public void Upgrade(bool b_isFree, bool b_cancellable)
    {
        if (Power.Upgrade(b_isFree))
            OpenConfirm(new(GC_Power.Type.Upgrade, b_isFree, "icon_upgrade", b_cancellable) { Report = ReportUpgrade });
    }

    public void Swap(bool b_isFree = true)
    {
        // Cleared even if Power then refuses, so no swap begins with the flag left over from an
        // earlier one.
        view.b_showingSelection_2 = false;
        if (Power.Swap(b_isFree))
            OpenConfirm(new(GC_Power.Type.Swap, b_isFree, "icon_swap", CanCancel: true));
    }

    /// <summary>Has the player place the building chosen in the shop. <paramref name="cancel"/> runs if no cell is ever picked.</summary>
    public void PutBuild(Action cancel)
    {
        if (Power.PutBuild())
            OpenConfirm(new(GC_Power.Type.Add, IsFree: false, "icon_buyBuilding_individual", CanCancel: true) { Abandoned = cancel });
    }

    public void Remove_MP(bool b_isFree = false)
    {
        // A free use hides the cancel button, because CanCancel is the opposite of b_isFree.
        if (Power.Remove(b_isFree))
            OpenConfirm(new(GC_Power.Type.Remove, b_isFree, "icon_remove", CanCancel: !b_isFree));
    }

    public void RemoveStone_MP(bool b_isFree = false)
    {
        if (Power.RemoveStone(b_isFree))
            OpenConfirm(new(GC_Power.Type.Remove_Stone, b_isFree, Icon: null, CanCancel: !b_isFree));
    }

    /// <summary>Ends any choice of a cell, and brings the bar back.</summary>
    public void ResetState()
    {
        view.CloseSelection();
        // Must run before selection is cleared, since b_confirm reads it. A reset with no choice
        // open plays nothing.
        if (b_confirm)
            anim?.Play("bar");
        selection = null;
        go_confirm.SetActive(false);
        go_power.SetActive(true);
        UpdateViaDefaultConfig();
    }

    static void ReportRemove() => Power.ReportVantlogTools("remove", Power.Cost_Remove());

    static void ReportUpgrade() => Power.ReportVantlogTools("upgrade", Power.Cost_Upgrade());

    void OpenConfirm(Selection opened)
    {
        // Set first, because b_swapping below reads this field.
        selection = opened;
        go_power.SetActive(false);
        go_confirm.SetActive(true);
        btn_confirm.SetCallback(Confirm);
        btn_confirm.Node.SetActive(false);
        btn_confirm_cancel.SetCallback(Cancel);
        btn_confirm_cancel.Node.SetActive(opened.CanCancel);
        go_desc_select.SetActive(opened.Icon != null);
        spr_desc_select.SpriteName = opened.Icon ?? "";
        lbl_desc_select.Text = Localization.Get("select_target");
        if (b_swapping)
            ShowSwapProgress();
        anim?.Play("bar");
    }

    void OnCellSelected(int x, int y)
    {
        if (selection == null)
            return;
        // A new pick replaces the last. For a swap this only marks that something was picked;
        // Confirm takes the two cells from the input controller.
        selection.Cell = (x, y);
        if (b_swapping)
            ShowSwapProgress();
        else
            btn_confirm.Node.SetActive(true);
    }

    void ShowSwapProgress()
    {
        var (first, second) = (InputController.Instance.v2_selectedCell_1, InputController.Instance.v2_selectedCell_2);
        // With only the first cell picked this is 1, so the label ends in (1/2) and the button
        // stays hidden. The same cell picked twice counts 2 but still cannot be confirmed.
        var chosen = (first == InputController.NoCell ? 0 : 1) + (second == InputController.NoCell ? 0 : 1);
        if (first == InputController.NoCell)
            view.b_showingSelection_2 = false;
        btn_confirm.Node.SetActive(chosen == 2 && first != second);
        lbl_desc_select.Text = $"{Localization.Get("select_target")} ({chosen}/2)";
    }

    /// <summary>
    /// Takes back one pick, the latest first, and returns false if there was none to take. From two
    /// picks it clears the second and leaves the flag true; from one it clears the first and leaves
    /// it false.
    /// </summary>
    bool GiveUpLastSwapCell()
    {
        var input = InputController.Instance;
        if (!b_swapping || input.v2_selectedCell_1 == InputController.NoCell)
            return false;
        view.b_showingSelection_2 = input.v2_selectedCell_2 != InputController.NoCell;
        if (view.b_showingSelection_2)
            input.v2_selectedCell_2 = view.v2_selected_2 = InputController.NoCell;
        else
            input.v2_selectedCell_1 = view.v2_selected_1 = InputController.NoCell;
        ShowSwapProgress();
        return true;
    }

    void Confirm()
    {
        // Does nothing until a cell has been picked, because the pattern fails on a null Cell.
        if (selection is not { Cell: var (x, y) } chosen)
            return;
        // Reported here and not on opening, so a cancelled choice leaves no report. The cost is
        // read before Power finishes the use.
        chosen.Report?.Invoke();
        var input = InputController.Instance;
        if (b_swapping)
            Power.FinishSelection2(input.v2_selectedCell_1, input.v2_selectedCell_2, chosen.Type, chosen.IsFree);
        else
            Power.FinishSelection(x, y, chosen.Type, chosen.IsFree);
        ResetState();
    }

    void Cancel()
    {
        if (selection is { Cell: null })
            selection.Abandoned?.Invoke();
        Power.CancelSelection();
        ResetState();
    }

    /// <summary>A choice of cells in progress.</summary>
    sealed record Selection(GC_Power.Type Type, bool IsFree, string? Icon, bool CanCancel)
    {
        public Action? Report { get; init; }
        public Action? Abandoned { get; init; }
        /// <summary>
        /// Null until the first pick, which is what Confirm and Cancel test.
        /// </summary>
        public (int X, int Y)? Cell { get; set; }
    }
}
