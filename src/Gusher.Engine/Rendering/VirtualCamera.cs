using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// A view the main camera's <see cref="CameraBrain"/> can take: centred on this object's position, with its own
/// orthographic size. Among the live virtual cameras the brain follows the highest <see cref="Priority"/>; among
/// equals, the one activated last.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; } = 10;

    /// <summary>Half the visible height in world units while this view is taken.</summary>
    public float LensOrthographicSize { get; set; } = 5f;

    internal long ActivationStamp { get; set; }

    /// <summary>Counts as the most recently activated among cameras of equal priority.</summary>
    public void Prioritize()
    {
        if (IsActiveAndEnabled) VirtualCameraRegistry.Of(Engine).Activate(this);
    }

    protected override void OnEnable() => VirtualCameraRegistry.Of(Engine).Activate(this);

    protected override void OnDisable() => VirtualCameraRegistry.Of(Engine).Deactivate(this);
}
