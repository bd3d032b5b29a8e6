namespace Landwright.UI;

/// <summary>Counts a number on its node's label, one digit place after another from the highest.</summary>
public sealed class TweenLabel : UITweener
{
    // The factor is a float; without this its last bit would be rounded up to a whole unit.
    const int ExactDecimals = 3;

    // Doubles, since a float cannot hold every balance of eight digits.
    public double from;
    public double to;

    /// <summary>A numeric format such as "N0".</summary>
    public string? s_toStringFormat;

    public int i_padding;
    public char c_paddingChar = ' ';

    /// <summary>A text around the number, which stands at "{0}".</summary>
    public string? s_format;

    public bool b_FloorToInt;
    public bool b_CeilToInt = true;
    public bool b_RoundToInt;

    /// <summary>Counts steadily instead of place by place.</summary>
    public bool b_disableTenth;

    /// <summary>The value shown last.</summary>
    public double _val;

    public Label cachedLabel => field ??= Node.Require<Label>();

    // The text last put on the label, so that a frame in which the count stands still makes no new one.
    string? shown;
    (double, string?, string?, int, char) shownBy;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var steady = b_disableTenth || Math.Abs(to - from) < 1;
        var value = Round(tweenFactor == 1 ? to : steady ? double.Lerp(from, to, factor) : CountByPlaces());
        _val = value;
        var by = (value, s_toStringFormat, s_format, i_padding, c_paddingChar);
        if (shown != null && ReferenceEquals(cachedLabel.Text, shown) && by == shownBy)
            return;
        shownBy = by;
        cachedLabel.Text = shown = Format(value);
    }

    // Each place takes a share of the run in proportion to its digit.
    double CountByPlaces()
    {
        var distance = (long)Math.Abs(to - from);
        var (sections, highestUnit) = (0L, 1L);
        for (var rest = distance; rest > 0; rest /= 10)
        {
            sections += rest % 10;
            highestUnit *= rest >= 10 ? 10 : 1;
        }

        var (ahead, counted) = ((double)tweenFactor * sections, 0.0);
        for (var unit = highestUnit; unit > 0 && ahead > 0; unit /= 10)
        {
            var digit = distance / unit % 10;
            counted += digit * unit * (ahead >= digit ? 1.0 : animationCurve.Evaluate((float)(ahead / digit)));
            ahead -= digit;
        }
        return from + Math.CopySign(counted, to - from);
    }

    double Round(double value) =>
        b_FloorToInt ? Math.Floor(Math.Round(value, ExactDecimals))
        : b_CeilToInt ? Math.Ceiling(Math.Round(value, ExactDecimals))
        : b_RoundToInt ? Math.Round(value)
        : value;

    string Format(double value)
    {
        var pattern = !string.IsNullOrEmpty(s_toStringFormat) ? s_toStringFormat : double.IsInteger(value) ? "0" : "G7";
        var number = (value == 0 ? 0 : value).ToString(pattern, Grouping.Format).PadLeft(Math.Max(0, i_padding), c_paddingChar);
        return string.IsNullOrEmpty(s_format) ? number : string.Format(s_format, number);
    }
}
