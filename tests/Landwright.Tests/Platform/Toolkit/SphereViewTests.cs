namespace Landwright.Tests.Platform.Toolkit;

public sealed class SphereViewTests : ToolkitTest
{
    const float PixelsPerUnit = 1.5f;

    // Each pixel's sums must give what a mesh corner seen at that pixel was given: its map place, its light and its fade,
    // however the sphere is turned and however near the camera is.
    [Theory]
    [InlineData(0, 0, 0, 4, 1)]
    [InlineData(20, -45, 10, 8.2f, 1)]
    [InlineData(-60, 130, -30, 7, 2.5f)]
    public void A_pixel_shows_the_place_light_and_fade_of_the_point_of_the_sphere_seen_there(
        float tilt, float turn, float roll, float distance, float radius)
    {
        var (camera, earth, view) = Globe(tilt, turn, roll, distance);
        view.Radius = radius;
        var look = view.Look(PixelsPerUnit)!.Value;
        var toEye = camera.WorldToEye;
        var centre = Vector3.Transform(earth.Position, toEye);
        var (turned, light, focal) = (Matrix4x4.CreateFromQuaternion(earth.Rotation) * toEye, Vector3.Normalize(view.Light), camera.FocalLength(view.Height));
        var seen = 0;
        for (var latitude = -80; latitude <= 80; latitude += 20)
        {
            for (var longitude = -175; longitude < 180; longitude += 25)
            {
                var normal = SphereView.Direction(latitude, longitude);
                var facing = Vector3.TransformNormal(normal, turned);
                var point = centre + facing * radius;
                var sight = Vector3.Normalize(point);
                // The far side, and the rim, where a pixel's ray meets the sphere far from a corner that shows there.
                if (Vector3.Dot(facing, sight) > -0.1f)
                    continue;
                var (shown, uv, lit, inside) = look.SurfaceAt(point.XY() * (focal / point.Z));
                Assert.True(Vector3.Distance(normal, shown) < 1e-3f, $"{latitude}, {longitude}: {shown}");
                Assert.True(Vector2.Distance(new((longitude + 180) / 360f, (90 - latitude) / 180f), uv) < 1e-4f, $"{latitude}, {longitude}: {uv}");
                Assert.Equal(Maths.Clamp01(0.35f + 0.8f * Vector3.Dot(facing, light)), lit, 1e-3f);
                var fade = (radius * SphereLook.EdgeInset - Vector3.Cross(sight, centre).Length()) * focal / centre.Length() * PixelsPerUnit;
                Assert.Equal(fade, inside, MathF.Abs(fade) * 1e-3f + 1e-2f);
                seen++;
            }
        }
        Assert.True(seen > 25, $"Only {seen} points were in sight.");
    }

    // What the sphere paints over with opaque colour is left out beneath it, so the cover must lie wholly where the
    // surface is unfaded; a faded sphere, or one whose map lets something through, covers nothing.
    [Theory]
    [InlineData(1, 255, true)]
    [InlineData(0.9f, 255, false)]
    [InlineData(1, 200, false)]
    public void The_disc_within_the_faded_edge_covers_what_lies_beneath_if_the_map_is_opaque(float alpha, byte mapAlpha, bool covers)
    {
        var (_, _, view) = Globe(10, 30, 0, 4);
        var map = new Texture("map", 64, 32, load: () =>
        {
            var pixels = Enumerable.Repeat<byte>(255, 64 * 32 * 4).ToArray();
            pixels[4 * 64 * 16 + 4 * 40 + 3] = mapAlpha;
            return PixelBuffer.Of(pixels);
        });
        _ = map.Contents;
        (view.Texture, view.Color) = (map, Color.White.WithAlpha(alpha));

        var list = Draw();

        var windows = list.Commands.ToArray().Where(command => command.Kind == DrawCommandKind.Cover).Select(command => command.Window).ToList();
        Assert.Equal(covers, windows.Count > 0);
        var look = view.Look(list.PixelsPerUnit)!.Value;
        foreach (var window in windows)
        {
            foreach (var corner in (Vector2[])[window.Min, window.At(Vector2.UnitX), window.At(Vector2.UnitY), window.Max])
                Assert.True(look.SurfaceAt(corner - view.Bounds.Centre).Inside >= 1, $"{corner} is faded.");
        }
        // Most of the disc is covered.
        if (covers)
            Assert.True(windows.Max(window => window.Width * window.Height) > 1.5f * look.Edge * look.Edge);
    }

    static (PerspectiveCamera Camera, Node Earth, SphereView View) Globe(float tilt, float turn, float roll, float distance)
    {
        var camera = Put(new PerspectiveCamera());
        camera.Node.Position = SphereView.Direction(22, 10) * distance;
        camera.LookAt(default);
        var earth = SceneTree.Root.AddChild(new Node("Earth") { LocalEuler = new(tilt, turn, roll) });
        var view = Put(new SphereView { Camera = camera, Sphere = earth, Size = new(600) });
        return (camera, earth, view);
    }
}
