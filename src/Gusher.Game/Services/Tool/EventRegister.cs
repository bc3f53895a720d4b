namespace Gusher.Game.Services.Tool;

/// <summary>The listener side's names for subscribing and unsubscribing on the <see cref="EventManager"/>.</summary>
public static class EventRegister
{
    public static void EventStartListening<T>(this IEventListener<T> caller) where T : struct => EventManager.AddListener(caller);

    public static void EventStopListening<T>(this IEventListener<T> caller) where T : struct => EventManager.RemoveListener(caller);
}
