using System.Globalization;
using System.Text;

namespace Landwright.Developer;

/// <summary>Rewrites a number label every frame, padded or plain, and pads a second label to make ten characters.</summary>
public sealed class TestLabel : Component
{
    public const int Width = 10;

    public required Label lbl;
    public Label? lbl_else;
    public bool b_pad;
    public bool b_else;
    public int i_cache = -1;

    readonly StringBuilder _sb = new();
    int _i;

    /// <summary>The count padded on the right with zeros to ten characters.</summary>
    public static string Padded(int value) => value.ToString(CultureInfo.InvariantCulture).PadRight(Width, '0');

    protected override void Update()
    {
        _i++;
        if (i_cache != _i)
        {
            i_cache = _i;
            lbl.Text = b_pad ? Padded(i_cache) : _i.ToString(CultureInfo.InvariantCulture);
        }
        if (b_else && lbl_else != null && lbl.Text.Length <= Width && lbl_else.Text.Length != Width - lbl.Text.Length)
        {
            _sb.Clear().Append('0', Width - lbl.Text.Length);
            lbl_else.Text = _sb.ToString();
        }
    }
}
