using System.Globalization;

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

public sealed partial class DebugTestUIController
{
    /// <summary>
    /// An older start page, which the overlay holds none of: start a game, the shop, gallery, UFO and network test pages,
    /// the leaderboard and sharing, with the coins counted up as they change.
    /// </summary>
    public sealed class StartPage
    {
        public required Node parent;
        public UIButtonColors? btn_start, btn_coins, btn_gallery, btn_ufo, btn_mp, btn_music, btn_tutorial, btn_leaderboard, btn_share;
        public Label? lbl_coins;
        public TweenLabel? twn_coins;
        public UITweenerAnimation? anim;
        public int i_coins;
        public bool b_open;

        public void Open()
        {
            b_open = true;
            parent.SetActive(true);
            btn_start?.SetCallback(static () => GameController.Instance.Play(false));
            btn_coins?.SetCallback(static () => Instance?.p_shop?.Open());
            btn_gallery?.SetCallback(static () => Instance?.p_galleryGroup?.Open());
            btn_ufo?.SetCallback(static () => Instance?.p_ufo?.Open());
            btn_leaderboard?.SetCallback(static () => SocialController.Instance.ShowLeaderboard());
            btn_share?.SetCallback(static () => ShareController.Instance.ShareText());
            btn_mp?.SetCallback(static () => Instance?.ToggleMultiplayerPage());
            i_coins = PlayerData.Instance.i_coins;
            lbl_coins?.Text = i_coins.ToString(CultureInfo.InvariantCulture);
            anim?.Play("Start", forward: true, reset: true);
        }

        public void Close()
        {
            b_open = false;
            parent.SetActive(false);
        }

        /// <summary>Counts the coins up or down from the number shown, when they changed.</summary>
        public void Update() => CountCoins(ref i_coins, lbl_coins, twn_coins);
    }

    /// <summary>An older gallery of one scrolled row of levels, which the overlay holds none of.</summary>
    public sealed class GalleryPage
    {
        public const string Locked = "LOCKED CONTENT";

        public required Node parent;
        public required Grid grid;
        public TileViewController? view;
        public required UIPanel panel;
        public Node? dragger;
        public required Label lbl_desc;
        public required Node btn_left, btn_right;
        public Color col_locked = new(0.4f, 0.4f, 0.4f);
        public UIButtonColors? btn_close;

        public void Open() { }

        public void Close()
        {
            if (CrossPromotionViewController.Exists && Instance is { } owner)
                owner.StartSteps(CrossPromotionViewController.Instance.setCPState(CrossPromotionViewState.HideCP, showQuit: false, force: false));
            parent.SetActive(false);
        }

        /// <summary>The level under the middle of the scrolled row: its description or the lock, and the arrows that lead on.</summary>
        public void Update()
        {
            var levels = GameSettings.Instance.i_levels;
            var index = Selected(panel.ClipOffset.X, grid.CellSize.X, levels);
            var theme = ThemeController.Instance.s_theme;
            lbl_desc.Text = PlayerData.Instance.GetCurrentHighestLevel(theme) < index ? Locked : $"Desc {index + 1}";
            btn_left.SetActive(index > 0);
            btn_right.SetActive(index < levels - 1);
        }

        /// <summary>The cell nearest the middle, held within the levels; a row scrolled left of its first cell selects it.</summary>
        public static int Selected(float offset, float cellWidth, int levels) => Math.Max(Math.Min((int)(offset / cellWidth + 0.5f), levels - 1), 0);
    }

    static void CountCoins(ref int shown, Label? label, TweenLabel? tween)
    {
        var coins = PlayerData.Instance.i_coins;
        if (coins == shown)
            return;
        shown = coins;
        if (tween == null)
            return;
        tween.from = int.TryParse(label?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var from) ? from : 0;
        tween.to = coins;
        Corvane.Utils.ResetAndPlay(tween);
    }
}
