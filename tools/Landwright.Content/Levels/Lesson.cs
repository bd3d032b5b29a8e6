namespace Landwright.Content.Levels;

[Flags]
enum Feature
{
    Score = 1,
    Buildings = 2,
    Blocks = 4,
    Ice = 8,
    Gaps = 16,
    Timed = 32,
    Barred = 64,
}

/// <summary>What one stage is meant to teach or test.</summary>
/// <param name="Hardness">From 0, a stage that introduces something or gives a rest, to 3, the peak of a wave.</param>
sealed record Lesson(int Number, Feature Features, int Hardness)
{
    const int StagesATheme = 35;

    static readonly string[] Themes = ["US", "RU", "UK", "FR", "HK", "CN"];
    static readonly int[] Wave = [0, 1, 2, 1, 3];

    // Each thing arrives alone at the foot of a wave, and is combined by its peak.
    static readonly string[] Openings =
    [
        "S S B B SB",
        "B S BR SR SBR",
        "I I IB IS IBR",
        "SG BG BG SGR IG",
        "ST BT IT BR BRT",
        "SX BX IX BGT IBRX",
    ];

    static readonly string[] Mixtures =
    [
        "B", "IB", "SBR", "BG", "IBR", "SR", "BT", "IG", "SBX", "BGR", "I", "SGT", "IRG", "BRX", "ISR", "SB", "IT",
        "BRT", "ISG", "IBX", "SG", "IRX", "SBT", "BGX", "IBT", "BR", "SBG", "IR", "SRT",
    ];

    public string Theme => Themes[(Number - 1) / StagesATheme];

    /// <summary>New tiles grow grander through each country, so that its whole ladder is seen.</summary>
    public int BaseLevel => 2 + (Number - 1) % StagesATheme / 5 * (Number <= StagesATheme ? 2 : 3) / 3;

    /// <summary>About how many swipes a win should take.</summary>
    public int Length => (int)((30 + 24 * Math.Sqrt(Number / 6.0)) * (0.62 + 0.2 * Hardness));

    /// <summary>How many of its twenty games the look-ahead bot must win.</summary>
    public int FewestWins => Number <= 10 ? 20 : 18 - 3 * Hardness + (Number <= 30 ? Hardness * 2 : 0);

    public bool Has(Feature feature) => Features.HasFlag(feature);

    public static Lesson For(int number)
    {
        var (wave, step) = Math.DivRem(number - 1, Wave.Length);
        var letters = wave < Openings.Length ? Openings[wave].Split(' ')[step] : Mixtures[number * 12 % Mixtures.Length];
        return new Lesson(number, letters.Aggregate((Feature)0, (all, letter) => all | FeatureOf(letter)), Wave[step]);
    }

    static Feature FeatureOf(char letter) => (Feature)(1 << "SBRIGTX".IndexOf(letter));
}
