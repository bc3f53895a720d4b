namespace Gusher.Engine.Core;

/// <summary>
/// Frame time. The host gives each frame's real duration; <see cref="DeltaTime"/> is that times <see cref="TimeScale"/>.
/// Totals are kept in double precision so long runs do not drift.
/// </summary>
public sealed class Time
{
    private float _timeScale = 1f;

    /// <summary>The longest real frame the simulation accepts; longer frames are cut to this.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>Scaled duration of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real duration of the current frame in seconds.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Multiplies real time into game time; 0 freezes it.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double ElapsedTime { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double UnscaledElapsedTime { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The frame rate the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float realDelta)
    {
        if (float.IsNaN(realDelta) || realDelta < 0f) realDelta = 0f;
        UnscaledDeltaTime = Math.Min(realDelta, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        ElapsedTime += DeltaTime;
        UnscaledElapsedTime += UnscaledDeltaTime;
        FrameCount++;
    }
}
