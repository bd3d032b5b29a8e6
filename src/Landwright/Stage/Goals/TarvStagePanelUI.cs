/*
 * Lays out and updates the cards of a stage's goals: buildings and frozen cells made from a
 * template, then score and time. InitPanel comes first and rebuilds the cards; ChangeLayoutScale
 * then moves them into the line for play, and ResetLayoutScaleSucceed brings back the dialog
 * layout. Score changes arrive by event while the panel is enabled, whereas merges, undos and the
 * clock are passed in by calls.
 */
namespace Landwright.Stage;

/// <summary>A stage's goals as cards: large and in rows on a dialog, small and in one line over the board.</summary>
public sealed class TarvStagePanelUI : Component
{
    const int CardsPerRow = 3;
    const int LoudSeconds = 10;
    const float LargestInPlay = 0.7f;
    const float WidthInPlay = 486;
    const float MoveSeconds = 0.45f;

    static readonly Vector2 Cell = new(152, 180);

    public required GoalCard timeBar;
    public required GoalCard scoreBar;
    public required Template<TargetTextureItem> itemTemplate;

    /// <summary>Holds "normalCount" and "finalCount".</summary>
    public required UITweenerAnimation timerCounterAnim;

    /// <summary>Where the last merge happened.</summary>
    public Vector3 localFrom;

    readonly List<TargetTextureItem> items = [];
    Timeline? arranging;
    int targetScore;
    /// <summary>
    /// Begins as the time limit, then holds the second last shown, by which ShowTimeLeft knows when
    /// to redraw.
    /// </summary>
    int targetSec;
    bool inPlay;

    public IReadOnlyList<TargetTextureItem> TargetTextureList => items;

    /// <summary>The height that the cards take on a dialog.</summary>
    public float DialogHeight => MathF.Ceiling(Cards.Count() / (float)CardsPerRow) * Cell.Y;

    public IEnumerable<GoalCard> Cards => items.Append(scoreBar).Append(timeBar).Where(card => card.Node.ActiveSelf);

    /// <summary>
    /// 125 gives 02:05, and anything below zero gives 00:00.
    /// </summary>
    public static string GetTime(int seconds) => $"{Math.Max(0, seconds / 60):D2}:{Math.Max(0, seconds % 60):D2}";

    public void InitPanel(LevelConfigData? levelConfig)
    {
        if (levelConfig == null)
            return;
        (targetSec, targetScore) = (levelConfig.restricts?.time ?? 0, levelConfig.target.score);
        timeBar.Node.SetActive(targetSec > 0);
        timeBar.lbl_counter.Text = GetTime(targetSec);
        timeBar.SetMet(false);
        scoreBar.Node.SetActive(targetScore > 0);
        scoreBar.ShowProgress(0, targetScore);
        scoreBar.SetMet(false);
        BuildItems(levelConfig);
        ReSetOrder();
    }

    /// <summary>Puts every card in its place at once.</summary>
    public void ReSetOrder()
    {
        Arrange();
        arranging?.Complete();
    }

    /// <summary>Shrinks the cards into the line that stands over the board.</summary>
    public void ChangeLayoutScale()
    {
        // Also lets ScoreTargetChange through, which ignores the score while the cards are on a
        // dialog.
        inPlay = true;
        Arrange();
    }

    public void ResetLayoutScaleSucceed()
    {
        inPlay = false;
        ReSetOrder();
    }

    /// <summary>Follows the clock that judges, so that the last second shown is the last one played.</summary>
    public void ShowTimeLeft(float seconds)
    {
        // Rounded up, so 9.2 shows as 10 and zero appears only once the time is used up.
        var whole = (int)MathF.Ceiling(seconds);
        if (whole == targetSec)
            return;
        targetSec = whole;
        timeBar.lbl_counter.Text = whole > LoudSeconds ? GetTime(whole) : $"[E8343C]{GetTime(whole)}[-]";
        if (whole > LoudSeconds)
            return;
        timerCounterAnim.Play(whole > 0 ? "normalCount" : "finalCount");
        AudioSet.playSFX(whole > 0 ? "countdown_normal" : "countdown_zero");
    }

    public void LightingScoreStar()
    {
        if (scoreBar.Node.ActiveSelf)
            scoreBar.SetMet(true);
    }

    public void RefreshItemsUI(int buildLv, Vector3 worldFrom) =>
        items.ForEach(item => item.MatchAndUpdateBuildUI(buildLv, worldFrom));

    public void RefreshIceItemsUI(Vector3 worldFrom) => items.ForEach(item => item.CheckAndUpdateIceUI(worldFrom));

    public void Rewind() => items.ForEach(item => item.Rewind());

    /// <summary>
    /// True too when there are no such cards; score and time are not looked at.
    /// </summary>
    public bool FinishAllTarget() => items.TrueForAll(item => item.IsFinish());

    public void ShowSucceedUI()
    {
        scoreBar.ShowProgress(targetScore, targetScore);
        items.ForEach(item => item.ShowSucceedUI());
        foreach (var card in Cards)
            card.SetMet(true);
    }

    protected override void OnEnable() => GameController.OnScoreChange += ScoreTargetChange;

    protected override void OnDisable() => GameController.OnScoreChange -= ScoreTargetChange;

    void ScoreTargetChange()
    {
        if (!inPlay || !scoreBar.Node.ActiveSelf)
            return;
        var score = GameController.Instance.gc_score.score;
        // A score goal that was met stays met, even if an undo takes the points back.
        scoreBar.ShowProgress(scoreBar.IsFinish() && score > 0 ? targetScore : score, targetScore);
        if (score > 0 && !scoreBar.IsFinish())
            UIController.Instance.DoLevelScoreFlyOnly(localFrom, scoreBar.Node.Position, scoreBar.PlayJumpAnim);
    }

    void BuildItems(LevelConfigData level)
    {
        // Stopped first, because the running motion moves cards that are destroyed next.
        arranging?.Cancel();
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
        foreach (var goal in level.target.buildingTarget)
            AddItem().Init(goal.count, goal.buildinglvl, level.mapid);
        if (!level.target.clearFreezeCount)
            return;
        var frozen = GameController.Instance.FreezeTileProperties();
        // The judge compares against this number at the next merge to see whether the ice has
        // changed.
        TarvLevelAimsController.Instance.CacheIceCount(frozen.Count);
        // Cells alike in both level and count share a card: two of level 3 with count 1 and one of
        // level 3 with count 2 make two cards.
        foreach (var group in frozen.GroupBy(cell => (cell.level, cell.count)))
            AddItem().InitBlock([.. group], level.mapid);
    }

    TargetTextureItem AddItem()
    {
        items.Add(itemTemplate.Instantiate(Node));
        return items[^1];
    }

    void Arrange()
    {
        List<GoalCard> cards = [.. Cards];
        // Five cards give 486 / 760, about 0.64; four would give 0.8 and are held at 0.7.
        var scale = inPlay ? Math.Min(LargestInPlay, WidthInPlay / (cards.Count * Cell.X)) : 1;
        // On a dialog four cards stand two by two, not three and one. Both make two rows, so
        // DialogHeight still fits.
        var perRow = inPlay ? cards.Count : cards.Count == 4 ? 2 : CardsPerRow;
        // Chunk throws on a size below 1, which perRow is in play when there are no cards.
        var rows = cards.Chunk(Math.Max(1, perRow)).ToList();
        arranging?.Cancel();
        arranging = new Timeline().At(0, Node.ScaleTo(scale, MoveSeconds).Eased(Ease.CubicOut));
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, card) in row.Index())
            {
                // Centres each row and the block of rows on the panel: three cards stand at x
                // -152, 0 and 152, a last row of two at -76 and 76, and two rows at y 90 and -90.
                var place = Cell * new Vector2(x - (row.Length - 1) / 2f, (rows.Count - 1) / 2f - y);
                arranging.At(0, card.Node.MoveLocalTo(new(place, 0), MoveSeconds).Eased(Ease.CubicOut));
            }
        }
    }
}
