using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;

namespace Gusher.Game.Level;

/// <summary>The marker at the target of a rig's latest pipe; stops the pipe when its drill bit arrives.</summary>
public sealed class EndPoint : Component
{
    public Pipeline? pipeline;

    public void SetPipeline(Pipeline pipeline, Vector3 target)
    {
        this.pipeline = pipeline;
        Transform.Position = target;
        GameObject.SetActive(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (pipeline == null || !other.GameObject.CompareTag("Bit") || other.GameObject != pipeline.bit) return;
        pipeline.Stop();
    }
}
