/*
 * Drives the debug settings page, where each switch ties a button to a bool field, a two-word
 * label and an effect on the game. Switches builds the table, and Bind hooks its entries to the
 * buttons that exist and writes their first labels. A press then goes through Switch.Press, which
 * flips the page's own field by reference, rewrites the label and runs the effect. The reset
 * button stands outside the table because it has no state to show.
 */
namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>The settings page's switches: each press flips its flag, says the new state and applies it.</summary>
    public sealed class SettingsOptBtns
    {
        public UIButtonColors? btn_anim;
        public UIButtonColors? btn_dot;
        public UIButtonColors? btn_particle;
        public UIButtonColors? btn_sky;
        public UIButtonColors? btn_score;
        public UIButtonColors? btn_sfx;
        public UIButtonColors? btn_gem;
        public UIButtonColors? btn_save;
        public UIButtonColors? btn_timestep;
        public UIButtonColors? btn_input_ai;
        public UIButtonColors? btn_input_random;
        public UIButtonColors? btn_input_detect;
        public UIButtonColors? btn_UI;
        public UIButtonColors? btn_tile;
        public UIButtonColors? btn_banner;
        public UIButtonColors? btn_reset;
        public UIButtonColors? btn_ufo;
        public UIButtonColors? btn_gc;
        public UIButtonColors? btn_stat;

        public Node? go_anim;
        public Node? go_dot;
        /// <summary>
        /// The node lists may stay empty; their switches then still flip and relabel but have no
        /// nodes to show or hide.
        /// </summary>
        public List<Node> l_particle = [];
        public List<Node> l_sky = [];
        public Node? go_sky_off;
        public List<Node> l_UI = [];
        public required Node go_stat;

        /// <summary>
        /// The flags do not share one meaning: true is "on" for this one, but "off" for those that
        /// hide or disable something, such as b_sky. With both false the labels read "off" here and
        /// "on" for the sky.
        /// </summary>
        public bool b_anim;
        public bool b_dot;
        public bool b_particle;
        public bool b_sky;
        public bool b_score;
        public bool b_sfx;
        public bool b_gem;
        /// <summary>
        /// One flag sets two switches in the game, PlayerData.d_disableSave and GC_Save.d_disable,
        /// so both always get the same value from a press.
        /// </summary>
        public bool b_save;
        /// <summary>
        /// True selects a step of 0.02 and false 0.1, so the first press from false sets 0.02.
        /// </summary>
        public bool b_timestep;
        public bool b_input_ai;
        public bool b_input_rand;
        public bool b_input_detect;
        public bool b_UI;
        public bool b_tile;
        public bool b_banner;
        public bool b_ufo;
        public bool b_gc;
        public bool b_stat;

        /// <summary>The label of a switch: its prefix, then the word for its state.</summary>
        public static string Caption(string prefix, string whenSet, string whenClear, bool flag) => prefix + (flag ? whenSet : whenClear);

        /// <summary>Each switch as its button, flag, label and effect, in the order of the page.</summary>
        public IEnumerable<Switch> Switches() =>
        [
            new(btn_anim, () => ref b_anim, "anim obj:\n", "on", "off", on => Show(go_anim, on)),
            new(btn_dot, () => ref b_dot, "seqtween obj:\n", "on", "off", on => Show(go_dot, on)),
            new(btn_particle, () => ref b_particle, "particles:\n", "off", "on", off => l_particle.ForEach(node => Show(node, !off))),
            new(btn_sky, () => ref b_sky, "sky:\n", "off", "on", off =>
            {
                l_sky.ForEach(node => Show(node, !off));
                // Shown exactly when the sky nodes are hidden, so it takes the opposite value to
                // theirs.
                Show(go_sky_off, off);
            }),
            new(btn_score, () => ref b_score, "score:\n", "off", "on", off => GameController.Instance.gc_score.d_disable = off),
            new(btn_sfx, () => ref b_sfx, "sfx:\n", "off", "on", off => AudioSet.d_disableSFX = off),
            new(btn_gem, () => ref b_gem, "gem:\n", "off", "on", off => EffectsController.d_disableGem = off),
            new(btn_save, () => ref b_save, "save:\n", "off", "on", off => PlayerData.d_disableSave = GC_Save.d_disable = off),
            new(btn_timestep, () => ref b_timestep, "timestep:\n", "0.02", "0.1", fine => FixedTime.Step = fine ? 0.02f : 0.1f),
            new(btn_input_ai, () => ref b_input_ai, "AI input:\n", "on", "off", on => InputController.d_autoInput_ai = on),
            new(btn_input_random, () => ref b_input_rand, "Random input:\n", "on", "off", on => InputController.d_autoInput_random = on),
            new(btn_input_detect, () => ref b_input_detect, "input detection:\n", "off", "on", off => InputController.d_disableDetection = off),
            new(btn_UI, () => ref b_UI, "UI:\n", "off", "on", off =>
            {
                l_UI.ForEach(node => Show(node, !off));
                // Looked up at each press rather than kept in a field; Show passes over a null
                // node.
                Show(SceneTree.FindTagged("GlobalUI"), !off);
            }),
            new(btn_tile, () => ref b_tile, "Tile update:\n", "off", "on", off => TileView.d_disableUpdate = off),
            new(btn_banner, () => ref b_banner, "Ads:\n", "off", "on", off =>
            {
                // Runs on a press in either direction, so the banner is also hidden when the flag
                // goes back to clear.
                AdsController.Instance.HideBanner();
                AdsController.d_disable = off;
            }),
            new(btn_ufo, () => ref b_ufo, "Ufo:\n", "off", "on", off => UfoController.d_disable = off),
            new(btn_gc, () => ref b_gc, "GC:\n", "frequent", "non-frequent", often => FrameRateController.d_frequentGCroutine = often),
            new(btn_stat, () => ref b_stat, "Stat:\n", "on", "off", on => Show(go_stat, on)),
        ];

        /// <summary>
        /// Needs the button fields filled in beforehand, because Switches reads them now; the nodes
        /// and lists are read only when a switch is pressed.
        /// </summary>
        internal void Bind()
        {
            foreach (var entry in Switches())
            {
                if (entry.Button == null)
                    continue;
                entry.Button.SetCallback(entry.Press);
                // Writes the label only. No effect runs until a press, so binding the page changes
                // nothing in the game.
                entry.ShowState();
            }
            btn_reset?.SetCallback(Reset);
        }

        /// <summary>On the title a new game; anywhere else the running game starts over.</summary>
        static void Reset()
        {
            if (GameController.Instance.m_state == GameState.Start)
                Screens.Flow?.Title_New();
            else
                GameController.Instance.Reset(true);
        }

        /// <summary>
        /// Skips a missing node and one already in the wanted state, so SetActive is called only
        /// for a real change.
        /// </summary>
        static void Show(Node? node, bool shown)
        {
            if (node != null && node.ActiveSelf != shown)
                node.SetActive(shown);
        }
    }

    /// <summary>
    /// Returns a reference to the field itself; a Func of bool would return a copy, and Press could
    /// not change the page's flag through it.
    /// </summary>
    public delegate ref bool FlagOf();

    /// <summary>One switch of the settings page.</summary>
    public sealed record Switch(UIButtonColors? Button, FlagOf Flag, string Prefix, string WhenSet, string WhenClear, Action<bool> Apply)
    {
        public string Caption => SettingsOptBtns.Caption(Prefix, WhenSet, WhenClear, Flag());

        /// <summary>Flips the flag, rewrites the label, then applies the effect.</summary>
        public void Press()
        {
            // Without ref on both sides this would flip a local copy. The flip comes first because
            // ShowState reads the flag again. With b_sky false, a press makes it true, the label
            // says "off", and Apply(true) hides the sky nodes.
            ref var flag = ref Flag();
            flag = !flag;
            ShowState();
            Apply(flag);
        }

        public void ShowState()
        {
            // Does nothing without a button or a label below it, so Press still flips and applies
            // in that case.
            if (Button?.Node.GetBelow<Label>(includeInactive: true) is { } label)
                label.Text = Caption;
        }
    }
}
