namespace Landwright.Driver;

/// <summary>All that one launch of a script needs. It travels to a new process as JSON.</summary>
sealed record PlayOptions
{
    public static readonly DateTimeOffset DefaultNow = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public string Script { get; init; } = "";

    /// <summary>Null for a fresh folder that is deleted afterwards.</summary>
    public string? Data { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = DefaultNow;

    public string? Language { get; init; }

    public bool Window { get; init; }

    public bool Verbose { get; init; }

    /// <summary>Whether the developer tools are on.</summary>
    public bool Developer { get; init; }

    /// <summary>The developer test scene that opens in place of the game.</summary>
    public string? Scene { get; init; }

    public string ShotFolder { get; init; } = ".";

    public int ShotWidth { get; init; } = Snapshot.DefaultWidth;

    /// <summary>
    /// Whether a shot looks for flaws in place of taking a picture, and faults are listed instead of ending the run.
    /// </summary>
    public bool Inspects { get; init; }

    /// <summary>Whether a shot measures the view's frames in place of taking a picture.</summary>
    public bool Measures { get; init; }

    /// <summary>Whether frames keep to real time, as a game that meets others over the network must.</summary>
    public bool Paced { get; init; }

    /// <summary>The folder into which a launch writes how close up it drew each sprite (see <see cref="CloseUps"/>).</summary>
    public string? StepsFolder { get; init; }

    public int FirstStep { get; init; }

    public Dictionary<string, string> Remembered { get; init; } = [];
}
