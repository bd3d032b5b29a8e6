namespace Landwright.Tests.Platform.Toolkit;

public class DrawingTests : ToolkitTest
{
    static readonly AtlasSprite Square = new("square", Page);

    [Fact]
    public void Widgets_are_drawn_by_panel_depth_then_widget_depth_then_tree_order()
    {
        var front = Put(new UIPanel { Depth = 1 });
        var (dialog, later) = (Put(new UIPanel()), Put(new UIPanel()));
        Put(Block(6), front);
        Put(Block(4), Put(new UIPanel(), dialog));
        var raised = Put(new ColorBlock { Size = new(2), Depth = 5 }, dialog);
        Put(Block(3), raised);
        Put(Block(1), dialog);
        Put(Block(5), later);

        Assert.Equal([1, 2, 3, 4, 5, 6], DrawQuads().Select(quad => Around(quad).Width));
    }

    [Fact]
    public void Alpha_cascades_and_what_cannot_be_seen_is_left_out()
    {
        var panel = Put(new UIPanel { Alpha = 0.5f, ClipSize = new(200) });
        var shown = Put(Block(), Put(new UIWidget { Alpha = 0.5f }, panel));
        Put(Block(), Put(new UIWidget { Alpha = 0 }, panel));
        Put(Block(), Put(new UIPanel { ClipSize = new(600) }, panel), x: 160);
        Put(Block(), x: 400);

        Assert.Equal(new Vector4(0.25f), Assert.Single(DrawQuads())[0].Tint);
        Assert.Equal(0.25f, shown.FinalAlpha);
    }

    [Fact]
    public void Styling_and_text_share_a_batch_and_neutral_styling_changes_nothing()
    {
        var tinted = Put(new UIPanel { color = Color.Green, addColor = true, ClipSize = new(50) });
        Put(new Sprite(Square) { blendColor = Color.Red.WithAlpha(0) }, tinted);
        Put(new Sprite(Square) { blendColor = Color.Red.WithAlpha(0.5f) }, tinted);
        Put(new Sprite(Square) { gammaCorrection = 1.1f }, tinted);
        Put(new Label("Text"), tinted);
        Put(new Sprite(Square) { Additive = true }, tinted);

        var quads = DrawQuads();
        Assert.Equal(1, Draw().Commands.Length);
        Assert.Equal((Vector4.One, Vector3.Zero), (quads[0][0].Tint, quads[0][0].Lift));
        Assert.Equal((new Vector4(0.5f, 0.5f, 0.5f, 1), new Vector3(0.5f, 0, 0)), (quads[1][0].Tint, quads[1][0].Lift));
        Assert.True(quads[2][0].Tint.X > 1 && quads[2][0].Lift.X > 0);
        Assert.Equal(0, quads[^1][0].Tint.W);

        tinted.color = Color.Green;
        Assert.Equal(Vector3.UnitY, DrawQuads()[0][0].Lift);
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 0.3f, -50, -50, -20, 50)]
    [InlineData(FillDirection.Downward, 0.25f, -50, 25, 50, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, -50, -50, 0, 50)]
    [InlineData(FillDirection.Clockwise, 0.875f, -50, -50, 50, 50)]
    public void A_fill_covers_its_share(FillDirection direction, float amount, float left, float bottom, float right, float top)
    {
        Put(new Sprite(Square) { FillDirection = direction, FillAmount = amount });

        var quads = DrawQuads();
        var area = quads.Sum(q => MathF.Abs(Vector2.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position)) / 2);
        Assert.Equal(amount * 10_000, area, tolerance: 1);
        AssertNear(new(left, bottom), Around(quads.SelectMany(quad => quad)).Min);
        AssertNear(new(right, top), Around(quads.SelectMany(quad => quad)).Max);
    }

    [Fact]
    public void A_trimmed_sprite_keeps_its_place_and_a_sliced_one_its_corners()
    {
        var trimmed = new AtlasSprite("trimmed", Page) { Painted = new(10, 20, 80, 70), Pivot = Pivots.BottomLeft };
        var sprite = Put(new Sprite(trimmed) { Width = 200 });
        Assert.Equal(new Rect(20, 40, 160, 140), Around(DrawQuads().Single()));

        sprite.Picture = new AtlasSprite("sliced", Page) { Border = new Insets(30), Pivot = Pivots.BottomLeft };
        Assert.Equal(9, DrawQuads().Length);
        Assert.Equal(new Rect(170, 70, 30, 30), Around(DrawQuads()[^1]));
    }

    [Fact]
    public void A_panel_with_a_target_is_drawn_into_it_before_the_widget_that_shows_it()
    {
        var target = new RenderTarget("half", 320, 568);
        Put(new TextureWidget(target));
        Put(Block(), Put(new UIPanel { Target = target }));

        Assert.Equal(
            [(DrawCommandKind.Target, target), (DrawCommandKind.Quads, null), (DrawCommandKind.Target, null), (DrawCommandKind.Quads, target)],
            Draw().Commands.ToArray().Select(command => (command.Kind, command.Texture)));
    }

    [Fact]
    public void A_veil_over_the_screen_darkens_the_margins_by_its_own_and_its_panels_alpha_also_once_sorted()
    {
        var sky = Screen.MarginColor;
        var veil = new Color(0, 0, 0, 0.5f);
        Put(new ColorBlock { Color = veil, VeilsMargins = true }, Put(new UIPanel { Alpha = 0.5f }));
        Put(new ColorBlock { Color = veil, VeilsMargins = true }, Put(new UIPanel { Target = new RenderTarget("aside", 64, 64) }));
        Put(new ColorBlock { Color = veil });

        var margin = Color.Lerp(sky, Color.Black, 0.25f);
        Assert.Equal(margin, Draw().Margin);
        Assert.Equal(margin, new QuadSorter().Sort(Draw()).Margin);
    }

    [Fact]
    public void A_depth_offset_is_taken_once()
    {
        var parent = Put(new UIWidget { Depth = 10 });
        var child = Put(Block(), parent);
        child.Node.Add(new WidgetDepthOffset { depthOffset = 1 });
        RunFrames();
        parent.Depth = 20;
        RunFrames();

        Assert.Equal(11, child.Depth);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var table = Put(new Table(), Put(new UIPanel { ClipSize = new(300) }).Node.Add(new ScrollView()));
        Put(new Label("Score [FF0000]12[-]") { Outline = Color.Black }, table);
        Put(new Sprite(Square) { FillDirection = FillDirection.Clockwise, FillAmount = 0.7f }, table);
        Put(new ParticleEmitter { Rate = 30, Loops = true, PlaysWhenEnabled = true, Prewarms = true, MaxParticles = 8 });
        RunFrames(3);
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
