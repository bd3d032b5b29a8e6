namespace Landwright.Board;

/// <summary>Purrel's hole beside the board, with the marks of its charge.</summary>
public sealed class TileHoleView : Component
{
    public required UITweenerAnimation anim;
    public required ChargeMarks l_charge;

    /// <summary>Seconds for which it is drawn full, whatever its charge.</summary>
    public float f_full;

    int i_charge;
    int i_full = 10;

    public void Play() => anim.Play("Play");

    public void SetCharge(int _i, int _full) => (i_charge, i_full) = (_i, _full);

    protected override void Update()
    {
        f_full = Math.Max(0, f_full - Clock.Delta);
        l_charge.Light(l_charge.Count - (f_full > 0 ? 0 : i_full - i_charge));
    }
}
