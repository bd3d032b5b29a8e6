/*
 * Design drafts a plot and goals, writes them as level text, parses that and has bots play it,
 * repeating until Judge returns 0. The field length, a target number of swipes, sizes the goals
 * and the main ice, and each verdict shortens or lengthens it. Plots and goals draw from one
 * seeded Random, so changing the number or order of draws changes the stage that a seed gives.
 */
using Landwright.Game;
using static Landwright.Game.TileProperty;

namespace Landwright.Content.Levels;

/// <summary>Drafts stages for a lesson, easing or stiffening the goals, until the bots find one fair.</summary>
sealed class StageDesigner(Lesson lesson, int seed)
{
    const float BaseChance = 0.6f;
    const int ShortestWin = 20, LongestWin = 300;

    readonly Random random = new(seed);
    int length = lesson.Length;

    public (string Text, string Signature) Design()
    {
        while (true)
        {
            var plot = DraftPlot();
            // Drafted before the plot is checked, because a rejected plot then still uses up the
            // goals' random numbers.
            var goals = DraftGoals();
            if (!plot.IsOpen)
                continue;
            var untimed = Trial.Of<LookAheadBot>(Parse(Text(plot, goals, seconds: 0)));
            // The untimed game comes first because its median win sets the time limit. Zero
            // seconds writes no limit.
            var text = Text(plot, goals, lesson.Has(Feature.Timed) ? TimeFor(untimed.Swipes) : 0);
            var verdict = Judge(Parse(text), untimed);
            if (verdict == 0)
                return (text, plot.Signature);
            // The step grows with the length: at 100 it is 2 + 6 = 8, so too hard gives 92 and too
            // easy 108.
            length = Math.Clamp(length - verdict * (2 + length / 16), ShortestWin, LongestWin - 40);
        }
    }

    /// <summary>Above 0 for too hard, below 0 for too easy.</summary>
    int Judge(LevelConfigData level, Trial untimed)
    {
        // Without a time limit the judged text equals the untimed one, so its twenty games need no
        // replay.
        var planner = lesson.Has(Feature.Timed) ? Trial.Of<LookAheadBot>(level) : untimed;
        // Measured against the lesson's own length, not the adjusted field: a lesson of 100 allows
        // 150 swipes, one of 240 only 300.
        if (planner.Wins < lesson.FewestWins || planner.Swipes > Math.Min(LongestWin, lesson.Length * 1.5))
            return 1;
        if (lesson.Number <= 10 && Trial.Of<GreedyBot>(level).Wins < Trial.Games)
            return 1;
        // Below lesson 40 the allowance is all 20 games, which switches the luck test off. At
        // hardness 2 it is 10 wins up to lesson 99, then 5.
        var luckAllowed = lesson.Number < 40 ? Trial.Games : lesson.Number < 100 ? 18 - 4 * lesson.Hardness : 11 - 3 * lesson.Hardness;
        return planner.Swipes < ShortestWin || Trial.Of<RandomBot>(level).Wins > luckAllowed ? -1 : 0;
    }

    Plot DraftPlot()
    {
        var plot = new Plot(random);
        var sparing = lesson.Hardness == 0 || lesson.Has(Feature.Blocks | Feature.Gaps) || random.Next(3) == 0;
        if (lesson.Has(Feature.Blocks))
            plot.Place(TILE_TYPE.UNMOVABLE, 1, single: sparing);
        if (lesson.Has(Feature.Gaps))
            plot.Place(TILE_TYPE.UNFILLED, 1, single: sparing);
        if (lesson.Has(Feature.Ice))
            PlaceIce(plot);
        plot.Place(TILE_TYPE.TILE, lesson.BaseLevel - random.Next(2));
        for (var more = random.Next(1, 3); more > 0; more--)
            plot.Place(TILE_TYPE.TILE, lesson.BaseLevel + random.Next(lesson.Number <= 3 ? 2 : 3), single: random.Next(2) == 0);
        return plot;
    }

    void PlaceIce(Plot plot)
    {
        var thickness = lesson.Hardness == 0 ? 1 : random.Next(1, 3);
        // Thicker ice gets a lower level: length 90 at thickness 2 leaves 15 swipes, and log2(24)
        // gives three levels above the base.
        plot.Place(TILE_TYPE.FREEZE, Math.Max(lesson.BaseLevel, LevelWithin(length / (3 * thickness))), thickness);
        if (lesson.Number > 30 && random.Next(2) == 0)
            plot.Place(TILE_TYPE.FREEZE, lesson.BaseLevel + random.Next(2), 3 - thickness, single: true);
    }

    string DraftGoals()
    {
        List<string> goals = [];
        if (lesson.Has(Feature.Score))
            goals.Add($"s:{ScoreWithin(length)}");
        if (lesson.Has(Feature.Buildings))
            goals.Add($"l:{BuildingsWithin(length)}");
        if (lesson.Has(Feature.Ice))
            goals.Add("i:0");
        return string.Join('|', goals);
    }

    // A swipe adds a tile, and every second tile of a level makes one of the next.
    double MergesWithin(int swipes, int level) => swipes * (1 + BaseChance) / Math.Pow(2, level - lesson.BaseLevel + 1);

    /// <summary>
    /// The highest level that still expects one merge: 100 swipes give log2(160), cut to 7, so six
    /// above the base, where MergesWithin is 1.25.
    /// </summary>
    int LevelWithin(int swipes) => lesson.BaseLevel - 1 + (int)Math.Log2(Math.Max(1, swipes * (1 + BaseChance)));

    int ScoreWithin(int swipes)
    {
        var score = Enumerable.Range(lesson.BaseLevel + 1, 8).Sum(level => (int)MergesWithin(swipes, level) * Rulebook.Shipped.ScoreOf(level));
        var step = score < 300 ? 10 : 50;
        // Rounds down, 287 to 280 and 437 to 400, but never to a goal of zero.
        return Math.Max(step, score / step * step);
    }

    string BuildingsWithin(int swipes)
    {
        // With 100 swipes and a draw of 2, top is four above the base and asks for 5; top - 2
        // would ask for 20, clamped to 12.
        var top = Math.Max(lesson.BaseLevel + 2, LevelWithin(swipes) - random.Next(3));
        int[] levels = lesson.Hardness >= 2 && !lesson.Has(Feature.Ice) ? [top, top - 2] : [top];
        return string.Join(',', levels.Select(level => $"{level},{Math.Clamp((int)MergesWithin(swipes, level), 1, 12)}"));
    }

    // A person thinks for longer than a bot does.
    int TimeFor(int swipes) => 10 * (int)Math.Ceiling(swipes * (2.2 - 0.25 * lesson.Hardness) / Attempt.SwipesASecond / 10 + 0.5);

    string Text(Plot plot, string goals, int seconds)
    {
        List<string> limits = [];
        if (seconds > 0)
            limits.Add($"t:{seconds}");
        // Picks neighbouring numbers from 1 to 4, wrapping round: lesson 7 at hardness 2 gives 4
        // and 1, written "1,4".
        if (lesson.Has(Feature.Barred))
            limits.Add("i:" + string.Join(',', Enumerable.Range(lesson.Number, Math.Max(1, lesson.Hardness)).Select(i => i % 4 + 1).Order()));
        return $"id={lesson.Number}@map={lesson.Theme},4@base={lesson.BaseLevel},{BaseChance}@res={string.Join('|', limits)}@goal={goals}#{plot}";
    }

    static LevelConfigData Parse(string text) =>
        LevelDataReader.ParseLevelData(text, out var level) ? level : throw new InvalidOperationException($"Unreadable stage: {text}");
}
