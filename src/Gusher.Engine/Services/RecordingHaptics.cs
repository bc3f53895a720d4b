namespace Gusher.Engine.Services;

/// <summary>A haptics double that records taps and success patterns played while enabled.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public List<(float Intensity, float Sharpness)> Taps { get; } = new();

    public int SuccessCount { get; private set; }

    public void Transient(float intensity, float sharpness)
    {
        if (Enabled) Taps.Add((intensity, sharpness));
    }

    public void Success()
    {
        if (Enabled) SuccessCount++;
    }
}
