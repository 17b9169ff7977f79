/*
 * Checks ParticleEmitter and Trail over simulated time, and what they hand to WorldDrawList.
 * Emitter tests read the live particles directly. The tests that look at geometry call Collect
 * with a camera after stepping, then read the batches or vertices.
 */
namespace Velorix.Tests;

public class ParticleTests
{
    [Fact]
    public void A_one_shot_ends_by_itself_and_a_stopped_loop_runs_out() => Sandbox.Run(host =>
    {
        // A burst of 5 plus 20 a second for half a second makes 15 particles. All of them still
        // live at 0.75 s, and the range allows one either way for frame rounding.
        var style = new ParticleStyle { Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 1, Capacity = 30 };
        var once = Stage.Add(new Node()).Add(Emitter(style));
        // At 1000 a second with a lifetime of 1 this would hold far more than 30, so Capacity sets
        // the count.
        var loop = Stage.Add(new Node()).Add(Emitter(style with { Loops = true, Rate = 1000 }));
        once.Play();
        loop.Play();

        host.Run(0.75f);
        Assert.False(once.IsPlaying);
        Assert.InRange(once.Particles.Length, 14, 16);

        host.Run(1);
        Assert.Equal((0, 30), (once.Particles.Length, loop.Particles.Length));

        // Stop ends emission but lets living particles finish, so the wait must outlast their
        // lifetime of 1.
        loop.Stop();
        host.Run(1.1f);
        Assert.Equal(0, loop.Particles.Length);
    });

    [Fact]
    public void Play_reaches_children_but_not_clones_and_leaves_the_games_chance_alone() => Sandbox.Run(host =>
    {
        var style = new ParticleStyle { Burst = 3, Duration = 0, Spread = 180, InWorld = true };
        var parent = Stage.Add(new Node()).Add(Emitter(style));
        var child = parent.Node.AddChild(new Node()).Add(Emitter(style));
        Rng.Seed(7);

        parent.Play();
        var clone = parent.Node.Spawn().Require<ParticleEmitter>();
        // The burst is born in the step after Play, so it appears at Up and not where Play was
        // called. The later move to Down must not drag it along, because InWorld is set.
        parent.Node.Position = Vector3.Up;
        host.Step();
        parent.Node.Position = Vector3.Down;
        host.Step();

        Assert.Equal([Vector3.Up, Vector3.Up, Vector3.Up], child.Particles.ToArray().Select(particle => particle.Position));
        Assert.Equal(0, clone.Particles.Length);
        // Emitting must draw nothing from Rng, so its next value is still the first one that seed
        // 7 gives.
        Assert.Equal(new Random(7).NextSingle(), Rng.Value);

        parent.Node.Active = false;
        Assert.Equal(0, child.Particles.Length);
    });

    [Fact]
    public void A_trail_lays_its_length_skips_a_jump_across_the_world_and_fades() => Sandbox.Run(host =>
    {
        var camera = Stage.Add(new Node()).Add(new Camera());
        var trail = Stage.Add(new Node()).Add(new Trail { Material = new Material(), Lifetime = 1 });
        var list = new WorldDrawList();

        trail.Begin(length: 10, sideOffset: -2);
        for (var frame = 0; frame < 20; frame++)
        {
            // Frame 5 leaps 500 units, and the trail must not draw a strip across that gap.
            trail.Node.Position += Vector3.Forward * (frame == 5 ? 500 : 1);
            host.Step();
        }

        list.Collect(camera);
        Assert.False(trail.IsLaying);
        Assert.Equal(9, list.Batches[0].Count);
        // The node moves along Z only, so the average X of the vertices is the side offset itself.
        Assert.Equal(-2, list.QuadVertices.ToArray().Average(vertex => vertex.Position.X), 0.001f);

        host.Run(1);
        list.Collect(camera);
        Assert.True(list.Batches.IsEmpty);
    });

    [Fact]
    public void A_particle_that_shrinks_near_the_eye_never_looks_larger_than_from_that_far() => Sandbox.Run(host =>
    {
        const float Size = 0.1f, Shrinks = 4;
        var camera = Stage.Add(new Node()).Add(new Camera());
        var list = new WorldDrawList();

        // Returns the drawn width divided by distance, which is how large the particle looks from
        // the origin. DefaultIfEmpty turns a particle with no vertices into width 0, and
        // destroying the emitter keeps it out of the next measurement.
        float ApparentWidth(float distance, float shrinks)
        {
            var style = new ParticleStyle
            {
                Burst = 1,
                Duration = 0,
                Lifetime = 10,
                InWorld = true,
                Size = Size,
                ShrinksNearEye = shrinks,
                Centre = Vector3.Forward * distance,
            };
            var emitter = Stage.Add(new Node()).Add(Emitter(style));
            emitter.Play();
            host.Step();
            list.Collect(camera);
            var xs = list.QuadVertices.ToArray().Select(vertex => vertex.Position.X).DefaultIfEmpty().ToArray();
            emitter.Node.Destroy();
            return (xs.Max() - xs.Min()) / distance;
        }

        var fromAfar = ApparentWidth(Shrinks, Shrinks);
        // At the distance where shrinking begins the particle has its full size: 0.1 / 4 = 0.025.
        Assert.Equal(Size / Shrinks, fromAfar, 0.002f);
        foreach (var distance in new[] { 0.05f, 0.5f, 1.9f, 2.5f, 3, 3.5f, 3.9f })
            Assert.InRange(ApparentWidth(distance, Shrinks), 0, fromAfar + 0.001f);
        // At distance 1 nothing visible is left. With shrinking off, 0.1 at distance 0.5 looks 0.2
        // wide.
        Assert.Equal(0, ApparentWidth(1, Shrinks));
        Assert.Equal(Size / 0.5f, ApparentWidth(0.5f, shrinks: 0), 0.01f);
    });

    private static ParticleEmitter Emitter(ParticleStyle style) => new() { Material = new Material(), Style = style };
}
