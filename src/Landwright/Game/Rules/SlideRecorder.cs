/*
 * Listens to SlideRules.Slide and turns each reported step into a record in the caller's MoveArg.
 * Into must be called before each slide, as it sets the target and the direction that later steps
 * rely on.
 */
namespace Landwright.Game;

/// <summary>Writes the steps of a slide into a <see cref="MoveArg"/>, using records that are made only once.</summary>
sealed class SlideRecorder : ISlideListener
{
    readonly RecordRing<MoveEventInfo> records = new(1024);
    MoveArg move = new();
    bool vertical;

    public SlideRecorder Into(MoveArg target, MoveDirection direction)
    {
        (move, vertical) = (target, direction.IsVertical());
        return this;
    }

    public void Slid(Tile from, Tile to) => Add(records.Take().InitMove(to.ID, from.x, from.y, to.x, to.y));

    public void Merged(Tile from, Tile to, string swallowedID, bool wasFrozen, int fromLevel, int swallowedLevel) =>
        Add(records.Take().InitMerge(to.ID, swallowedID, from.x, from.y, to.x, to.y, to.level, wasFrozen, fromLevel, swallowedLevel));

    void Add(MoveEventInfo step)
    {
        move._moves.Add(step);
        // A tile sliding vertically stays in its column, so toX names its line; two steps in
        // column 2 list it once.
        var (lines, line) = vertical ? (move._movedCol, step.toX) : (move._movedRow, step.toY);
        if (!lines.Contains(line))
            lines.Add(line);
    }
}
