/*
 * Puts four power-ups on buttons over the board and passes the presses to GC_Power, which also
 * supplies the prices. Rewind and Remove2 act at once, while Remove and Upgrade need a cell first.
 * Those two go through Choose, which starts listening for board taps; each tap reaches CellChosen,
 * which points the confirm button at that cell. Confirming or cancelling stops the listening, ends
 * the selection in GC_Power and the view, and swaps the power-up buttons back in with fresh
 * prices.
 */
namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>The power-ups over the board as the real screen offers them, with a confirm panel for the cell choices.</summary>
    public sealed class PowerPage
    {
        public required Node parent;
        public TileViewController? view;
        public UIButtonColors? btn_quit;
        public UIButtonColors? btn_gallery, btn_coins, btn_showLevel;
        public required Node go_power;
        public required UIButtonColors btn_rewind, btn_remove, btn_remove2, btn_upgrade;
        public required Node go_confirm;
        public required UIButtonColors btn_confirm, btn_confirm_cancel;
        public Node? go_desc_remove, go_desc_upgrade;
        public bool b_confirm;
        public bool b_open;
        public GC_Power.Type currentType;
        public bool currentFree;

        /// <summary>
        /// The handler now attached to InputController.OnCellSelected, or null when none is; only
        /// Listen changes it, so field and event stay in step.
        /// </summary>
        Action<int, int>? chooser;

        static GC_Power Power => GameController.Instance.gc_power;

        public void Open()
        {
            b_open = true;
            parent.SetActive(true);
            b_confirm = false;
            go_confirm.SetActive(false);
            go_desc_remove?.SetActive(false);
            go_desc_upgrade?.SetActive(false);
            // The lambdas leave the optional argument at false, so a press on a button is never a
            // free use.
            btn_rewind.SetCallback(() => Rewind());
            btn_remove.SetCallback(() => Remove());
            btn_remove2.SetCallback(() => Remove2());
            btn_upgrade.SetCallback(() => Upgrade());
            btn_quit?.SetCallback(static () => GameController.Instance.Quit(true));
            // While it is held the board shows the levels of its buildings.
            btn_showLevel?.SetOnPress(() => view?.ShowLevel(true));
            btn_showLevel?.SetOnRelease(() => view?.ShowLevel(false));
            btn_gallery?.SetCallback(static () => Instance?.p_galleryGroup?.Open());
            btn_coins?.SetCallback(static () => Instance?.p_shop?.Open());
            UpdatePower();
        }

        public void Close()
        {
            // OnCellSelected is static and would go on calling a closed page, whose CellChosen
            // would open the confirm panel again.
            Listen(null);
            b_open = false;
            parent.SetActive(false);
        }

        /// <summary>Each power-up's button says its price.</summary>
        public void UpdatePower()
        {
            Say(btn_rewind, "rewind", Power.Cost_Rewind());
            Say(btn_remove, "remove", Power.Cost_Remove());
            Say(btn_remove2, "remove 2", Power.Cost_Remove2());
            Say(btn_upgrade, "upgrade", Power.Cost_Upgrade());
        }

        public void Rewind(bool _b_isFree = false)
        {
            Power.Rewind(_b_isFree);
            UpdatePower();
        }

        public void Remove2(bool _b_isFree = false)
        {
            Power.Remove2(_b_isFree);
            UpdatePower();
        }

        /// <summary>
        /// Power.Remove runs before Choose, as its argument; when it returns false, Choose leaves
        /// the panels and the listener alone.
        /// </summary>
        public void Remove(bool _b_isFree = false) => Choose(GC_Power.Type.Remove, _b_isFree, Power.Remove(_b_isFree), go_desc_remove);

        public void Upgrade(bool _b_isFree = false) => Choose(GC_Power.Type.Upgrade, _b_isFree, Power.Upgrade(_b_isFree), go_desc_upgrade);

        public void OpenConfirm(Action _yes, Action _no)
        {
            b_confirm = true;
            go_confirm.SetActive(true);
            go_power.SetActive(false);
            btn_confirm.SetCallback(_yes);
            btn_confirm_cancel.SetCallback(_no);
        }

        public void CloseConfirm()
        {
            b_confirm = false;
            go_confirm.SetActive(false);
            go_power.SetActive(true);
            go_desc_remove?.SetActive(false);
            go_desc_upgrade?.SetActive(false);
            UpdatePower();
        }

        /// <summary>A cell was chosen: the confirm panel now acts on it, whichever cell came before.</summary>
        public void CellChosen(int x, int y)
        {
            // Copies, so that the confirm action keeps the type and price mode of this choice even
            // if the fields change later.
            var (type, free) = (currentType, currentFree);
            OpenConfirm(() =>
            {
                // Listening stops before the selection is finished, and CloseConfirm comes last
                // because it reads the prices again.
                Listen(null);
                Power.FinishSelection(x, y, type, free);
                view?.CloseSelection();
                CloseConfirm();
            }, Cancel);
            btn_confirm.Node.SetActive(true);
        }

        public void Cancel()
        {
            Listen(null);
            Power.CancelSelection();
            view?.CloseSelection();
            CloseConfirm();
        }

        void Choose(GC_Power.Type type, bool isFree, bool opened, Node? description)
        {
            if (!opened)
                return;
            (currentFree, currentType) = (isFree, type);
            Listen(CellChosen);
            // Opens the panel before any tap, with cell 0, 0 as a placeholder. CellChosen also
            // shows the confirm button, so it must be hidden after this call; the first real tap
            // shows it again.
            CellChosen(0, 0);
            btn_confirm.Node.SetActive(false);
            // A free use offers no way back, and later taps keep it so, since CellChosen leaves
            // the cancel button's visibility alone.
            btn_confirm_cancel.Node.SetActive(!isFree);
            description?.SetActive(true);
            UpdatePower();
        }

        // One listener at most, so that a cancelled choice hears no later tap.
        void Listen(Action<int, int>? next)
        {
            if (chooser != null)
                InputController.OnCellSelected -= chooser;
            chooser = next;
            if (chooser != null)
                InputController.OnCellSelected += chooser;
        }

        static void Say(UIButtonColors button, string name, int cost)
        {
            // Finds the label even while the button is hidden; a cost of 50 for "rewind" gives
            // "rewind" with 50 on the line below.
            if (button.Node.GetBelow<Label>(includeInactive: true) is { } label)
                label.Text = $"{name}\n{cost}";
        }
    }
}
