using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>Finds pointer handlers on objects and delivers events to them.</summary>
internal static class EventHandlers
{
    /// <summary>The first object, from <paramref name="start"/> up through its parents, with a live handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? Find<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            if (Has<T>(t.GameObject)) return t.GameObject;
        }
        return null;
    }

    /// <summary>Calls <paramref name="call"/> on every live handler of type <typeparamref name="T"/> on <paramref name="target"/>.</summary>
    public static void Send<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled)
            {
                data.ResetUsed();
                Deliver(component, handler, data, call);
            }
        }
    }

    private static void Deliver<T>(Component component, T handler, PointerEventData data, Action<T, PointerEventData> call)
    {
        try
        {
            call(handler, data);
        }
        catch (Exception exception)
        {
            component.Engine.ReportFault(exception, component, typeof(T).Name.TrimStart('I').Replace("Handler", "", StringComparison.Ordinal));
        }
    }

    private static bool Has<T>(GameObject obj) where T : class
    {
        foreach (var component in obj.ComponentList)
        {
            if (component is T && component.IsActiveAndEnabled) return true;
        }
        return false;
    }
}
