using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// Sits on the main camera and, after each frame's updates, moves it to the live <see cref="VirtualCamera"/> with the
/// highest priority (ties: the one activated last): x and y from the view's position (the camera keeps its z) and the
/// view's orthographic size. When the chosen view changes it blends there over <see cref="DefaultBlend"/> seconds,
/// easing in and out, from wherever the camera was; the first view is taken at once.
/// </summary>
public sealed class CameraBrain : Component
{
    private Vector2 _fromPosition;
    private float _fromSize;
    private float _blendElapsed;
    private float _blendDuration;

    /// <summary>Seconds a change of view takes; 0 cuts.</summary>
    public float DefaultBlend { get; set; } = 2f;

    /// <summary>Blends on real time instead of scaled time.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The view being followed or blended to, or null while no virtual camera is live.</summary>
    public VirtualCamera? ActiveVirtualCamera { get; private set; }

    public bool IsBlending { get; private set; }

    /// <summary>Moves the camera for a frame of <paramref name="seconds"/>; the frame loop calls it after the updates.</summary>
    public void UpdateView(float seconds)
    {
        var camera = GetComponent<Camera>();
        if (camera == null) return;
        var best = VirtualCameraRegistry.Of(Engine).Best();
        if (best == null)
        {
            ActiveVirtualCamera = null;
            IsBlending = false;
            return;
        }
        if (best != ActiveVirtualCamera) BeginBlend(camera, best, seconds);
        else if (IsBlending) _blendElapsed += Math.Max(0f, seconds);
        Apply(camera, best);
    }

    protected override void LateUpdate() =>
        UpdateView(IgnoreTimeScale ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime);

    private void BeginBlend(Camera camera, VirtualCamera target, float seconds)
    {
        var blendFromCamera = ActiveVirtualCamera != null && DefaultBlend > 0f;
        ActiveVirtualCamera = target;
        IsBlending = blendFromCamera;
        if (!blendFromCamera) return;
        var position = camera.Transform.Position;
        _fromPosition = new Vector2(position.X, position.Y);
        _fromSize = camera.OrthographicSize;
        _blendDuration = DefaultBlend;
        _blendElapsed = Math.Max(0f, seconds);
    }

    private void Apply(Camera camera, VirtualCamera target)
    {
        var targetPosition = target.Transform.Position;
        var to = new Vector2(targetPosition.X, targetPosition.Y);
        var size = target.LensOrthographicSize;
        if (IsBlending && _blendElapsed < _blendDuration * (1f - 1e-5f))
        {
            var t = _blendElapsed / _blendDuration;
            var eased = t * t * (3f - 2f * t);
            to = Vector2.Lerp(_fromPosition, to, eased);
            size = _fromSize + (size - _fromSize) * eased;
        }
        else
        {
            IsBlending = false;
        }
        var z = camera.Transform.Position.Z;
        camera.Transform.Position = new Vector3(to, z);
        camera.OrthographicSize = size;
    }
}
