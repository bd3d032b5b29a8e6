namespace Landwright.Game;

/// <summary>One bomb of a match. Its id names its owner's seat.</summary>
public sealed class BombState
{
    public int i_bID;

    /// <summary>Seconds that it has ticked.</summary>
    public float f_timer;

    /// <summary>Swipes counted towards passing it on.</summary>
    public int i_charge;
}
