namespace Landwright.Game;

/// <summary>One tile's slide or merge, or the exchange of two cells. A reused record keeps what its kind does not set.</summary>
public sealed class MoveEventInfo
{
    /// <summary>The tile that moved; a merged tile keeps this id.</summary>
    public string? ID;

    public int fromX;
    public int fromY;
    public int toX;
    public int toY;

    /// <summary>Set for a merge and for an exchange.</summary>
    public bool b_merged;

    /// <summary>The tile that was in the to-cell.</summary>
    public string? toID;

    public int toLevel;
    public bool b_swapped;

    /// <summary>The merge went into ice, and so did not raise the level.</summary>
    public bool b_Freeze;

    /// <summary>For a merge, the levels that the arriving and the swallowed tile had; 0 in steps saved before they were kept.</summary>
    public int fromLevel;

    /// <inheritdoc cref="fromLevel"/>
    public int swallowedLevel;

    /// <summary>The level that an undone merge gives back to the tile that arrived.</summary>
    public int ArrivedLevel => fromLevel != 0 ? fromLevel : LevelBeforeMerge;

    /// <summary>The level that an undone merge gives back to the tile that was swallowed.</summary>
    public int SwallowedLevel => swallowedLevel != 0 ? swallowedLevel : LevelBeforeMerge;

    // Right for two equal tiles, and all that older saved steps can tell.
    int LevelBeforeMerge => b_Freeze ? toLevel : toLevel - 1;

    public MoveEventInfo InitMove(string? ID, int fromX, int fromY, int toX, int toY)
    {
        (this.ID, this.fromX, this.fromY, this.toX, this.toY) = (ID, fromX, fromY, toX, toY);
        (b_merged, b_swapped, toID) = (false, false, null);
        return this;
    }

    public MoveEventInfo InitMerge(
        string? fromID, string? toID, int fromX, int fromY, int toX, int toY, int toLevel, bool bFreeze, int fromLevel = 0,
        int swallowedLevel = 0)
    {
        InitMove(fromID, fromX, fromY, toX, toY);
        (b_merged, this.toID, this.toLevel, b_Freeze) = (true, toID, toLevel, bFreeze);
        (this.fromLevel, this.swallowedLevel) = (fromLevel, swallowedLevel);
        return this;
    }

    public MoveEventInfo InitSwap(string? fromID, string? toID, int fromX, int fromY, int toX, int toY)
    {
        InitMove(fromID, fromX, fromY, toX, toY);
        (b_merged, b_swapped, this.toID) = (true, true, toID);
        return this;
    }
}
