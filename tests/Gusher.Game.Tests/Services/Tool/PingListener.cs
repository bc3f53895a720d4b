using Gusher.Game.Services.Tool;

namespace Gusher.Game.Tests.Services.Tool;

/// <summary>Records the pings it receives, under a name, into a shared journal; an optional action runs on each.</summary>
public sealed class PingListener(string name, List<string> journal, Action<Ping>? onPing = null) : IEventListener<Ping>
{
    public void OnEvent(Ping eventType)
    {
        journal.Add($"{name}:{eventType.Number}");
        onPing?.Invoke(eventType);
    }
}
