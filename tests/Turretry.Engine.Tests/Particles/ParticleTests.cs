/*
 * Plays particle effects in a small world and checks where they are drawn, how long they play and
 * whether a replay allocates. The constructor spawns the camera first; each test then builds
 * one-emitter effects through Spawn and advances the world by frames or seconds.
 */
namespace Turretry.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly TestWorld world = new();

    public ParticleTests() => world.Spawn(new Camera()).Transform.Position = new Vector3(0, 0, -10);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Playing_again_elsewhere_leaves_earlier_particles_where_they_are_and_allocates_nothing()
    {
        ParticleSystem system = Spawn(new ParticleEmitter { Sprite = Sprite.White, Count = 3 });
        system.Play();
        world.Step(2);

        system.Transform.Position = new Vector3(2, 0, 0);
        system.Play();
        world.Step();

        // A burst is 3 particles of 4 corners, so 12 corners must lie on each side of x = 700: the
        // first burst stays behind when the system moves to 2.
        Vertex[] corners = world.World.DrawList.Vertices.ToArray();
        Assert.Equal((12, 12), (corners.Count(c => c.Position.X < 700), corners.Count(c => c.Position.X > 700)));
        world.Run(0.6f);
        Assert.False(system.IsPlaying);

        Assert.Equal(0, Allocations.Of(() =>
        {
            system.Play();
            for (int frame = 0; frame < 40; frame++) world.World.Step(TestWorld.Frame);
        }));
    }

    [Fact]
    public void An_effect_plays_through_its_delay_and_a_loop_until_it_is_stopped()
    {
        ParticleSystem late = Spawn(new ParticleEmitter { Sprite = Sprite.White, Count = 2, Delay = 0.3f });
        ParticleSystem loop = Spawn(new ParticleEmitter { Sprite = Sprite.White, Rate = 20 }, loop: true);
        loop.Transform.SetParent(late.Transform);

        // Play reaches the child loop as well. At 0.2 s the delay of 0.3 s still holds late's
        // particles back, yet it counts as playing.
        late.Play();
        world.Run(0.2f);
        Assert.Equal((true, 0), (late.IsPlaying, late.ParticleCount));
        world.Run(0.2f);
        Assert.Equal(2, late.ParticleCount);
        world.Run(2f);
        Assert.False(late.IsPlaying);
        Assert.InRange(loop.ParticleCount, 9, 11);

        // A plain stop lets the loop's living particles run out; clear removes them at once.
        late.Stop();
        Assert.True(loop.IsPlaying);
        late.Stop(clear: true);
        Assert.False(loop.IsPlaying);
    }

    ParticleSystem Spawn(ParticleEmitter emitter, bool loop = false) =>
        world.Spawn(new ParticleSystem(new ParticleEffect { Emitters = [emitter], Loop = loop }));
}
