/*
 * Keeps one racer's tag and line in step with the race. UpdateEntry compares the incoming score,
 * level and goal with the stored ones and starts a tween or an animation just for what has
 * changed. The first call, told by b_inited, puts the entry straight into place instead. While a
 * count runs, Show writes each value it passes to the label.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>One player of the race: a tag with the name and the counted score, and a line, standing on the race's track.</summary>
public sealed class DebugMPView : Component
{
    const float CountTime = 0.5f;
    const float SlideTime = 0.3f;

    public float f_goal;
    public int i_score;
    public int i_lvl;
    public required Label lbl_score;
    public required Label lbl_name;
    public required Sprite spr_line;
    public required Sprite spr_bg;
    public required Node trans_line;
    public required Node trans_tag;

    /// <summary>"useItem" and "Merge".</summary>
    public required UITweenerAnimation twn;

    public bool b_inited;

    float shown;
    Tween? counting;
    Tween? sliding;
    Tween? drawing;

    /// <summary>The score that the tag shows now, as it counts.</summary>
    public float ShownScore => shown;

    public void UpdateEntry(string _name, Color _color, int _score, int _lvl, float _goal, Vector3 _v3_from, Vector3 _v3_to,
        Vector3 _v2_from_line, Vector3 _v3_to_line)
    {
        lbl_name.Text = _name;
        spr_bg.Color = spr_line.Color = _color;
        if (_score != i_score || !b_inited)
        {
            i_score = _score;
            if (!b_inited)
                Show(shown = _score);
            // The new count starts from the number now on the tag: if 300 arrives while 100 to 200
            // has reached 150, it goes on from 150. Cancelling first keeps two tweens from writing
            // the same label.
            counting?.Cancel();
            counting = Tween.Between(shown, _score, CountTime, value => Show(shown = value)).EndingWith(Node);
        }
        if (_lvl != i_lvl || !b_inited)
        {
            // A fall in level is stored without an animation.
            if (b_inited && _lvl > i_lvl)
                twn.Play("Merge");
            i_lvl = _lvl;
        }
        if (_goal != f_goal || !b_inited)
        {
            // The goal is a fraction of the way between the two ends, so 0.25 stands a quarter
            // along. The ends are read just when the goal changes.
            var (tag, line) = (Vector3.Lerp(_v3_from, _v3_to, _goal), Vector3.Lerp(_v2_from_line, _v3_to_line, _goal));
            if (b_inited)
            {
                sliding?.Cancel();
                drawing?.Cancel();
                (sliding, drawing) = (trans_tag.MoveTo(tag, SlideTime), trans_line.MoveTo(line, SlideTime));
            }
            else
                (trans_tag.Position, trans_line.Position) = (tag, line);
            f_goal = _goal;
        }
        b_inited = true;
    }

    public void PlayUseItem(GC_Power.Type _type) => twn.Play("useItem");

    void Show(float score) => lbl_score.Text = ((int)score).ToString("N0", CultureInfo.InvariantCulture);
}
