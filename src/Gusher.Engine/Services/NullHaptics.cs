namespace Gusher.Engine.Services;

/// <summary>Haptics for a machine without a haptic device: it keeps the on/off switch and plays nothing.</summary>
public sealed class NullHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Transient(float intensity, float sharpness)
    {
    }

    public void Success()
    {
    }
}
