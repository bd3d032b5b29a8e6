using System.Globalization;

namespace Landwright.Stage;

// The score, the best score and the gems, which count towards their true values.
public sealed partial class GameComponent
{
    /// <summary>How the counters write their numbers.</summary>
    public const string NumberFormat = "N0";

    public required Label lbl_score;
    public required TweenLabel twn_score;
    public required Label lbl_hscore;
    public required TweenLabel twn_hscore;

    /// <summary>For this many seconds the gem counter stands still, while a reward is on its way to it.</summary>
    public float f_nonGemAutoUpdateInterval;

    int i_score;
    int i_hscore;
    int i_coins;

    /// <summary>The gems are shown by the currency bar, which lies over the HUD.</summary>
    public Label lbl_coins => Flow.comp_sharedTopBar.lbl_diamonds;

    static void Write(TweenLabel counter, int value)
    {
        counter.Stop();
        counter._val = value;
        counter.cachedLabel.Text = Grouping.Grouped(value);
    }

    static void Count(TweenLabel counter, double from, int to)
    {
        (counter.from, counter.to) = (from, to);
        Utils.ResetAndPlay(counter);
    }

    void ResetCounters()
    {
        Write(twn_score, i_score = Game.gc_score.score);
        Write(twn_hscore, i_hscore = Player.I_hScore);
        i_coins = Player.i_coins;
    }

    void FollowScores()
    {
        if (i_score != Game.gc_score.score)
            Count(twn_score, twn_score._val, i_score = Game.gc_score.score);
        if (i_hscore != Player.I_hScore)
            Count(twn_hscore, twn_hscore._val, i_hscore = Player.I_hScore);
    }

    void FollowGems()
    {
        if (f_nonGemAutoUpdateInterval > 0)
            f_nonGemAutoUpdateInterval -= Clock.Delta;
        if (f_nonGemAutoUpdateInterval > 0 || i_coins == Player.i_coins)
            return;
        var shown = Grouping.TryRead(lbl_coins.Text, out var number) ? number : i_coins;
        Count(Flow.comp_sharedTopBar.twn_sharedTopBar, shown, i_coins = Player.i_coins);
    }
}
