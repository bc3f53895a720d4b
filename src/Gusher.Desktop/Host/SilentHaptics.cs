using Gusher.Engine.Services;

namespace Gusher.Desktop.Host;

/// <summary>A desktop has nothing to vibrate: the switch is kept, taps do nothing.</summary>
public sealed class SilentHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Transient(float intensity, float sharpness)
    {
    }

    public void Success()
    {
    }
}
