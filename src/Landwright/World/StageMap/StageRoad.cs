namespace Landwright.World;

/// <summary>The scrolling country of the stage map. It is built once, and only what is near the window is switched on.</summary>
public sealed class StageRoad : Component
{
    const int RowsBefore = 1;
    const int RowsBeyond = 1;
    const float CullingReach = Screen.DesignHeight / 2f + 1.5f * StagePath.RowHeight;
    const float FocusDrop = 120;
    const float ArrivalDistance = 700;
    const float ArrivalSeconds = 0.9f;

    public required UIPanel go_stage;

    /// <summary>Spans the whole country, so that scrolling knows its ends whatever is switched off.</summary>
    public required UIWidget extent;

    public required Node groundParent;
    public required Node lbParent;
    public required Node lineParent;
    public required Node parent_stageitem;

    /// <summary>Make a row's ground from its theme and the next row's, and what stands on it.</summary>
    public required Func<string, string, Node> makeGround;
    public required Func<int, string, Node> makeScenery;

    /// <summary>A stepping stone, whose first child is its trodden look.</summary>
    public required Template segmentTemplate;
    public required Template<UIStageItem> prefab_StageItem;

    readonly List<Node> trs_line = [];
    readonly List<UIStageItem> built = [];
    readonly List<Node> culled = [];
    float? culledAt;

    public IReadOnlyList<UIStageItem> items => built;

    public Node TroddenLook(int segment) => trs_line[segment].Children[0];

    // Once for the whole run, and kept while the map is shut: the map opens again after every stage played, and making
    // its hundreds of stages afresh would hold that opening up for a frame.
    public void Build(int stageCount)
    {
        if (built.Count > 0)
            return;
        BuildCountry(stageCount);
        for (var segment = 0; segment < StagePath.ItemIndex2LineCount(stageCount); segment++)
            trs_line.Add(Put(segmentTemplate.Instantiate(), lineParent, StagePath.PlaceOf(segment)));
        for (var stage = 1; stage <= stageCount; stage++)
        {
            var item = prefab_StageItem.Instantiate();
            (item.myIndex, item.maxCount) = (stage, stageCount);
            Put(item, parent_stageitem, StagePath.PlaceOf(StagePath.SegmentOf(stage)));
            built.Add(item);
        }
    }

    public void ShowTrodden(int stage)
    {
        for (var segment = 0; segment < trs_line.Count; segment++)
            TroddenLook(segment).LocalScale = segment < StagePath.ItemIndex2LineCount(stage) ? Vector3.One : Vector3.Zero;
    }

    /// <summary>Glides up the road until a stage stands a little below the middle.</summary>
    public void Focus(int stage)
    {
        var (bottom, top) = (extent.Node.LocalPosition.Y - extent.Height / 2, extent.Node.LocalPosition.Y + extent.Height / 2);
        var (lowest, highest) = (bottom + Screen.DesignHeight / 2f, top - Screen.DesignHeight / 2f);
        var to = Math.Clamp(built[stage - 1].Node.LocalPosition.Y + FocusDrop, lowest, highest);
        var from = Math.Max(lowest, to - ArrivalDistance);
        go_stage.Node.Require<ScrollView>().Stop();
        LookAt(from);
        Tween.Between(from, to, ArrivalSeconds, LookAt).Eased(Ease.CubicOut).EndingWith(Node);
    }

    protected override void AfterUpdate()
    {
        var centre = -go_stage.Node.LocalPosition.Y;
        if (centre == culledAt)
            return;
        culledAt = centre;
        foreach (var node in culled)
            node.SetActive(Math.Abs(node.LocalPosition.Y - centre) < CullingReach);
    }

    static string ThemeOf(int stage) => LevelDataReader.IsOffered(stage) && LevelDataReader.Load(stage, out var level) ? level!.mapid : "US";

    void LookAt(float height) => go_stage.ScrollBy(new(0, -height - go_stage.Node.LocalPosition.Y));

    // From the top down, so that nearer scenery stands in front.
    void BuildCountry(int stageCount)
    {
        var rowsEnd = (stageCount - 1) / StagePath.StagesPerRow + 1 + RowsBeyond;
        var themeAbove = ThemeOf(stageCount);
        for (var row = rowsEnd - 1; row >= -RowsBefore; row--)
        {
            var theme = ThemeOf(Math.Clamp(row * StagePath.StagesPerRow + 2, 1, stageCount));
            var place = new Vector2(0, row * StagePath.RowHeight);
            Put(makeGround(theme, themeAbove), groundParent, place);
            Put(makeScenery(row, theme), lbParent, place);
            themeAbove = theme;
        }
        extent.Height = (rowsEnd + RowsBefore) * StagePath.RowHeight;
        extent.Node.LocalPosition = new(0, (rowsEnd - RowsBefore) * StagePath.RowHeight / 2, 0);
    }

    Node Put(Node node, Node parent, Vector2 place)
    {
        node.SetActive(false);
        node.SetParent(parent);
        node.LocalPosition = new(place, 0);
        culled.Add(node);
        return node;
    }
}
