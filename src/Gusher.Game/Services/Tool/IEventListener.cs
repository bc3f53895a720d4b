namespace Gusher.Game.Services.Tool;

/// <summary>Receives the events of type <typeparamref name="T"/> it subscribed to through <see cref="EventManager"/>.</summary>
public interface IEventListener<T> : IEventListenerBase where T : struct
{
    void OnEvent(T eventType);
}
