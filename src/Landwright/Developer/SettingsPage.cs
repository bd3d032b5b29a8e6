namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>Switches that turn parts of the game off, actions that force its events, and the computer players' tuning.</summary>
    public sealed class SettingsPage
    {
        /// <summary>What the computer players' rows say of the characters; its entries are the roster's first.</summary>
        public const string CharacterLine = "AI Characters: -1 = Random, 0 = Gravik, 1 = Zephro, 2 = Purrel, 3 = Quillet";

        /// <summary>One computer player a seat, beside the player's own.</summary>
        public const int MostComputerPlayers = 3;

        public bool b_mp;
        public required Node parent;
        public required Node grid;
        public required Func<DebugUISliderItem> item;
        public required Func<Node> item_empty;
        public required Func<string, Node> item_label;
        public UIGradientAnimation? sky;
        public UIButtonColors? btn_gameover;
        public UIButtonColors? btn_ufo;
        public UIButtonColors? btn_time;
        public UIButtonColors? btn_weather;
        public required SettingsOptBtns opts;

        bool computerRowsAdded;

        /// <summary>Binds the toggles and actions afresh, and adds the computer players' rows the first time.</summary>
        public void Init(DebugTestUIController controller)
        {
            _ = controller;
            if (opts.btn_anim != null)
                opts.Bind();
            if (b_mp && !computerRowsAdded)
                AddComputerRows();
            btn_gameover?.SetCallback(static () => GameController.Instance.d_gameover());
            btn_ufo?.SetCallback(static () =>
            {
                if (UfoController.Exists)
                    UfoController.Instance.d_makeDue();
            });
            btn_time?.SetCallback(() => MoveSky(0.1f));
            btn_weather?.SetCallback(static () =>
            {
                if (EnvironmentController_Base.Exists)
                    EnvironmentController_Base.Instance.NextSeason();
            });
        }

        public void Update() { }

        /// <summary>Moves the time of day; the sky's tween keeps it within its span.</summary>
        public void MoveSky(float by)
        {
            var animation = sky ?? (EnvironmentController_Base.Exists ? EnvironmentController_Base.Instance.sky : null);
            if (animation != null)
                animation.twn.tweenFactor += by;
        }

        public DebugUISliderItem AddSettingsItem(string _name, float _from, float _to, Func<float> _getter, Action<float> _setter, int _decPlace)
        {
            var row = item();
            grid.AddChild(row.Node);
            row.Node.SetActive(true);
            row.Init(_name, _getter, _setter, _from, _to, _decPlace);
            return row;
        }

        public void AddEmpty() => grid.AddChild(item_empty()).SetActive(true);

        public void AddLabel(string _lbl) => grid.AddChild(item_label(_lbl)).SetActive(true);

        /// <summary>Rounds as the tuning stores whole numbers: halves to the even one.</summary>
        public static int ToWhole(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

        /// <summary>How many characters the roster has; indexes past it would name a character that is not there.</summary>
        public static int RosterSize() => Chars.ids.Count;

        // Once only: every build of the page used to append another set of rows below the last.
        void AddComputerRows()
        {
            computerRowsAdded = true;
            var tuning = DebugSettings.Instance;
            var lastCharacter = RosterSize() - 1;
            AddSettingsItem("Max No. of AIs", 0, MostComputerPlayers, () => tuning.i_maxAI, value => Store(() => tuning.i_maxAI = Math.Clamp(ToWhole(value), 0, MostComputerPlayers)), 0);
            AddSettingsItem("AI response interval", 0.1f, 2, () => tuning.f_AIResponseTime, value => Store(() => tuning.f_AIResponseTime = value), 1);
            AddEmpty();
            AddLabel(CharacterLine);
            AddCharacter("AI 0 Character", () => tuning.i_AI_0, value => tuning.i_AI_0 = value);
            AddCharacter("AI 1 Character", () => tuning.i_AI_1, value => tuning.i_AI_1 = value);
            AddCharacter("AI 2 Character", () => tuning.i_AI_2, value => tuning.i_AI_2 = value);
            AddEmpty();

            void AddCharacter(string name, Func<int> get, Action<int> set) =>
                AddSettingsItem(name, -1, lastCharacter, () => get(), value => Store(() => set(Math.Clamp(ToWhole(value), -1, lastCharacter))), 0);
        }

        static void Store(Action change)
        {
            change();
            DebugSettings.Save();
        }
    }
}
