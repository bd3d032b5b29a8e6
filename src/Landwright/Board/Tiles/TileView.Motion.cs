namespace Landwright.Board;

// A tile travels and changes shape independently. Each clip returns its length in seconds.
public sealed partial class TileView
{
    const float SwapBowPerCell = 16;
    const float CellSide = 93;

    static readonly string[] RestingClips = ["CreateBySkill", "Merged", "Create"];

    public required UITweenerAnimation anim;
    public required TweenTransformVariant twn_move;

    /// <summary>Stops every clip, and stands whole.</summary>
    public void Init()
    {
        anim.StopAll();
        foreach (var clip in RestingClips)
            anim.Finish(clip);
    }

    /// <summary>Stands on a cell at once.</summary>
    public void PlaceOn(Node anchor)
    {
        StopAllSteps();
        twn_move.Stop();
        Node.LocalPosition = anchor.LocalPosition;
    }

    public void DoMove(Node _from, Node _to, float _time) => Travel(_from, _to, _time, bow: 0);

    /// <summary>Travels along a bow, so that two tiles that change places pass each other.</summary>
    public void DoSwap(Node _from, Node _to, float _time) =>
        Travel(_from, _to, _time, SwapBowPerCell * Vector3.Distance(_from.Position, _to.Position) / CellSide);

    /// <summary>Goes a quarter of the way round its ring, by way of the ring's corner.</summary>
    public void DoClockwise(CellView from, CellView corner, CellView to, float time)
    {
        StopAllSteps();
        var (first, second) = (Vector2.Distance(from.Place, corner.Place), Vector2.Distance(corner.Place, to.Place));
        if (first + second > 0)
            StartSteps(Turn(time * first / (first + second)));

        IEnumerable<Wait> Turn(float firstLeg)
        {
            if (firstLeg > 0)
            {
                Fly(from, corner, firstLeg, bow: 0);
                yield return Wait.Seconds(firstLeg);
            }
            if (second > 0)
                Fly(corner, to, time - firstLeg, bow: 0);
        }
    }

    public float DoMerged(bool _forward = true) => Play("Merged", _forward);

    public float DoCreate(bool _forward = true) => Play(_forward ? "Create" : "Destroy");

    public float DoCreateBySkill() => Play("CreateBySkill");

    public float DoDestroyBySkill() => Play("DestroyBySkill");

    float Play(string clip, bool forward = true)
    {
        Node.SetActive(true);
        Init();
        return anim.Play(clip, forward);
    }

    void Travel(Node from, Node to, float time, float bow)
    {
        StopAllSteps();
        Fly(from, to, time, bow);
    }

    void Fly(Node from, Node to, float time, float bow)
    {
        (twn_move.from, twn_move.to, twn_move.duration, twn_move.variant_right) = (from, to, time, bow);
        twn_move.Replay();
    }
}
