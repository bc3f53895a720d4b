namespace Gusher.Engine.Services;

/// <summary>Haptic feedback: transient taps, a success pattern and a global switch.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    void Transient(float intensity, float sharpness);

    void Success();
}
