/*
 * Checks the scenery and the panels' picture effects: seasonal effects, sky, water, downscaling,
 * captures, colour grading, duplicate panels and clouds. Tests spawn the components with hand-made
 * settings, run a few frames and read the state left on widgets and panels. Where the drawn result
 * matters, they have the compositor fill a draw list and look through its vertices or commands.
 */
namespace Landwright.Tests;

public sealed class EnvironmentTests : CoreTest
{
    /// <summary>
    /// The first three positions are the middles of the ranges given to timeZone below, and 9 lies
    /// outside all of them.
    /// </summary>
    const float Noon = 0.5f;
    const float Dusk = 1.5f;
    const float Night = 2.5f;
    const float NoTime = 9;

    /// <summary>
    /// Rain puts out the dry night, the summer effects and the stars. Autumn shows along with rain,
    /// while winter shows without the rain effect even when it rains.
    /// </summary>
    [Theory]
    [InlineData(Season.Spring, Noon, false, "spring")]
    [InlineData(Season.Spring, Night, false, "dry night, star")]
    [InlineData(Season.Summer, Noon, false, "summerDay")]
    [InlineData(Season.Summer, Dusk, false, "")]
    [InlineData(Season.Summer, Night, false, "dry night, summer, star")]
    [InlineData(Season.Summer, Night, true, "rain")]
    [InlineData(Season.Autumn, Dusk, true, "autumn, rain")]
    [InlineData(Season.Winter, Night, true, "winter")]
    [InlineData(Season.Spring, NoTime, false, "")]
    public void The_effects_suit_the_season_the_hour_and_the_weather(Season season, float position, bool rains, string expected)
    {
        // The expected strings list active effects in this order.
        string[] names = ["dry night", "spring", "summerDay", "summer", "autumn", "winter", "rain", "star"];
        var effects = names.ToDictionary(name => name, _ => new Components());
        // Both conditions must hold: it is night, and it is not raining.
        effects["dry night"].l_conditions = [new(Condition_Term.Night), new(Condition_Term.Raining, reverse: true)];
        var environment = Spawn(new EnvironmentController
        {
            StandsAlone = true,
            sky = new() { current = position },
            timeZone = new()
            {
                range_morning = new(0, 1),
                range_dusk = new(1, 2),
                range_night = new(2, 3),
                range_morning_after_night = new(3, 4),
            },
            f_rainChance = rains ? 2 : 0,
            l_entries = [effects["dry night"]],
            spring = effects["spring"],
            summerDay = effects["summerDay"],
            summer = effects["summer"],
            autumn = effects["autumn"],
            winter = effects["winter"],
            rain = effects["rain"],
            star = effects["star"],
        });
        // The controller runs before the season is forced on it, and two more frames let the
        // effects follow. A rain chance of 2 lies above any probability, so rain is certain, and 0
        // rules it out.
        RunFrames(2);

        (environment.currentSeason, environment.b_season_active) = (season, true);
        RunFrames(2);

        Assert.Equal(expected, string.Join(", ", names.Where(name => effects[name].b_active)));
    }

    /// <summary>
    /// Positions round down to one of five canvases. 1.3 counts as 0.3 and gives canvas 1, but
    /// exactly 1 is not wrapped to 0 and gives the last, canvas 4.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 1.3f, "1", "1")]
    [InlineData(1, 0.5f, "4", "2")]
    public void A_painted_sky_picks_its_two_canvases(float first, float second, string below, string above)
    {
        var sky = new SkyCanvasTexture
        {
            below = Spawn(new TextureWidget()),
            above = Spawn(new TextureWidget()),
            l_tex2D_gen = [.. Enumerable.Range(0, 5).Select(i => new Texture($"{i}", 1, 1))],
        };

        sky.Apply(first, second, pivot: 0.25f);

        Assert.Equal((below, above, 0.25f), (sky.below.Texture?.Name, sky.above.Texture?.Name, sky.above.Alpha));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void A_floating_object_rides_the_painted_crest(float x)
    {
        var water = Spawn(new WaterSurface { shaderStrength = 8, shaderScale = 50, Size = new(200, 100) });
        var mooring = SceneTree.Root.AddChild(new Node("Mooring") { LocalPosition = new(x, 0, 0) });
        // Strength and scale must equal the water's, or the boat would follow a different wave.
        var boat = Spawn(new WaterObject { parent = mooring, shaderStrength = 8, shaderScale = 50 });

        RunSeconds(0.7);
        var list = new DrawList();
        Compositor.Draw(list);

        // Takes the highest vertex drawn in the column at x. Max throws if the mesh has no vertex
        // there, so x must match one of its columns.
        var crest = list.Vertices.ToArray().Where(vertex => MathF.Abs(vertex.Position.X - x) < 0.01f).Max(vertex => vertex.Position.Y);
        Assert.Equal(water.Bounds.Max.Y + boat.Node.Position.Y, crest, precision: 3);
        // The wave is flat at x = 0. The other row proves that the boat really moves.
        Assert.Equal(x == 0, boat.Node.Position.Y == 0);
    }

    [Fact]
    public void A_panel_is_scaled_down_only_while_the_tuning_asks_for_it()
    {
        var (panel, picture) = (Spawn(new UIPanel()), Spawn(new TextureWidget()));
        Spawn(new RenderTargetController { cam = panel, mats = [picture] });
        RunFrames(2);
        Assert.Null(panel.Target);

        DebugSettings.Instance.i_textureDownscale = 4;
        RunFrames();
        var target = panel.Target;
        // After another frame the picture must still show the same target, so it is not made anew
        // each frame.
        RunFrames();
        DebugSettings.Instance.i_textureDownscale = 1;
        Assert.Same(target, picture.Texture);
        Assert.Equal(new Vector2(360, 640), target!.Size);

        // Setting the scale back takes effect with this frame, when the panel gives up its target.
        RunFrames();
        Assert.Null(panel.Target);
    }

    [Fact]
    public void Captures_feed_their_widgets_at_half_and_at_full_size()
    {
        var half = Spawn(new UpdateCCMaterial { cam = Spawn(new UIPanel()), mats = [Spawn(new TextureWidget())] });
        var full = Spawn(new UpdateHazeMaterial { cam = Spawn(new UIPanel()) });
        var blit = Spawn(new BlitCamera { cam = full });

        Assert.Equal(Screen.Width / 2, half.mats[0].Texture!.Width);
        Assert.Equal(Screen.Width, blit.Node.Require<TextureWidget>().Texture!.Width);

        // A window that shows the picture smaller gets captures of its own size, and of half of it, from the next frame.
        Screen.Shown = (540, 960);
        // Screen.Shown is static, so it is put back even when an assertion fails, or later tests
        // would run with the smaller window.
        try
        {
            RunFrames();
            Assert.Equal((270, 480), (half.mats[0].Texture!.Width, half.mats[0].Texture!.Height));
            Assert.Equal((540, 960), (blit.mat.Texture!.Width, blit.mat.Texture!.Height));
        }
        finally
        {
            Screen.Shown = (Screen.Width, Screen.Height);
        }

        // Switched off, the haze lets its panel be drawn on the screen again, and the blit shows nothing.
        full.Enabled = false;
        // No frame runs between the switch and these checks, so both changes must happen at once.
        Assert.Null(full.cam.Target);
        Assert.False(blit.mat.Enabled);
        full.Enabled = true;
        Assert.Same(full.cam.Target, blit.mat.Texture);
        Assert.True(blit.mat.Enabled);
    }

    [Fact]
    public void The_colour_plane_grades_above_its_panel_only_once_the_correction_has_a_cube()
    {
        // The correction is switched off and draws nothing itself, so the single command found
        // later comes from the plane, which takes over its cube.
        var correction = Spawn(new ColorLookup { Enabled = false });
        var plane = Spawn(new ColorLookup());
        plane.Node.Add(new ColorCorrectionLookup_Plane { lookup = correction, rend = plane });
        RunFrames();
        Assert.DoesNotContain(Commands(), command => command.Kind == DrawCommandKind.ColorLookup);

        correction.Cube = ColorLookup.Bake(4);
        RunFrames();
        Assert.Equal((ColorCorrectionLookup_Plane.SortingOrder, correction.Cube), (plane.Depth, plane.Cube));
        Assert.Single(Commands(), command => command.Kind == DrawCommandKind.ColorLookup);

        static DrawCommand[] Commands()
        {
            var list = new DrawList();
            Compositor.Draw(list);
            return [.. list.Commands];
        }
    }

    [Fact]
    public void Only_the_first_of_a_panels_copies_is_drawn_while_it_lasts()
    {
        var copies = Enumerable.Range(0, 2).Select(_ => SceneTree.Root.AddChild(new Node("Copied panel")).Add(new UIPanel())).ToList();
        copies.ForEach(panel => panel.Node.Add(new DisableCameraIfNotFirstCamera()));
        // No frame has run yet: the second copy is switched off as soon as the component is added.
        Assert.Equal([true, false], copies.Select(panel => panel.Enabled));

        copies[0].Node.Destroy();
        RunFrames();
        var later = SceneTree.Root.AddChild(new Node("Copied panel")).Add(new UIPanel());
        later.Node.Add(new DisableCameraIfNotFirstCamera());
        // The second copy is still in the tree but switched off, and it does not keep a later one
        // from being drawn.
        Assert.True(later.Enabled);
    }

    [Fact]
    public void Clouds_outside_the_panel_fade_with_it_only_while_it_comes_and_goes()
    {
        var panel = Spawn(new UIPanel());
        var fade = panel.Node.Add(new TweenAlpha { from = 0, to = 1, duration = 1 });
        // The clouds live outside the panel's node, so its alpha does not reach them through the
        // tree. A lifetime of 60 keeps all three alive throughout the test.
        var clouds = Spawn(new ParticleEmitter { Loops = true, Lifetime = 60 });
        var screen = Spawn(new GlobalBGComponent { go_root = panel.Node, panel = panel, ps_cloud = clouds, twn_open = [fade], twn_close = [fade] });
        clouds.Emit(3);
        // The ref loop writes into the particles themselves and not into copies.
        foreach (ref var cloud in clouds.Particles)
            cloud.Color = Color.Hex(0x336699);
        RunFrames(2);
        Assert.All(clouds.Particles.ToArray(), cloud => Assert.Equal(1, cloud.Color.A));

        screen.SetActive(true);
        RunSeconds(0.5);
        var halfway = clouds.Particles[0].Color;
        Assert.InRange(panel.Alpha, 0.2f, 0.8f);
        // The fade replaces the alpha and leaves the cloud's own colour as it was.
        Assert.Equal((Color.Hex(0x336699).R, panel.Alpha), (halfway.R, halfway.A));

        RunSeconds(1);
        Assert.All(clouds.Particles.ToArray(), cloud => Assert.Equal(1, cloud.Color.A));
        // An alpha set by hand after the fade must survive, which shows that the screen has
        // stopped writing to the clouds.
        foreach (ref var cloud in clouds.Particles)
            cloud.Color = cloud.Color.WithAlpha(0.2f);
        RunSeconds(0.5);
        Assert.Equal(0.2f, clouds.Particles[0].Color.A);
    }
}
