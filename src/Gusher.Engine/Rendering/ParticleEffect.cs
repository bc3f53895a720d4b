using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// A particle effect simulated in the engine: it emits particles from its <see cref="Shape"/> at
/// <see cref="EmissionRate"/> per second, moves them under <see cref="Gravity"/> and ages them; the host draws
/// <see cref="Particles"/> with the art that <see cref="Kind"/> names. Random draws use the cosmetic random source.
/// Hiding the object clears the particles; showing it again plays anew when <see cref="PlayOnAwake"/> is set.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    /// <summary>No effect holds more particles than this, whatever <see cref="MaxParticles"/> says.</summary>
    public const int HardLimit = 10_000;

    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private int _maxParticles = 500;
    private float _playTime;
    private float _emissionDebt;

    /// <summary>Names the particle art for the host: "rain", "snow", "spill", "dust", "sparkle", …</summary>
    public string Kind { get; set; } = "dust";

    /// <summary>Starts playing whenever the effect becomes live.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Keeps emitting after <see cref="Duration"/>, starting a new cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Particles emitted per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Seconds each particle lives.</summary>
    public float StartLifetime { get; set; } = 1f;

    /// <summary>World units per second at birth, along <see cref="Direction"/> give or take <see cref="Spread"/>.</summary>
    public float StartSpeed { get; set; } = 1f;

    /// <summary>Particle size in world units.</summary>
    public float StartSize { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of a particle's life, or null to keep <see cref="StartColor"/> throughout.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Acceleration in world units per second squared, e.g. (0, −9.81).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Emission direction in the object's space; turned with the object.</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitY;

    /// <summary>Full angle in degrees around <see cref="Direction"/> that births spread over; 360 for every way.</summary>
    public float Spread { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Point;

    /// <summary>Radius of the <see cref="ParticleShape.Circle"/> shape, in the object's space.</summary>
    public float ShapeRadius { get; set; } = 0.5f;

    /// <summary>Width and height of the <see cref="ParticleShape.Box"/> shape, in the object's space.</summary>
    public Vector2 ShapeSize { get; set; } = Vector2.One;

    /// <summary>Runs on real time instead of scaled time (effects that keep moving while the game is paused).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The most particles alive at once, from 0 to <see cref="HardLimit"/>; births beyond it are dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = Math.Clamp(value, 0, HardLimit);
            if (_count > _maxParticles) _count = _maxParticles;
        }
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a non-looping cycle has ended and its last particle died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while the effect gives birth to particles.</summary>
    public bool IsEmitting => IsPlaying && (Looping || _playTime < Duration);

    /// <summary>True while the effect plays or still has particles.</summary>
    public bool IsAlive => IsPlaying || _count > 0;

    public int ParticleCount => _count;

    /// <summary>The live particles; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting; a finished or stopped effect starts a new cycle, a playing one carries on.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        _playTime = 0f;
        _emissionDebt = 0f;
    }

    /// <summary>Stops emitting; live particles run out their lives unless <paramref name="clear"/> removes them at once.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Gives birth to <paramref name="count"/> particles at once, playing or not (bursts).</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _count < _maxParticles; i++) Spawn();
    }

    /// <summary>Advances the effect by <paramref name="seconds"/>; the frame loop calls it with the frame time.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f) return;
        Age(seconds);
        if (IsEmitting) EmitOver(seconds);
        if (IsPlaying)
        {
            _playTime += seconds;
            if (Looping && Duration > 0f && _playTime >= Duration) _playTime %= Duration;
            if (!Looping && _playTime >= Duration && _count == 0) IsPlaying = false;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(clear: true);
    }

    protected override void Update() =>
        Simulate(UnscaledTime ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime);

    private void Age(float seconds)
    {
        var end = EndColor;
        var gravity = Gravity * seconds;
        var i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += new Vector3(p.Velocity * seconds, 0f);
            p.Color = end is { } endColor ? Color.Lerp(StartColor, endColor, p.NormalizedAge) : StartColor;
            i++;
        }
    }

    private void EmitOver(float seconds)
    {
        var window = Looping ? seconds : Math.Min(seconds, Duration - _playTime);
        _emissionDebt += Math.Max(0f, EmissionRate) * window;
        var births = (int)_emissionDebt;
        _emissionDebt -= births;
        Emit(births);
    }

    private void Spawn()
    {
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(_maxParticles, Math.Max(16, _count * 2)));
        var random = Engine.Services.CosmeticRandom;
        var local = Shape switch
        {
            ParticleShape.Circle => random.InsideUnitCircle * ShapeRadius,
            ParticleShape.Box => new Vector2(random.Range(-0.5f, 0.5f) * ShapeSize.X, random.Range(-0.5f, 0.5f) * ShapeSize.Y),
            _ => Vector2.Zero,
        };
        var spreadDegrees = Spread <= 0f ? 0f : random.Range(-Spread / 2f, Spread / 2f);
        var angle = (Transform.Rotation + spreadDegrees) * Mathf.Deg2Rad;
        var direction = Direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(Direction);
        var velocity = Vector2.Transform(direction, Matrix3x2.CreateRotation(angle)) * StartSpeed;
        _particles[_count++] = new Particle
        {
            Position = Transform.TransformPoint(new Vector3(local, 0f)),
            Velocity = velocity,
            Lifetime = StartLifetime,
            Size = StartSize,
            Rotation = random.Range(0f, 360f),
            Color = StartColor,
        };
    }
}
