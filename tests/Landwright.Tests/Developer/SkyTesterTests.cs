/*
 * Checks the sky testers together with the slice stacks, materials and captures they draw on.
 * Slice and Tester supply the shared input: byte patterns that differ from slice to slice, and a
 * tester with two keyframes. The tests set a position or a mode, call Apply or SetMaterial or run
 * frames, and then read the material's values or a texture's pixels. Colours and vectors that have
 * been through a conversion are compared within a tolerance, while raw slices must match byte for
 * byte.
 */
using Landwright.Desktop;
using Landwright.Developer;

namespace Landwright.Tests.Developer;

/// <summary>The sky testers, and the stacks of pictures, materials and captures that they stand on.</summary>
public sealed class SkyTesterTests : PlatformTest
{
    [Fact]
    public void A_slice_reads_back_as_written_and_cuts_into_a_picture_of_its_own_with_its_neighbours_untouched()
    {
        var volume = new Texture3D("stack", 2, 3, 4);
        for (var slice = 0; slice < 4; slice++)
            volume.SetSlice(slice, Slice(slice));

        // Reading starts only after all four slices are written, so a write that ran into a
        // neighbour would be seen.
        for (var slice = 0; slice < 4; slice++)
        {
            Assert.Equal(Slice(slice), volume.GetSlice(slice).ToArray());
            Assert.Equal(Slice(slice), RgbTexture.Read(volume.SliceTexture(slice)));
        }
        // Slices lie one after another in the volume, so slice 2 begins at twice the slice length.
        Assert.Equal(Slice(2), volume.GetPixels().Slice(2 * volume.SliceLength, volume.SliceLength).ToArray());
        Assert.Throws<ArgumentException>(() => volume.SetSlice(0, new byte[5]));
        Assert.Throws<ArgumentOutOfRangeException>(() => volume.GetSlice(4));
    }

    [Fact]
    public void The_fallback_cuts_only_the_slices_that_a_keyframe_names_and_draws_with_two_pictures_from_then_on()
    {
        var volume = new Texture3D("stack", 2, 3, 4);
        for (var slice = 0; slice < 4; slice++)
            volume.SetSlice(slice, Slice(slice));
        var (mat3D, mat2D) = (new Material("3D"), new Material("2D"));
        var tester = Tester(volume, mat3D, mat2D);
        tester.b_fallback = true;

        tester.SetMaterial(0);

        Assert.Equal(SkyTester.ShaderType._2D, tester.type);
        Assert.Same(mat2D, tester.mat);
        Assert.Equal(8, tester.l_tex2D_gen.Count);
        // The place in the list is the slice's number. The two keyframes name slices 0 and 3, and
        // 2 and 3, so slice 1 is never cut.
        Assert.Equal([true, false, true, true, false, false, false, false], tester.l_tex2D_gen.Select(made => made != null));
        Assert.Equal(Slice(3), RgbTexture.Read(mat2D.GetTexture("_MainTexB")!));
        Assert.Equal(Slice(0), RgbTexture.Read(mat2D.GetTexture("_MainTexA")!));
        Assert.True(mat2D.IsKeywordEnabled("cos_curve"));
        Assert.Equal(new Vector4(0.5f, 0.25f, 0, 0), mat2D.GetVector("_Pivot"));
        // Once the pictures are cut the tester lets go of the volume.
        Assert.Null(tester.tex3D);
    }

    [Fact]
    public void Each_start_time_starts_its_transition_once_as_the_position_passes_it_and_none_before_a_wrap()
    {
        var mat = new Material("3D");
        var tester = Tester(new Texture3D("stack", 1, 1, 4), mat, null);
        tester.l_startTime = [0, 0.5f];

        tester.current = 0.1f;
        tester.Apply();
        // The second call at the same position must not start the transition again.
        tester.Apply();
        Assert.Equal((1, 0), (tester.transitions, tester.i_current));
        tester.current = 0.75f;
        tester.Apply();
        tester.Apply();
        Assert.Equal((2, 1), (tester.transitions, tester.i_current));
        Assert.Equal(0.75f, mat.GetFloat("_Val_3D_to"));

        // This tester begins past both start times, so its first Apply must not play them late.
        // The move to 1.05 wraps round to the beginning and passes the start time at 0, which
        // counts as one.
        var late = Tester(new Texture3D("stack", 1, 1, 4), new Material("late"), null);
        (late.l_startTime, late.current) = ([0, 0.5f], 0.75f);
        late.Apply();
        Assert.Equal(0, late.transitions);
        late.current = 1.05f;
        late.Apply();
        Assert.Equal(1, late.transitions);
    }

    [Fact]
    public void The_gradient_sky_applies_at_its_interval_in_one_dimension_and_an_off_screen_centre_gives_a_positive_minus()
    {
        var mat = new Material("gradient");
        var tester = Spawn(new SkyGradientTester
        {
            mat = mat,
            gradients = [[Color.White, Color.Black], [Color.Red, Color.Green]],
            centers = [new(0.7f, 0), new(0.7f, 0)],
            current = 0.5f,
        });
        RunSeconds(1);
        // Sixty frames give fewer than half as many applications, so the gradient follows its own
        // interval. In two dimensions, below, it is applied on each frame.
        Assert.InRange(tester.applied, 22, 25);
        Assert.True(mat.GetFloat("_minus") > 0);
        var baked = mat.GetTexture("_tex_gradient")!;
        Assert.Equal((32, 1), (baked.Width, baked.Height));
        // A position of 0.5 lies midway between the first two gradients, so the first pixel is
        // half white and half red.
        AssertNear(Color.Lerp(Color.White, Color.Red, 0.5f), RgbTexture.ColorAt(baked, 0, 0));

        tester.b_2D = true;
        var before = tester.applied;
        RunFrames(10);
        Assert.Equal(10, tester.applied - before);
        Assert.Equal(0.5f, mat.GetFloat("_2D"));
    }

    [Fact]
    public void A_camera_drawn_into_a_texture_reads_back_its_picture()
    {
        // Half the screen's height, moved up by a quarter of it, covers exactly the upper half.
        Spawn(new ColorBlock { Size = new(Screen.DesignWidth, Screen.DesignHeight / 2), Color = Color.Red }).Node.LocalPosition =
            new(0, Screen.DesignHeight / 4, 0);
        App.Host = new DetachedHost(() => Snapshot.Png(180));

        var picture = CameraCapture.Render()!;

        Assert.Equal((180, 320), (picture.Width, picture.Height));
        // Rows count from the top: row 40 of 320 is in the red half and row 280 in the other.
        AssertNear(Color.Red, RgbTexture.ColorAt(picture, 90, 40));
        Assert.NotEqual(Color.Red, RgbTexture.ColorAt(picture, 90, 280));
        // PNG loses nothing, so encoding and decoding must give back the same bytes.
        Assert.Equal(RgbTexture.Read(picture), RgbTexture.Read(CameraCapture.Decode("again", CameraCapture.EncodePng(picture))!));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 100f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 53.24f, 80.09f, 67.20f)]
    public void Colours_go_to_lab_and_back(float r, float g, float b, float l, float aStar, float bStar)
    {
        var lab = SkyTester.RGBtoLAB(new(r, g, b));
        Assert.Equal(l, lab.X, 0.1f);
        Assert.Equal(aStar, lab.Y, 0.2f);
        Assert.Equal(bStar, lab.Z, 0.2f);
        var back = SkyTester.LABtoRGB(lab);
        Assert.Equal(new Vector3(r, g, b), back, new VectorNear());
    }

    /// <summary>
    /// Both ends are left out: at 3 and at 8 the lights are off, while 3.5 and 7.9 are inside.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(3.5f, true)]
    [InlineData(7.9f, true)]
    [InlineData(8f, false)]
    public void Without_schedules_the_test_tiles_light_only_strictly_between_positions_three_and_eight(float position, bool lit)
    {
        var sky = Spawn(new UIGradientAnimation
        {
            tints = [.. Enumerable.Repeat(Color.White, 10)],
            tints_tile = [.. Enumerable.Range(0, 10).Select(key => Color.Lerp(Color.White, Color.Black, key / 9f))],
        });
        // With its tween running the sky would move on from the position set below.
        sky.twn.Enabled = false;
        var (lights, tiles) = (SceneTree.Root.AddChild(new Node("Lights")), SceneTree.Root.AddChild(new Node("Tiles")));
        var tile = tiles.AddChild(new Node("Tile")).Add(new Sprite());
        Spawn(new SkyTestObj { go_light = lights, go_tile = tiles, l_tile = [tile] });

        sky.current = position;
        RunFrames(1);

        Assert.Equal(lit, lights.ActiveSelf);
        Assert.Equal(sky.currentTint, tile.Color);
        // The tile tints darken from white at key 0, so at these positions a tile that is still
        // white was never tinted.
        Assert.NotEqual(Color.White, tile.Color);
    }

    /// <summary>
    /// The last two numbers of each entry in l_values_3D name the slices that its keyframe blends.
    /// </summary>
    static SkyTester Tester(Texture3D volume, Material mat, Material? mat2D) => new()
    {
        type = SkyTester.ShaderType._3D,
        tex3D = volume,
        mat = mat,
        mat_2D = mat2D,
        l_values = [new(0.25f, 1, 0, 0), new(0, 1, 0, 0)],
        l_values_3D = [new(0, 0.5f, 0, 3), new(0.5f, 0.75f, 2, 3)],
        l_time = [1, 1],
        b_sineWaveSoftness = true,
    };

    /// <summary>
    /// A slice of 2 by 3 pixels with three bytes each has 18 bytes. Starting 40 apart keeps the
    /// slices' values from overlapping, and the largest, 137, still fits in a byte.
    /// </summary>
    static byte[] Slice(int slice) => [.. Enumerable.Range(0, 18).Select(i => (byte)(slice * 40 + i))];

    static void AssertNear(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 0.02f);
        Assert.Equal(expected.G, actual.G, 0.02f);
        Assert.Equal(expected.B, actual.B, 0.02f);
    }

    sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that are merely near count as equal, and equal values must share a hash, so the
        /// hash is the same for all.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
