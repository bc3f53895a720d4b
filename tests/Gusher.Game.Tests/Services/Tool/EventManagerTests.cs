/*
 * Checks how the static EventManager delivers events: order, double subscription, unknown
 * listeners, subscribing during a delivery and separation by event type. The tests trigger Ping
 * events and compare the shared journal, where each PingListener writes "name:number". Subscribed
 * listeners are kept in _added, so that Dispose can take them off the bus before the next test.
 */
using Gusher.Game.Services.Tool;

namespace Gusher.Game.Tests.Services.Tool;

public sealed class EventManagerTests : IDisposable
{
    private readonly List<string> _journal = new();
    private readonly List<PingListener> _added = new();

    // The bus is process-wide: leave it as it was found.
    public void Dispose()
    {
        // Runs also for a listener the test has already removed, so stopping twice must do no
        // harm.
        foreach (var listener in _added) listener.EventStopListening();
    }

    private PingListener Listen(string name, Action<Ping>? onPing = null)
    {
        var listener = new PingListener(name, _journal, onPing);
        _added.Add(listener);
        listener.EventStartListening();
        return listener;
    }

    [Fact]
    public void Listeners_receive_each_event_value_in_the_order_they_subscribed()
    {
        Listen("a");
        Listen("b");

        EventManager.TriggerEvent(new Ping(1));
        EventManager.TriggerEvent(new Ping(2));

        Assert.Equal(["a:1", "b:1", "a:2", "b:2"], _journal);
    }

    [Fact]
    public void Adding_a_listener_twice_keeps_one_subscription()
    {
        var listener = Listen("a");
        EventManager.AddListener(listener);

        EventManager.TriggerEvent(new Ping(1));
        Assert.Equal(["a:1"], _journal);

        // One removal must be enough: a second, hidden entry would leave SubscriptionExists true.
        EventManager.RemoveListener(listener);
        Assert.False(EventManager.SubscriptionExists(typeof(Ping), listener));
    }

    [Fact]
    public void Removing_a_listener_that_was_never_added_changes_nothing()
    {
        var listener = Listen("a");
        var stranger = new PingListener("stranger", _journal);

        EventManager.RemoveListener(stranger);
        EventManager.TriggerEvent(new Ping(1));

        Assert.True(EventManager.SubscriptionExists(typeof(Ping), listener));
        Assert.False(EventManager.SubscriptionExists(typeof(Ping), stranger));
        Assert.Equal(["a:1"], _journal);
    }

    [Fact]
    public void A_listener_subscribing_during_a_delivery_is_reached_in_the_same_delivery()
    {
        var late = new PingListener("late", _journal);
        // Registered for clean-up by hand, because it subscribes inside the callback and not
        // through Listen.
        _added.Add(late);
        // PingListener writes its journal entry before it runs the action, so "a:7" comes before
        // "late:7".
        Listen("a", _ => late.EventStartListening());

        EventManager.TriggerEvent(new Ping(7));

        Assert.Equal(["a:7", "late:7"], _journal);
    }

    [Fact]
    public void Events_reach_only_the_listeners_of_their_own_type_and_no_listener_is_no_error()
    {
        // Nobody listens for Ping yet; the call has to return without throwing.
        EventManager.TriggerEvent(new Ping(1));
        var listener = Listen("a");

        EventManager.TriggerEvent(new ClickVoiceDownEvent());

        Assert.Empty(_journal);
        Assert.False(EventManager.SubscriptionExists(typeof(ClickVoiceDownEvent), listener));
    }
}
