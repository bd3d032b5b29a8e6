using Landwright.Desktop;

namespace Landwright.Tests.Desktop;

public sealed class DamageTests
{
    // A 540 × 960 window that the picture fills: a design unit is 0.84375 of a pixel.
    static readonly Landwright.Desktop.Surface Window = new(0, new PixelRect(0, 0, 540, 960));
    static readonly Texture Sheet = new("sheet", 4, 4);

    [Fact]
    public void A_picture_that_did_not_change_draws_nothing_and_one_that_moved_a_little_draws_only_there()
    {
        var damage = new Damage();
        damage.Find(Picture(Quad(0, 0, 40)), Window);
        Assert.True(damage.Whole);

        damage.Find(Picture(Quad(0, 0, 40)), Window);
        Assert.True(damage.None);

        damage.Find(Picture(Quad(10, 0, 40)), Window);
        var area = Assert.Single(damage.Areas);
        // Where it was and where it is, with a seam of two pixels.
        Assert.Equal(new PixelRect(251, 461, 47, 38), area);
    }

    [Fact]
    public void Changes_far_apart_are_drawn_apart_and_a_quad_that_comes_or_goes_is_drawn_where_it_lies()
    {
        var damage = new Damage();
        damage.Find(Picture(Quad(-250, 500, 20), Quad(0, 0, 600, texture: Sheet), Quad(250, -500, 20)), Window);
        damage.Find(Picture(Quad(-245, 500, 20), Quad(0, 0, 600, texture: Sheet), Quad(245, -500, 20)), Window);
        Assert.Equal(2, damage.Areas.Count);

        damage.Find(Picture(Quad(-245, 500, 20), Quad(0, 0, 600, texture: Sheet), Quad(0, 0, 10), Quad(245, -500, 20)), Window);
        var added = Assert.Single(damage.Areas);
        Assert.InRange(added.Width, 8, 14);

        damage.Find(Picture(Quad(-245, 500, 20), Quad(0, 0, 600, texture: Sheet), Quad(245, -500, 20)), Window);
        Assert.Equal(added, Assert.Single(damage.Areas));
    }

    [Fact]
    public void A_quad_that_comes_before_the_rest_or_a_change_of_unseen_margins_damages_only_what_it_covers()
    {
        var damage = new Damage();
        var (left, backdrop, right) = (Quad(-250, 500, 20), Quad(0, 0, 600, texture: Sheet), Quad(250, -500, 20));
        damage.Find(Picture(left, backdrop, right), Window);
        damage.Find(Picture(Quad(-250, -500, 10), left, backdrop, right), Window);
        Assert.InRange(Assert.Single(damage.Areas).Width, 8, 14);

        // One changed and one gone, each apart, while the quads between them are found again further on.
        damage.Find(Picture(left, Quad(0, 0, 10), backdrop), Window);
        Assert.Equal(3, damage.Areas.Count);
        Assert.All(damage.Areas, area => Assert.InRange(area.Width, 8, 24));

        var tinted = Picture(left, Quad(0, 0, 10), backdrop);
        tinted.Margin.Paint(0, onTheLeft: true, Color.Red, 1);
        damage.Find(tinted, Window);
        Assert.True(damage.None);
        // Where they show beside the picture, they are drawn again.
        var narrow = Window with { Area = new(100, 0, 340, 960) };
        damage.Find(tinted, narrow);
        tinted.Margin.Paint(0, onTheLeft: true, Color.Green, 1);
        damage.Find(tinted, narrow);
        Assert.True(damage.Whole);
    }

    [Fact]
    public void Areas_taken_together_keep_all_that_changed_until_one_is_left_and_then_the_whole_window_is_drawn()
    {
        var damage = new Damage();
        damage.Find(Picture(Quad(-150, 150, 20), Quad(0, 0, 20), Quad(150, -150, 20)), Window);
        damage.Find(Picture(Quad(-145, 150, 20), Quad(5, 0, 20), Quad(145, -150, 20)), Window);
        var apart = damage.Areas.ToList();
        Assert.Equal(3, apart.Count);

        damage.MergeNearest();
        Assert.Equal(2, damage.Areas.Count);
        damage.MergeNearest();
        var one = Assert.Single(damage.Areas);
        Assert.All(apart, area => Assert.True(one.X <= area.X && one.Y <= area.Y
            && one.X + one.Width >= area.X + area.Width && one.Y + one.Height >= area.Y + area.Height));

        // With nothing left apart, or once the areas taken together cover too much of the window.
        damage.MergeNearest();
        Assert.True(damage.Whole);
        damage.Find(Picture(Quad(-250, 500, 20), Quad(250, -500, 20)), Window);
        damage.Find(Picture(Quad(-245, 500, 20), Quad(245, -500, 20)), Window);
        damage.MergeNearest();
        Assert.True(damage.Whole);
    }

    [Fact]
    public void The_whole_window_is_drawn_after_a_large_change_new_pixels_under_a_pass_or_being_forgotten()
    {
        var damage = new Damage();
        damage.Find(Picture(Quad(0, 0, 900, texture: Sheet)), Window);
        damage.Find(Picture(Quad(5, 0, 900, texture: Sheet)), Window);
        Assert.True(damage.Whole);

        var withPass = Picture(Quad(0, 0, 20));
        withPass.AddMotionBlur(0.5f);
        damage.Find(withPass, Window);
        damage.Find(withPass, Window);
        Assert.True(damage.Whole);

        damage.Find(Picture(Quad(0, 0, 20, texture: Sheet)), Window);
        Sheet.MarkDirty(new(0, 0, 1, 1));
        damage.Find(Picture(Quad(0, 0, 20, texture: Sheet)), Window);
        Assert.Single(damage.Areas);
        Sheet.MarkUploaded();

        damage.Forget();
        damage.Find(Picture(Quad(0, 0, 20, texture: Sheet)), Window);
        Assert.True(damage.Whole);
        damage.Find(Picture(Quad(0, 0, 20, texture: Sheet)), Window with { Area = new(0, 0, 270, 480) });
        Assert.True(damage.Whole);
    }

    // Beside a picture kept aside, which is copied whole into the window, a change over most of it is drawn whole; a
    // window that keeps its own picture is drawn only where it changed until that is nearly all of it.
    [Theory]
    [InlineData(false, 900, true)]
    [InlineData(true, 900, false)]
    [InlineData(true, 1100, true)]
    public void How_much_of_the_window_may_change_before_all_of_it_is_drawn_depends_on_whether_it_keeps_its_picture(bool inPlace, float size, bool whole)
    {
        var damage = new Damage(inPlace);
        damage.Find(Picture(Quad(0, 0, size, texture: Sheet)), Window);
        damage.Find(Picture(Quad(0, 0, size, texture: Sheet), Quad(0, 0, size)), Window);
        Assert.Equal(whole, damage.Whole);
        Assert.Equal(whole, damage.Areas.Count == 0);
    }

    [Fact]
    public void A_picture_left_unmatched_once_it_was_bound_to_be_whole_is_still_matched_in_full_against_the_next()
    {
        var damage = new Damage();
        var grid = Enumerable.Range(0, 200).Select(i => Quad(-300 + i % 20 * 30, -500 + i / 20 * 100, 10)).ToList();
        damage.Find(Picture([.. grid]), Window);
        // A backdrop that comes in front of all of them makes the picture whole before most of it has been looked at.
        damage.Find(Picture([Quad(0, 0, 900, texture: Sheet), .. grid]), Window);
        Assert.True(damage.Whole);

        // One quad far down the list goes: only where it lay changes, and looking that far allocates nothing.
        var gone = grid[150];
        var fewer = Picture([Quad(0, 0, 900, texture: Sheet), .. grid.Where(quad => quad != gone)]);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        damage.Find(fewer, Window);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        var area = Assert.Single(damage.Areas);
        Assert.InRange(area.Width, 8, 14);
        Assert.InRange(area.X, (int)((gone.X + 320 - 5) * 0.84375) - 3, (int)((gone.X + 320 - 5) * 0.84375) + 1);
    }

    // The sorter may move a whole panel far along the list when another batch of its page comes or goes before it.
    // Passing only quads that it does not overlap, it draws the same pixels and is not drawn again; one moved past a
    // quad that it overlaps is drawn again where it lies, and nothing else is.
    [Fact]
    public void A_quad_found_far_along_the_list_is_drawn_again_only_where_its_order_with_what_it_overlaps_changed()
    {
        var board = Enumerable.Range(0, 100).Select(i => Quad(-300 + i % 10 * 60, -200 + i / 10 * 60, 50)).ToArray();
        var panel = Enumerable.Range(0, 3).Select(i => Quad(-200 + i * 100, -500, 90, texture: Sheet)).ToArray();
        var damage = new Damage(inPlace: true);
        damage.Find(Picture([.. board, .. panel]), Window);
        damage.Find(Picture([Quad(250, 500, 20), .. panel, .. board]), Window);
        var came = Assert.Single(damage.Areas);
        Assert.InRange(came.Width, 16, 24);
        Assert.True(came.Y > 800, $"{came}");

        var cover = Quad(-200, -500, 60);
        damage = new Damage(inPlace: true);
        damage.Find(Picture([.. board, .. panel, cover]), Window);
        damage.Find(Picture([cover, .. board, .. panel]), Window);
        var under = Assert.Single(damage.Areas);
        Assert.InRange(under.Width, 50, 58);
        Assert.InRange(under.Y, 25, 35);
    }

    // Tiles that move here and there over a board are drawn again only near where they were and are: in areas that do
    // not overlap, since each is drawn once, that hold every change and far less than the rectangle round all of them.
    [Fact]
    public void Changes_spread_over_the_window_are_kept_in_areas_apart_that_hold_them_all()
    {
        var places = Enumerable.Range(0, 40).Where(i => i % 3 != 1).Select(i => (X: -280 + i % 8 * 80f, Y: -400 + i / 8 * 170f)).ToList();
        var damage = new Damage(inPlace: true);
        damage.Find(Picture([.. places.Select(at => Quad(at.X, at.Y, 40))]), Window);
        damage.Find(Picture([.. places.Select((at, i) => Quad(at.X + (i % 2 == 0 ? 6 : 0), at.Y - (i % 5 == 0 ? 7 : 0), 40))]), Window);

        var areas = damage.Areas;
        Assert.InRange(areas.Count, 4, 32);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
                Assert.False(areas[i].X < areas[j].X + areas[j].Width && areas[j].X < areas[i].X + areas[i].Width
                    && areas[i].Y < areas[j].Y + areas[j].Height && areas[j].Y < areas[i].Y + areas[i].Height, $"{areas[i]} {areas[j]}");
        }
        // Every pixel of a tile that moved, before and after, lies in an area.
        foreach (var (at, i) in places.Select((at, i) => (at, i)))
        {
            var (right, down) = (i % 2 == 0 ? 6 : 0, i % 5 == 0 ? 7 : 0);
            if (right + down == 0)
                continue;
            for (var x = at.X - 19.5f; x < at.X + 20 + right; x += 1)
            {
                for (var y = at.Y - 19.5f - down; y < at.Y + 20; y += 1)
                {
                    var pixel = (X: (int)((x + 320) * 0.84375f), Y: (int)((y + 569) * 0.84375f));
                    Assert.Contains(areas, area => pixel.X >= area.X && pixel.X < area.X + area.Width && pixel.Y >= area.Y && pixel.Y < area.Y + area.Height);
                }
            }
        }
        var (least, most) = (areas.Min(area => area.Y), areas.Max(area => area.Y + area.Height));
        var (leftmost, rightmost) = (areas.Min(area => area.X), areas.Max(area => area.X + area.Width));
        Assert.True(areas.Sum(area => (long)area.Width * area.Height) < (rightmost - leftmost) * (most - least) / 2);
    }

    // A sphere's quads stand still as it turns, and what they cover changes all the same.
    [Fact]
    public void A_sphere_that_turns_under_quads_that_stand_still_damages_what_they_cover()
    {
        var damage = new Damage();
        damage.Find(Globe(turn: 0), Window);
        damage.Find(Globe(turn: 0), Window);
        Assert.True(damage.None);

        damage.Find(Globe(turn: 0.1f), Window);
        var area = Assert.Single(damage.Areas);
        // The quad's 100 units with a seam of two pixels each side.
        Assert.InRange(area.Width, 86, 90);
        Assert.InRange(area.Height, 86, 90);
    }

    static DrawList Globe(float turn)
    {
        var list = Picture(Quad(-250, 500, 20));
        var sphere = list.AddSphere(new SphereLook { Eye = new(MathF.Sin(turn), 0, -4 * MathF.Cos(turn)), Edge = 1 });
        var corners = list.AddQuad(Sheet);
        for (var i = 0; i < 4; i++)
        {
            var position = new Vector2(i / 2 - 0.5f, (i is 1 or 2 ? 1 : 0) - 0.5f) * 100;
            corners[i] = new Vertex { Position = position, UV = position, Tint = Vector4.One, Clip = Vector4.One, Ink = new(Vertex.SphereInk, sphere) };
        }
        return list;
    }

    static (float X, float Y, float Size, Texture? Texture) Quad(float x, float y, float size, Texture? texture = null) =>
        (x, y, size, texture);

    static DrawList Picture(params (float X, float Y, float Size, Texture? Texture)[] quads)
    {
        var list = new DrawList();
        list.Clear();
        foreach (var (x, y, size, texture) in quads)
        {
            var corners = list.AddQuad(texture);
            for (var i = 0; i < 4; i++)
                corners[i] = new Vertex { Position = new Vector2(x, y) + new Vector2(i / 2 - 0.5f, (i is 1 or 2 ? 1 : 0) - 0.5f) * size, Tint = Vector4.One };
        }
        return list;
    }
}
