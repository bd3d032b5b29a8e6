namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>The multiplayer start strip: one button that opens and closes the network test page.</summary>
    public sealed class StartPage_MP
    {
        public required Node parent;
        public required UIButtonColors btn_mp;
        public bool b_open;

        public void Open()
        {
            b_open = true;
            parent.SetActive(true);
            btn_mp.SetCallback(static () => Instance?.ToggleMultiplayerPage());
        }

        /// <summary>Marks the strip closed; it stays on screen.</summary>
        public void Close() => b_open = false;
    }

    /// <summary>The gallery: a preview of the levels, and a detail page that shows one building of the board.</summary>
    public sealed class GalleryPageGroup
    {
        public required Node parent;
        public Color col_locked = new(0.4f, 0.4f, 0.4f);
        public required Preview preview;
        public required Detail detail;
        public bool b_open;

        public void Open()
        {
            MovePromotion(CrossPromotionViewState.HideToShowCP);
            b_open = true;
            parent.SetActive(true);
        }

        public void Close()
        {
            MovePromotion(CrossPromotionViewState.HideCP);
            b_open = false;
            parent.SetActive(false);
        }

        void MovePromotion(CrossPromotionViewState state)
        {
            // The panel moves as a routine of the overlay, frame by frame.
            if (Instance is { } owner && CrossPromotionViewController.Exists)
                owner.StartSteps(CrossPromotionViewController.Instance.setCPState(state, showQuit: false, force: false));
        }

        /// <summary>The levels, a button each; the scene wires them to the detail page.</summary>
        public sealed class Preview
        {
            public required Node parent;
            public List<UIButtonColors> l_btns = [];
            public List<TileView> l_tiles = [];
            public UIButtonColors? btn_close;
            public GalleryPageGroup? UI;
            public bool b_open;

            public void Open(GalleryPageGroup _UI) { }

            public void Close()
            {
                parent.SetActive(false);
                b_open = false;
                UI?.Close();
            }
        }

        /// <summary>One level: a day-time copy of the board's building tile, with its name and description.</summary>
        public sealed class Detail
        {
            public required Node parent;
            public TileViewController? view;
            public required Arranger table;
            public required Label lbl_name;
            public required Label lbl_desc;
            public required UIButtonColors btn_close;
            public GalleryPageGroup? UI;
            public bool b_open;

            public void Open(GalleryPageGroup _UI, int _level)
            {
                UI = _UI;
                b_open = true;
                parent.SetActive(true);
                foreach (var child in table.Node.Children.ToList())
                    child.DestroyNow();
                if (view != null)
                {
                    var tile = view.pool_buildings.Template.Instantiate(table.Node, active: true);
                    tile.Node.LocalPosition = Vector3.Zero;
                    tile.Node.LocalRotation = Quaternion.Identity;
                    tile.Node.LocalScale = Vector3.One;
                    // The template is not dressed: it stands for the first level, and is dressed as the board's theme has it.
                    tile.Dress(view.sceneTheme, Math.Max(tile.i_lvl, 1));
                    tile.SetNight(false);
                }
                table.Reposition();
                lbl_desc.Text = $"Desc {_level}";
                lbl_name.Text = $"Name {_level}";
                btn_close.SetCallback(Close);
            }

            public void Close()
            {
                b_open = false;
                parent.SetActive(false);
            }
        }
    }
}
