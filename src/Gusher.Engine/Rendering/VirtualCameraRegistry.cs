using System.Runtime.CompilerServices;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>The live virtual cameras of one engine, with the order in which they were activated.</summary>
internal sealed class VirtualCameraRegistry
{
    private static readonly ConditionalWeakTable<GameEngine, VirtualCameraRegistry> Registries = new();

    private readonly List<VirtualCamera> _live = new();
    private long _activations;

    public static VirtualCameraRegistry Of(GameEngine engine) =>
        Registries.GetValue(engine, static _ => new VirtualCameraRegistry());

    /// <summary>The live camera with the highest priority; among equals, the one activated last.</summary>
    public VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var candidate in _live)
        {
            if (best == null || candidate.Priority > best.Priority
                || (candidate.Priority == best.Priority && candidate.ActivationStamp > best.ActivationStamp))
            {
                best = candidate;
            }
        }
        return best;
    }

    public void Activate(VirtualCamera camera)
    {
        camera.ActivationStamp = ++_activations;
        if (!_live.Contains(camera)) _live.Add(camera);
    }

    public void Deactivate(VirtualCamera camera) => _live.Remove(camera);
}
