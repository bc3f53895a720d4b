/*
 * Runs a ParticleEffect inside a HeadlessHost whose frames last 0.1 s and checks how many
 * particles live, where they are born and how they age. The private Effect helper builds each
 * scene and hands back the host as well, because a test has to step it for time to pass. Tests
 * then advance frames or call Emit directly, and read the count, the flags and the particles.
 * Expected numbers come from frames × 0.1 s × rate, with a little slack where the exact frame of a
 * birth does not matter.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class ParticleEffectTests
{
    private static (HeadlessHost Host, ParticleEffect Effect) Effect(Action<ParticleEffect> configure, bool playOnAwake = true)
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var obj = new GameObject(host.Engine, "effect");
        // The object stays inactive until PlayOnAwake and the test's own settings are in place, so
        // the activation at the end starts the effect with its final values.
        obj.SetActive(false);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.PlayOnAwake = playOnAwake;
        configure(effect);
        obj.SetActive(true);
        return (host, effect);
    }

    [Fact]
    public void Plays_on_awake_and_emits_at_its_rate()
    {
        var (host, effect) = Effect(e =>
        {
            e.EmissionRate = 10f;
            e.StartLifetime = 5f;
        });
        Assert.True(effect.IsPlaying);

        // Ten frames are 1 s, so a rate of 10 gives about 10 births. The 5 s lifetime keeps any
        // from expiring, so the live count equals the births.
        host.Step(10);

        Assert.InRange(effect.ParticleCount, 9, 11);
        Assert.Equal(effect.ParticleCount, effect.Particles.Length);
    }

    [Fact]
    public void Waits_for_play_when_not_playing_on_awake()
    {
        var (host, effect) = Effect(e => e.EmissionRate = 10f, playOnAwake: false);

        host.Step(5);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, effect.ParticleCount);

        effect.Play();
        host.Step(5);
        Assert.True(effect.ParticleCount > 0);
    }

    [Fact]
    public void Stop_lets_particles_run_out_and_stop_with_clear_removes_them()
    {
        var (host, effect) = Effect(e =>
        {
            e.EmissionRate = 20f;
            e.StartLifetime = 1f;
        });
        // After 1 s at 20 per second with a 1 s lifetime the effect holds particles of all ages.
        // Two frames after the stop only the oldest have expired, so the count falls but not to
        // zero. Nine more make 1.1 s since the stop, longer than the youngest could live.
        host.Step(10);
        var before = effect.ParticleCount;

        effect.Stop();
        host.Step(2);
        Assert.False(effect.IsPlaying);
        Assert.InRange(effect.ParticleCount, 1, before - 1);
        host.Step(9);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsAlive);

        effect.Play();
        host.Step(5);
        // No step follows, so the particles must be gone when Stop returns.
        effect.Stop(clear: true);
        Assert.Equal(0, effect.ParticleCount);
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(0, 0)]
    [InlineData(1_000_000, ParticleEffect.HardLimit)]
    public void The_particle_count_never_passes_the_cap(int max, int expectedCap)
    {
        var (host, effect) = Effect(e =>
        {
            e.EmissionRate = 200_000f;
            e.StartLifetime = 10f;
            e.MaxParticles = max;
        });

        // Three frames ask for 200,000 × 0.3 = 60,000 births and the 10 s lifetime lets none
        // expire, so each cap is full before Emit tries to add 100 more.
        host.Step(3);
        effect.Emit(100);

        // The setting itself reads back clamped: 1,000,000 becomes HardLimit, while 0 stays 0 and
        // allows no particles.
        Assert.Equal(expectedCap, effect.MaxParticles);
        Assert.Equal(expectedCap, effect.ParticleCount);
    }

    [Fact]
    public void A_single_cycle_stops_emitting_after_its_duration_and_ends_with_its_last_particle()
    {
        var (host, effect) = Effect(e =>
        {
            e.Looping = false;
            e.Duration = 0.5f;
            e.EmissionRate = 10f;
            e.StartLifetime = 1f;
        });

        // Five frames use up the 0.5 s cycle, which at 10 per second yields 4 or 5 births
        // depending on rounding.
        host.Step(5);
        var emitted = effect.ParticleCount;
        Assert.False(effect.IsEmitting);
        // At 0.8 s no particle has reached its 1 s lifetime, so an unchanged count means no new
        // births. The effect still counts as playing while particles live.
        host.Step(3);
        Assert.Equal(emitted, effect.ParticleCount);
        Assert.True(effect.IsPlaying);
        // This reaches 1.8 s. The last birth is at 0.5 s at the latest and is gone by 1.5 s.
        host.Step(10);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);
        Assert.InRange(emitted, 4, 5);
    }

    /// <summary>
    /// The reach values are half extents: a box of 4 × 2 reaches 2 and 1 from its centre, while the
    /// circle's radius is its reach on both axes.
    /// </summary>
    [Theory]
    [InlineData(ParticleShape.Point, 0f, 0f)]
    [InlineData(ParticleShape.Circle, 2f, 2f)]
    [InlineData(ParticleShape.Box, 2f, 1f)]
    public void Births_lie_inside_the_shape_around_the_object(ParticleShape shape, float reachX, float reachY)
    {
        var (_, effect) = Effect(e =>
        {
            e.Shape = shape;
            e.ShapeRadius = 2f;
            e.ShapeSize = new Vector2(4f, 2f);
            e.Transform.Position = new Vector3(5f, -3f, 1f);
        }, playOnAwake: false);

        effect.Emit(200);

        var spreadX = 0f;
        foreach (var particle in effect.Particles)
        {
            var offset = new Vector2(particle.Position.X - 5f, particle.Position.Y + 3f);
            Assert.InRange(MathF.Abs(offset.X), 0f, reachX + 1e-4f);
            Assert.InRange(MathF.Abs(offset.Y), 0f, reachY + 1e-4f);
            // The per-axis checks alone would accept the corners of the square, such as (1.9,
            // 1.9), which lies about 2.69 from the centre.
            if (shape == ParticleShape.Circle) Assert.True(offset.Length() <= 2f + 1e-4f);
            Assert.Equal(1f, particle.Position.Z);
            spreadX = MathF.Max(spreadX, MathF.Abs(offset.X));
        }
        // Guards against births that bunch up at the centre and would pass all the upper bounds.
        // For the point shape the reach is 0, so this holds trivially.
        Assert.True(spreadX >= reachX * 0.8f);
    }

    [Fact]
    public void Particles_move_fall_and_change_colour_as_they_age()
    {
        var (host, effect) = Effect(e =>
        {
            e.StartSpeed = 1f;
            e.Direction = Vector2.UnitX;
            e.Gravity = new Vector2(0f, -10f);
            e.StartLifetime = 2f;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0f);
        }, playOnAwake: false);
        effect.Emit(1);

        // Ten frames are 1 s, half the lifetime. Gravity adds (0, -10) to the starting velocity
        // (1, 0), and alpha is halfway from 1 to 0.
        host.Step(10);

        var particle = effect.Particles[0];
        Assert.Equal(1f, particle.Age, 4);
        Assert.Equal(new Vector2(1f, -10f), particle.Velocity);
        Assert.Equal(1f, particle.Position.X, 3);
        // The exact fall after 1 s is 5. Steps of 0.1 s give 4.5 or 5.5 depending on whether
        // position or velocity is updated first, and the loose bound accepts either.
        Assert.True(particle.Position.Y < -4f);
        Assert.Equal(0.5f, particle.Color.A, 3);
        Assert.Equal(0.5f, particle.NormalizedAge, 3);
    }

    [Fact]
    public void Hiding_clears_and_showing_plays_again()
    {
        var (host, effect) = Effect(e => e.EmissionRate = 10f);
        host.Step(5);

        effect.GameObject.SetActive(false);
        // Checked without a step, so deactivation itself has to clear the particles and end
        // playback.
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);

        effect.GameObject.SetActive(true);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void Paused_time_freezes_the_effect_unless_it_runs_on_real_time()
    {
        var (host, effect) = Effect(e => e.EmissionRate = 10f);
        // The time scale is set on an engine, so the unscaled effect gets a host of its own and
        // both can be paused alike.
        var (otherHost, unscaled) = Effect(e =>
        {
            e.EmissionRate = 10f;
            e.UnscaledTime = true;
        });
        host.Engine.Time.TimeScale = 0f;
        otherHost.Engine.Time.TimeScale = 0f;

        host.Step(10);
        otherHost.Step(10);

        Assert.Equal(0, effect.ParticleCount);
        Assert.InRange(unscaled.ParticleCount, 9, 11);
    }
}
