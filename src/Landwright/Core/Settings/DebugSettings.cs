using Newtonsoft.Json;

namespace Landwright.Core;

/// <summary>Tuning that the developer page can change for one run. Every start begins from the defaults.</summary>
public sealed class DebugSettings
{
    static DebugSettings? instance;

    public float sensitivity_cm = 0.3f;
    public float sensitivity_remove_cm = 0.2f;
    public float f_dayNightCycle = 120;
    public float f_dayNightUI;
    public bool b_alwaysContinue;
    public int i_fps_active = 60;
    public int i_fps_inactive = 30;
    public bool b_shakeWhenWrong = true;
    public float i_textureDownscale = 1;
    public float f_resDownscale = 1;
    public bool b_alwaysAskRating;
    public bool b_alwasyAskRating_later;

    /// <summary>The tints that stand in for the sky's own while <see cref="b_sky"/> holds it still.</summary>
    public List<_Color>? tints;
    public float f_sky;
    public bool b_sky;

    public float f_bloomThreshold = 0.5f;
    public float f_bloomIntensity = 1;
    public float f_bloomSize = 4.5f;
    public int i_bloomIteration = 2;

    public int i_maxAI = 3;
    public float f_AIResponseTime = 0.4f;

    // The characters of the computer players in the first, second and third free seat; -1 draws one.
    public int i_AI_1 = -1;
    public int i_AI_2 = -1;
    public int i_AI_0 = -1;

    public float f_surv_drop_start = 60;
    public float f_surv_drop_freq_per_min = 6;
    public float f_surv_drop_freq_inc_per_min = 6;
    public int i_surv_stone2dia_lvl = 20;
    public int i_surv_stone_init_lvl = 5;
    public float f_surv_direction_duration = 30;
    public int i_surv_building2stone_lvl = 7;
    public int i_surv_building2stone_reduce_lvl = 3;
    public float f_surv_bomb_interval = 30;
    public int i_surv_bomb_pass_swipes = 10;
    public float f_surv_pass_duration = 2;
    public int i_surv_zph_charge_total = 30;
    public float f_surv_zph_slow_mult = 5;
    public float f_surv_zph_slow_time = 10;
    public float f_surv_zph_rev_time = 3;
    public int i_surv_vkq_charge_total = 10;
    public float f_surv_idle2building = 3;
    public int i_surv_idle2building_count = 1;

    public bool b_showMergedBuildings = true;
    public bool b_srv_dryRun;

    public static DebugSettings Instance => instance ??= Default();

    /// <summary>Goes back to the defaults; the saved copy is only there for a developer to read.</summary>
    public static void LoadDebugSettings() => instance = Default();

    public static DebugSettings Default() => new()
    {
        sensitivity_cm = 0.4f,
        sensitivity_remove_cm = 0.35f,
        f_bloomThreshold = 0.28f,
        f_bloomIntensity = 0.5f,
        f_bloomSize = 7,
        i_bloomIteration = 1,
    };

    public static void Save()
    {
        if (instance != null)
            Prefs.SetString("DebugSettings", JsonConvert.SerializeObject(instance));
    }

    /// <summary>An opaque colour in a form that can be saved.</summary>
    public sealed class _Color
    {
        public float r;
        public float g;
        public float b;

        public static implicit operator _Color(Color color) => new() { r = color.R, g = color.G, b = color.B };

        public Color ToColor() => new(r, g, b);
    }
}
