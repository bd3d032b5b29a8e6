/*
 * Runs particle emitters, trails and the sphere projection for simulated time and checks their
 * counts, positions and drawn quads. Each test puts its components into the scene through the
 * ToolkitTest helpers, advances frames, then reads either live state or the vertices of a fresh
 * draw. The random test shares the static Chance generator, so it seeds that first.
 */
namespace Landwright.Tests.Platform.Toolkit;

public class EffectTests : ToolkitTest
{
    [Fact]
    public void An_emitter_bursts_once_emits_for_its_duration_and_lets_its_particles_live_out()
    {
        // The burst gives 5 and 1.05 s at 10 a second gives 10 more, hence 15. With a lifetime of
        // 2 s none has died by 1.5 s.
        var emitter = Put(new ParticleEmitter { Burst = 5, Rate = 10, Duration = 1.05f, Lifetime = 2 });
        // Only the parent is played and stopped, so this looping child shows that both calls reach
        // emitters below.
        var child = Put(new ParticleEmitter { Rate = 10, Loops = true, Lifetime = 0.5f }, emitter);
        emitter.Play();
        RunSeconds(1.5);
        Assert.Equal(15, emitter.Particles.Length);
        Assert.True(child.IsPlaying);

        emitter.Stop();
        // The last particle is born by 1.05 s and dies by 3.05 s; the clock now reaches 3.1 s.
        RunSeconds(1.6);
        Assert.False(emitter.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void Particles_leave_the_games_seeded_draws_as_they_were()
    {
        Chance.Seed(7);
        int[] alone = [Chance.Range(0, 1000), Chance.Range(0, 1000)];
        Chance.Seed(7);
        var first = Chance.Range(0, 1000);
        var emitter = Put(new ParticleEmitter { Speed = (1, 9), Lifetime = (1, 2), Colors = [Color.White, Color.Black] });
        emitter.Emit(20);
        Assert.Equal(alone, new[] { first, Chance.Range(0, 1000) });
        Assert.True(emitter.Particles.ToArray().Select(particle => particle.Lifetime).Distinct().Count() > 1);
    }

    [Fact]
    public void World_particles_and_trails_stay_behind_their_node()
    {
        var emitter = Put(new ParticleEmitter { InWorldSpace = true, ParticleSize = 10 });
        var trail = emitter.Node.Add(new Trail { Lifetime = 0.5f });
        emitter.Emit(1);
        RunFrames();
        // The particle was emitted at the origin, so its quad must stay there while the trail
        // stretches over the 200 units moved.
        emitter.Node.LocalPosition = new(200, 0, 0);
        RunFrames();

        var quads = DrawQuads();
        AssertNear(default, Around(quads[0]).Centre);
        Assert.Equal(200, Around(quads[1]).Width, tolerance: 0.01f);
        RunSeconds(trail.Lifetime + 1);
        Assert.Empty(DrawQuads());
    }

    [Theory]
    [InlineData(0, 20, 1, 0, 1)]
    [InlineData(30, 0, 0, 1, 1)]
    [InlineData(0, -170, -1, 0, 0)]
    public void A_sphere_shows_east_to_the_right_and_north_up_and_hides_its_far_side(
        float latitude, float longitude, int right, int up, float visibility)
    {
        // Longitudes in the data are offsets from this meridian, so -170 lies on the far side,
        // slightly left of centre. The casts to int below turn tiny projection errors into 0
        // before the sign is taken.
        const float facedLongitude = 100;
        var camera = Put(new PerspectiveCamera());
        camera.Node.Position = SphereView.Direction(0, facedLongitude) * 4;
        camera.LookAt(default);
        var view = Put(new SphereView { Camera = camera, Sphere = SceneTree.Root, Size = new(600) });

        var seen = view.Project(SphereView.Direction(latitude, facedLongitude + longitude));
        Assert.Equal((right, up, visibility), (Math.Sign((int)seen.Position.X), Math.Sign((int)seen.Position.Y), seen.Visibility));
    }
}
