using Gusher.Engine.Core;
using Gusher.Engine.Physics;

namespace Gusher.Engine.Tests.Physics;

/// <summary>Writes every trigger callback its object receives into a shared list, as "owner+other" or "owner-other".</summary>
internal sealed class TriggerLog : Component
{
    public List<string> Entries { get; set; } = new();

    public Action<Collider2D>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Entries.Add($"{Name}+{other.Name}");
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => Entries.Add($"{Name}-{other.Name}");
}
