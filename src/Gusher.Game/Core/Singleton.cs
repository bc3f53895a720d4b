using Gusher.Engine.Core;

namespace Gusher.Game.Core;

/// <summary>
/// Base of the managers and panels that exist once per scene. <see cref="Instance"/> finds the live one in the
/// loaded scenes (inactive objects included); when there are several, the first reported survives and the
/// others' objects are destroyed; when there is none, an object named "[singleton]" plus the type name is created.
/// A stored instance that was destroyed (with its scene, say) counts as absent.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly object _lock = new();
    private static T? _instance;
    private static GameEngine? _absentIn;
    private static long _absentAt;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                var engine = GameEngine.Current ?? throw new InvalidOperationException("No engine is running on this thread.");
                if (_instance is { IsDestroyed: false } live && live.Engine == engine) return live;
                _instance = FindOrCreate(engine);
                return _instance;
            }
        }
    }

    /// <summary>True when a live instance exists without creating one.</summary>
    public static bool Exists
    {
        get
        {
            lock (_lock)
            {
                var engine = GameEngine.Current;
                if (engine == null) return false;
                if (_instance is { IsDestroyed: false } live && live.Engine == engine) return true;
                // Asked often where there is none (every sale asks for the tutorial panel): no search while no component came.
                if (_absentIn == engine && _absentAt == engine.ComponentsVersion) return false;
                if (engine.FindObjectsOfType<T>().Exists(t => !t.GameObject.IsDestroyedOrPending)) return true;
                _absentIn = engine;
                _absentAt = engine.ComponentsVersion;
                return false;
            }
        }
    }

    private static T FindOrCreate(GameEngine engine)
    {
        var found = engine.FindObjectsOfType<T>().FindAll(t => !t.GameObject.IsDestroyedOrPending);
        if (found.Count == 0)
        {
            var holder = new GameObject(engine, "[singleton]" + typeof(T).Name);
            return holder.AddComponent<T>();
        }
        for (var i = 1; i < found.Count; i++) GameObject.Destroy(found[i].GameObject);
        return found[0];
    }
}
