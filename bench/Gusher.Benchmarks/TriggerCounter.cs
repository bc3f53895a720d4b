using Gusher.Engine.Core;
using Gusher.Engine.Physics;

namespace Gusher.Benchmarks;

/// <summary>Counts trigger contacts so the benchmark can show contacts really happened.</summary>
internal sealed class TriggerCounter : Component
{
    public static long Enters { get; set; }

    protected override void OnTriggerEnter2D(Collider2D other) => Enters++;
}
