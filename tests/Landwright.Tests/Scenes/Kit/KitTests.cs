using Landwright.Scenes;
using static Landwright.Scenes.Layouts;

namespace Landwright.Tests;

public sealed class KitTests : PlatformTest
{
    [Fact]
    public void A_row_closes_up_around_a_hidden_child_or_an_empty_box_and_leaves_nudges_alone()
    {
        var (first, second, third) = (Space(100, 20), Space(40, 60), Space(20, 20).At(0, 7));
        var row = Row(first, second, third).Spaced(10).Padded(5).On(Surface.Card, out var card);
        SceneTree.Root.AddChild(row);
        RunFrames();
        Assert.Equal(new Vector2(190, 70), card.Size);

        second.SetActive(false);
        RunFrames();

        Assert.Equal(new Vector2(140, 30), card.Size);
        Assert.Equal((new Vector3(-15, 0, 0), new Vector3(55, 7, 0)), (first.Position, third.Position));

        // An empty box in its place takes no room either, nor a gap.
        var closed = Row(Space(100, 20), Row(), Space(20, 20)).Spaced(10).Padded(5).On(Surface.Card, out var shut);
        SceneTree.Root.AddChild(closed);
        RunFrames();
        Assert.Equal(new Vector2(140, 30), shut.Size);
    }

    [Fact]
    public void A_spring_pushes_its_neighbours_to_the_ends()
    {
        var (left, right) = (Space(20, 20), Space(40, 20));
        SceneTree.Root.AddChild(Row(left, Spring(), right).Sized(200));
        RunFrames();

        Assert.Equal((-90, 80), (left.Position.X, right.Position.X));
    }

    [Fact]
    public void The_dialog_shown_last_takes_the_presses_whatever_its_place_in_the_tree()
    {
        var (front, back) = (Kit.Button(Texts.Yes), Kit.Button(Texts.No));
        var (later, earlier) = (AddDialog(front), AddDialog(back));

        Show(earlier, true);
        Show(later, true);
        Assert.Same(front.Hit, HitArea.At(back.Hit.WorldCentre));

        Show(later, false);
        Assert.Same(back.Hit, HitArea.At(back.Hit.WorldCentre));
    }

    [Fact]
    public void A_dialog_too_tall_for_the_screen_stays_clear_of_the_banner()
    {
        var layout = Kit.Dialog(Texts.Shop, Space(100, 1400));
        var dialog = layout.ShownBy(new GenericMenuViewComponent());
        SceneTree.Root.AddChild(dialog);
        Show(dialog, true);

        var frame = layout.Window.Frame.WorldBounds;
        Assert.InRange(frame.Max.Y, 0, Screen.DesignHeight / 2 - Size.Banner);
        Assert.InRange(frame.Min.Y, -Screen.DesignHeight / 2, 0);
    }

    [Fact]
    public void A_button_follows_its_face_and_gets_its_tone_back_when_available_again()
    {
        var button = Kit.Button(Texts.Buy, Tone.Prize);
        SceneTree.Root.AddChild(button.Detached());

        button.Available = false;
        button.Available = false;
        RunFrames();
        Assert.Equal(Tone.Off.Edge, button.Label.Outline);

        button.Available = true;
        RunFrames();
        Assert.Equal(Tone.Prize.Edge, button.Label.Outline);

        button.Face.SpriteName = "btn_gen_3_disable";
        RunFrames();
        Assert.Contains(button.Node.GetAllBelow<Sprite>(), sprite => sprite.SpriteName == Tone.Off.Lip);
    }

    [Fact]
    public void An_entry_scrolled_into_a_list_can_be_clicked_and_a_page_at_rest_allocates_nothing()
    {
        var clicks = 0;
        var last = Kit.Button(Texts.Buy).Detached(() => clicks++);
        var list = Kit.List(Size.PageWidth, Size.PageHeight, Column(Space(100, 2000), Kit.Entry(500, last)), out var view);
        var page = Kit.Page(Texts.Shop, Kit.CloseButton().Detached(), list).ShownBy(new GenericMenuViewComponent());
        SceneTree.Root.AddChild(page);
        Show(page, true);

        view.ScrollToEnd();
        InputQueue.Click(last.Hit.WorldCentre);
        RunSeconds(1);
        Assert.Equal(1, clicks);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Words_written_while_a_label_is_hidden_outlast_its_key()
    {
        var (written, keyed) = (Kit.Text(Texts.Ok).Says("Mine"), Kit.Text(Texts.Yes));
        SceneTree.Root.AddChild(Row(written, keyed));
        Localization.Language = "russian";

        Assert.Equal(("Mine", "Да"), (written.Text, keyed.Text));
    }

    [Fact]
    public void Every_name_that_the_kit_offers_has_its_content()
    {
        static IEnumerable<string> Names(Type type) => type.GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.All(Names(typeof(Icons)).Concat(Names(typeof(Shapes))), name => Assert.True(Atlas.HasSprite(name), name));
        Assert.All(Names(typeof(Texts)), key => Assert.True(Localization.Has(key), key));
        // The interface's page, and the small one of the pieces drawn close up, so that a dialog parts few batches.
        Assert.InRange(Atlas.Named("ui")!.Pages.Count(), 1, 2);
    }

    static GenericMenuViewComponent AddDialog(Node content)
    {
        var dialog = Kit.Dialog(Texts.Shop, content).ShownBy(new GenericMenuViewComponent());
        SceneTree.Root.AddChild(dialog);
        return dialog;
    }

    static void Show(GenericMenuViewComponent dialog, bool show)
    {
        dialog.SetActive(show);
        RunSeconds(0.5);
    }
}
