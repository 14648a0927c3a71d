using System.Numerics;
using Zelna.Engine.Rendering;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Rendering;

using Color = Zelna.Engine.Color;

public class ParticleSystemTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    static ParticleSystem MakeSystem(Action<ParticleSystem> setup)
    {
        var go = new GameObject("effect");
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        setup(system);
        go.SetActive(true);
        return system;
    }

    [Fact]
    public void A_burst_lives_its_lifetime_and_a_finished_cycle_stops_playing()
    {
        var system = MakeSystem(s =>
        {
            s.EmissionRate = 0;
            s.Bursts = [new ParticleBurst(0f, 20)];
            s.Loop = false;
            s.Duration = 0.5f;
            s.StartLifetime = new FloatRange(1f);
        });

        engine.StepFrame();
        Assert.Equal(20, system.ParticleCount);
        engine.StepSeconds(0.9f);
        Assert.Equal(20, system.ParticleCount);
        Assert.True(system.IsPlaying);

        engine.StepSeconds(0.2f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Emission_rate_lets_out_particles_over_time_and_a_loop_repeats_its_bursts()
    {
        var system = MakeSystem(s =>
        {
            s.EmissionRate = 30;
            s.Bursts = [new ParticleBurst(0.25f, 5)];
            s.Duration = 0.5f;
            s.StartLifetime = new FloatRange(10f);
            s.MaxParticles = 1000;
        });

        engine.StepSeconds(1f);

        // 30 a second for one second, plus the burst in each of two cycles.
        Assert.InRange(system.ParticleCount, 38, 41);
    }

    [Fact]
    public void Emitting_beyond_the_pool_drops_the_extra_and_stop_with_clear_empties_it()
    {
        var system = MakeSystem(s =>
        {
            s.PlayOnAwake = false;
            s.MaxParticles = 8;
        });

        system.Emit(20);
        Assert.Equal(8, system.ParticleCount);
        Assert.False(system.IsPlaying);

        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Colour_and_size_follow_the_particle_through_its_life()
    {
        var system = MakeSystem(s =>
        {
            s.PlayOnAwake = false;
            s.StartLifetime = new FloatRange(1f);
            s.StartSize = new FloatRange(2f);
            s.StartColor = new ColorRange(new Color(1, 0.5f, 1));
            s.ColorOverLifeEnd = Color.White.WithAlpha(0);
            s.SizeOverLifeEnd = 0.5f;
        });
        system.Emit(1);

        system.Simulate(0.5f);
        var p = system.Particles[0];

        Assert.Equal(new Color(1, 0.5f, 1, 0.5f), system.ColorOf(p));
        Assert.Equal(1.5f, system.SizeOf(p), 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void World_space_particles_stay_where_they_were_born_while_local_ones_follow(bool worldSpace)
    {
        var system = MakeSystem(s =>
        {
            s.PlayOnAwake = false;
            s.WorldSpace = worldSpace;
            s.StartSpeed = new FloatRange(0f);
        });
        system.Emit(1);

        system.Transform.Position = new Vector3(10, 0, 0);
        system.Simulate(0.1f);

        var expected = worldSpace ? Vector3.Zero : new Vector3(10, 0, 0);
        Assert.Equal(expected, system.WorldPosition(system.Particles[0]));
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_speed_sends_them_along_plus_z()
    {
        var system = MakeSystem(s =>
        {
            s.PlayOnAwake = false;
            s.ShapeAngle = 0;
            s.StartSpeed = new FloatRange(2f);
            s.GravityModifier = 1f;
        });
        system.Emit(1);

        system.Simulate(0.5f);
        var p = system.Particles[0];

        Assert.Equal(1f, p.Position.Z, 4);
        Assert.True(p.Position.Y < -2f);
    }

    [Fact]
    public void A_running_effect_allocates_nothing()
    {
        var system = MakeSystem(s =>
        {
            s.EmissionRate = 200;
            s.StartLifetime = new FloatRange(0.2f, 0.6f);
            s.MaxParticles = 200;
        });
        engine.StepFrames(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) system.Simulate(1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(system.ParticleCount > 0);
    }
}
