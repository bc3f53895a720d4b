using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Game.Level;

/// <summary>One laid pipe: grows from its start towards its target, then exposes a tip node and shows the oil fill.</summary>
public sealed class Pipeline : Component
{
    public GameObject node = null!;
    public GameObject oil = null!;
    public GameObject bit = null!;
    public float lineLength;
    public bool isStretch;
    public Vector3 targetPosition;

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    public void BeginStretch(Vector3 start, Vector3 end)
    {
        throw new NotImplementedException();
    }

    public void Stop()
    {
        throw new NotImplementedException();
    }

    public void TransportOil()
    {
        throw new NotImplementedException();
    }

    public void StopTransportOil()
    {
        throw new NotImplementedException();
    }
}
