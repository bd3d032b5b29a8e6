/*
 * Spawns gizmo components in a live tree, runs frames and reads the node that gathers their marks.
 * With the developer tools off that node must not exist at all. With them on, the second test
 * compares outlines and texts with the objects they belong to, then hides one object and destroys
 * another to see the marks go.
 */
namespace Landwright.Tests.Developer;

/// <summary>The marks drawn over the scene for the gizmo components.</summary>
public sealed class GizmoMarkTests : PlatformTest
{
    [Fact]
    public void With_the_tools_off_a_mark_makes_nothing_to_draw()
    {
        Spawn(new GizmoCollider());
        RunFrames(2);

        Assert.DoesNotContain(SceneTree.Root.SelfAndDescendants(includeInactive: true), node => node.Name == "GizmoMarkers");
    }

    [Fact]
    public void Marks_follow_their_objects_and_read_their_formats()
    {
        DeveloperTools.SwitchOn();
        var box = Spawn(new ColorBlock { Size = new(100, 40) });
        var outline = box.Node.Add(new GizmoCollider { color = new(0, 1, 0, 1) });
        // The node's name fills {0}, giving <ColorBlock>. The format below asks for an argument
        // that is not supplied, and must come out as written instead of throwing.
        box.Node.Add(new GizmoLabelColorFormat { s_format = "<{0}>", anchor = MarkerAnchor.BottomLeft });
        var broken = Spawn(new GizmoLabelColorFormat { s_format = "{1} is not there" });
        RunFrames();
        var markers = SceneTree.Root.Children.Single(node => node.Name == "GizmoMarkers").Get<GizmoMarkers>()!;

        Assert.Equal(1, markers.outlines);
        Assert.Equal(["<ColorBlock>", "{1} is not there"], markers.l_texts);
        var edges = markers.Node.GetAllBelow<ColorBlock>().Where(edge => edge.Node.ActiveInTree).ToList();
        // One outline is drawn as four edge blocks, each in the collider's own colour.
        Assert.Equal(4, edges.Count);
        Assert.All(edges, edge => Assert.Equal(outline.color, edge.Color));
        var text = markers.Node.GetAllBelow<Label>().First(label => label.Text == "<ColorBlock>");
        // The block is 100 by 40 around the origin, so its bottom left corner lies at (-50, -20).
        Assert.Equal(new Vector2(-50, -20), new Vector2(text.Node.Position.X, text.Node.Position.Y));
        Assert.Equal(new Vector2(0, 1), text.Pivot);

        box.Node.SetActive(false);
        broken.Node.Destroy();
        // A node goes at the end of its frame, so its mark is gone from the next.
        RunFrames(2);

        Assert.Equal(0, markers.outlines);
        Assert.Empty(markers.l_texts);
        Assert.DoesNotContain(markers.Node.GetAllBelow<UIWidget>(), widget => widget.Node.ActiveInTree);
    }
}
