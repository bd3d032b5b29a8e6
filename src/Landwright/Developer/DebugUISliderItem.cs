using System.Globalization;

namespace Landwright.Developer;

/// <summary>A row of the settings page: a name, a slider and the lower bound, value and upper bound as fields.</summary>
public sealed class DebugUISliderItem : Component
{
    public required Label lbl_name;
    public required TextField input_exact;
    public required TextField input_from;
    public required TextField input_to;
    public required Slider slider;

    public float f_exact;
    public float f_from;
    public float f_to;
    public int i_decimalPlaces = 2;
    public string s_format = "0.##";

    Func<float>? getter;
    Action<float>? setter;
    float _f_d;

    static CultureInfo Numbers => CultureInfo.InvariantCulture;

    /// <summary>Binds the row to a value; binding it again drops the earlier value's handlers.</summary>
    public void Init(string _name, Func<float> _getter, Action<float> _setter, float _val_from, float _val_to, int _i_decimalPlaces)
    {
        slider.Changed -= UpdateExactValue_Slider;
        input_from.Submitted -= Submit_From;
        input_to.Submitted -= Submit_To;
        input_exact.Submitted -= Submit_Exact;
        (getter, setter) = (null, null);

        lbl_name.Text = _name;
        f_exact = _getter();
        (f_from, f_to, i_decimalPlaces) = (_val_from, _val_to, _i_decimalPlaces);
        s_format = i_decimalPlaces <= 0 ? "N0" : "0." + new string('#', i_decimalPlaces);
        input_from.Value = Format(f_from);
        input_to.Value = Format(f_to);
        input_exact.Value = Format(f_exact);
        UpdateExactValue(f_exact, true);
        UpdateSlider();

        slider.Changed += UpdateExactValue_Slider;
        input_from.Submitted += Submit_From;
        input_to.Submitted += Submit_To;
        input_exact.Submitted += Submit_Exact;
        (getter, setter) = (_getter, _setter);
    }

    /// <summary>The one place where the value changes; a change that does not show at the row's precision is none.</summary>
    public void UpdateExactValue(float _f, bool _callback)
    {
        if (_f < f_from)
            f_from = _f;
        if (_f > f_to)
            f_to = _f;
        input_from.Value = Format(f_from);
        input_to.Value = Format(f_to);
        if (_f == f_exact)
            return;
        var scale = MathF.Pow(10, i_decimalPlaces);
        if (RoundAway(scale * _f) == RoundAway(f_exact * scale))
            return;
        f_exact = _f;
        input_exact.Value = Format(f_exact);
        if (_callback)
            setter?.Invoke(f_exact);
        else
            UpdateSlider();
    }

    public void UpdateSlider()
    {
        slider.Changed -= UpdateExactValue_Slider;
        slider.Value = f_to > f_from ? (f_exact - f_from) / (f_to - f_from) : 0;
        if (getter != null)
            slider.Changed += UpdateExactValue_Slider;
    }

    /// <summary>A self-test: binds the row to a number of its own, and logs each value stored.</summary>
    public void d_debug() => Init("Test", () => _f_d, value => Log.Info($"Test row stored {_f_d = value}"), 0, 100, 2);

    public string Format(float value) => value.ToString(s_format, Numbers);

    static int RoundAway(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    void UpdateExactValue_Slider() => UpdateExactValue(f_from + (f_to - f_from) * Maths.Clamp01(slider.Value), true);

    void Submit_From()
    {
        if (Parse(input_from.Value) is not { } value)
            return;
        f_from = value;
        UpdateExactValue(f_exact, true);
        UpdateSlider();
    }

    void Submit_To()
    {
        if (Parse(input_to.Value) is not { } value)
            return;
        f_to = value;
        UpdateExactValue(f_exact, true);
        UpdateSlider();
    }

    void Submit_Exact()
    {
        if (Parse(input_exact.Value) is { } value)
            UpdateExactValue(value, true);
        UpdateSlider();
    }

    // Bounds and values are plain numbers; a separator of thousands would not read back.
    static float? Parse(string text) =>
        float.TryParse(text.Replace(",", ""), NumberStyles.Float, Numbers, out var value) && float.IsFinite(value) ? value : null;
}
