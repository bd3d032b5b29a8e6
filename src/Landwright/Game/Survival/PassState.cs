namespace Landwright.Game;

/// <summary>A stone, bomb or flask in flight between two boards.</summary>
public sealed class PassState
{
    public enum Type { Stone, Bomb, Flask_A, Flask_B, Flask_C }

    public string s_from = "";
    public string s_to = "";
    public int x_from;
    public int y_from;
    public int x_to;
    public int y_to;

    /// <summary>A stone's hit points, the bomb level, or 0 for a flask.</summary>
    public int level;

    /// <summary>Seconds in flight.</summary>
    public float timer;

    public int s_bID = Tile.NoBomb;

    /// <summary>The seat of a stone's owner or of a flask's sender.</summary>
    public int belong;

    /// <summary>The stone was thrown out of Purrel's hole.</summary>
    public bool b_hole;

    /// <summary>The bomb has just been made.</summary>
    public bool b_new;

    public Type type;

    /// <summary>A flask's variant, 0 to 3.</summary>
    public int i_stype;
}
