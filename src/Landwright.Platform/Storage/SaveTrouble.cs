namespace Landwright.Platform.Storage;

/// <summary>Why the preferences cannot be written.</summary>
public enum SaveTrouble
{
    /// <summary>The data folder, or the disk, lets nothing be written.</summary>
    ReadOnly,

    DiskFull,

    /// <summary>Something else, such as a folder or a locked file where a file of the game's should be.</summary>
    InTheWay,
}
