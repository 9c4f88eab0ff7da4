/*
 * Drives a ParticleEmitter in a bare World, step by step, and reads back its particles. Make
 * builds an emitter that emits nothing by itself, so a test knows how many particles to expect
 * from its own Burst, Emit or Play. Time passes only through Run, at 120 steps to the second, and
 * the expected positions, sizes and counts are worked out from that.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Animation;

public class ParticleEmitterTests
{
    private static (World World, ParticleEmitter Emitter) Make(Action<ParticleEmitter>? setup = null)
    {
        // A fixed seed makes the random lifetimes, colours and directions the same on each run.
        var world = new World(random: new SeededRandom(7));
        var obj = world.CreateObject("confetti");
        var e = new ParticleEmitter { PlayOnAwake = false, EmissionRate = 0 };
        // The setup runs before the component is added, so the emitter already has its settings
        // when it joins the object.
        setup?.Invoke(e);
        obj.AddComponent(e);
        return (world, e);
    }

    private static void Run(World world, int steps)
    {
        for (int i = 0; i < steps; i++) world.Step();
    }

    [Fact]
    public void A_burst_makes_that_many_particles_capped_by_MaxParticles()
    {
        var (world, e) = Make(p => p.MaxParticles = 50);
        e.Burst(30);
        Assert.True(e.IsPlaying);
        Assert.Equal(30, e.ParticleCount);
        // 30 + 30 would be 60; the cap cuts it to 50.
        e.Emit(30);
        Assert.Equal(50, e.ParticleCount);
        Assert.Equal(50, e.Particles.Length);
        // Lowering the cap drops living particles at once, without a step.
        e.MaxParticles = 10;
        Assert.Equal(10, e.ParticleCount);
        Run(world, 1);
        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_runs_out()
    {
        var (world, e) = Make(p => p.Lifetime = (0.5f, 1f));
        e.Emit(40);
        // 59 steps are 0.49 s, just short of the shortest lifetime; 62 more make 1.01 s, just past
        // the longest.
        Run(world, 59);
        Assert.True(e.ParticleCount > 0);
        foreach (var p in e.Particles) Assert.InRange(p.Lifetime, 0.5f, 1f);
        Run(world, 62);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void Emission_rate_over_a_limited_duration_and_stop_keeps_particles_in_flight()
    {
        // 60 per second for 0.5 s makes 30, and one fewer is allowed for rounding at the end. The
        // 10 s lifetime outlasts the test, so a change in the count can only come from emission.
        var (world, e) = Make(p => { p.EmissionRate = 60; p.Looping = false; p.Duration = 0.5f; p.Lifetime = 10; });
        e.Play();
        Run(world, 120);
        Assert.InRange(e.ParticleCount, 29, 30);
        Assert.False(e.IsPlaying);
        e.Looping = true;
        e.Play();
        Run(world, 60);
        int before = e.ParticleCount;
        // Without clear, Stop ends emission only; the count must then stay put for another half
        // second.
        e.Stop();
        Run(world, 60);
        Assert.Equal(before, e.ParticleCount);
    }

    [Fact]
    public void Particles_fly_in_their_direction_fall_with_gravity_and_change_size_and_colour()
    {
        var (world, e) = Make(p =>
        {
            p.Direction = 0; p.StartSpeed = 2; p.Gravity = new Vector2(0, -4); p.Lifetime = 2;
            p.StartSize = 1; p.EndSize = 0; p.EndColor = new Color(1, 1, 1, 0);
        });
        e.Transform.Position = new Vector3(1, 1, -3);
        e.Emit(1);
        Run(world, 120);
        var p = e.Particles[0];
        Assert.Equal(3, p.Position.X, 2);      // 2 units/s for 1 s
        Assert.Equal(-1, p.Position.Y, 1);     // 1 - ½·4·1²
        Assert.Equal(-3, p.Position.Z);
        // One second is half of the 2 s lifetime, so size and alpha are both halfway from 1 to 0.
        Assert.Equal(0.5f, p.Size, 2);
        Assert.Equal(0.5f, p.Color.A, 2);
        // The bounds are relative to the emitter: the particle at (3, -1) less the emitter at (1,
        // 1) is (2, -2).
        var bounds = e.LocalBounds;
        Assert.True(bounds.Contains(new Vector2(2, -2)));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 4f)]
    public void Local_space_particles_follow_the_emitter_and_world_space_ones_stay_behind(bool worldSpace, float expectedX)
    {
        var (world, e) = Make(p => { p.StartSpeed = 0; p.SimulateInWorldSpace = worldSpace; p.Lifetime = 5; });
        e.Emit(1);
        e.Transform.Position = new Vector3(4, 0, 0);
        Run(world, 1);
        // Position is given in world space in both modes, so a local particle reads 4 after its
        // emitter moved by 4.
        Assert.Equal(expectedX, e.Particles[0].Position.X, 3);
    }

    [Fact]
    public void Random_start_colours_lie_between_the_two_and_spread_widens_the_directions()
    {
        var (world, e) = Make(p =>
        {
            p.StartColor = new Color(1, 0, 0); p.StartColor2 = new Color(0, 0, 1); p.Spread = 90; p.Direction = 90; p.Lifetime = 5;
        });
        e.Emit(200);
        Run(world, 12);
        float minX = 0, maxX = 0;
        foreach (var p in e.Particles)
        {
            // A mix of red and blue at any one ratio keeps R + B at 1; picking each channel
            // separately would not.
            Assert.Equal(1f, p.Color.R + p.Color.B, 3);
            minX = MathF.Min(minX, p.Position.X);
            maxX = MathF.Max(maxX, p.Position.X);
            Assert.True(p.Position.Y > 0);
        }
        // Around straight up (90), some particles must drift left and some right.
        Assert.True(minX < -0.05f && maxX > 0.05f);
    }
}
