namespace Gusher.Game.Services.Tool;

/// <summary>
/// A typed event bus: listeners subscribe per event type and receive every event value of that type, in the order
/// they subscribed. The subscriptions are process-wide, so a listener must unsubscribe when it stops listening.
/// Everything runs on the main thread; there is no locking.
/// </summary>
public static class EventManager
{
    private static readonly Dictionary<Type, List<IEventListenerBase>> _subscribersList = new();

    /// <summary>Subscribes <paramref name="listener"/> to events of type <typeparamref name="T"/>; a second subscription of the same listener changes nothing.</summary>
    public static void AddListener<T>(IEventListener<T> listener) where T : struct
    {
        ArgumentNullException.ThrowIfNull(listener);
        var type = typeof(T);
        if (!_subscribersList.TryGetValue(type, out var subscribers))
        {
            subscribers = new List<IEventListenerBase>();
            _subscribersList[type] = subscribers;
        }
        if (!subscribers.Contains(listener)) subscribers.Add(listener);
    }

    /// <summary>Unsubscribes <paramref name="listener"/>; nothing happens when it was not subscribed.</summary>
    public static void RemoveListener<T>(IEventListener<T> listener) where T : struct
    {
        var type = typeof(T);
        if (!_subscribersList.TryGetValue(type, out var subscribers)) return;
        subscribers.Remove(listener);
        if (subscribers.Count == 0) _subscribersList.Remove(type);
    }

    /// <summary>
    /// Delivers <paramref name="newEvent"/> to the listeners of its type. The list is walked by index against its
    /// current length, so a listener that subscribes during the delivery is reached in the same delivery.
    /// </summary>
    public static void TriggerEvent<T>(T newEvent) where T : struct
    {
        if (!_subscribersList.TryGetValue(typeof(T), out var subscribers)) return;
        for (var i = 0; i < subscribers.Count; i++)
        {
            if (subscribers[i] is IEventListener<T> listener) listener.OnEvent(newEvent);
        }
    }

    /// <summary>True when <paramref name="receiver"/> (this very object) is subscribed to events of <paramref name="type"/>.</summary>
    public static bool SubscriptionExists(Type type, IEventListenerBase receiver) =>
        _subscribersList.TryGetValue(type, out var subscribers) && subscribers.Exists(s => ReferenceEquals(s, receiver));
}
