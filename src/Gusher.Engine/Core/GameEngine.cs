using System.Runtime.ExceptionServices;
using Gusher.Engine.Input;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;

namespace Gusher.Engine.Core;

/// <summary>
/// One running game: scenes, objects, time and the frame loop. A frame runs: input, pending scene change,
/// start, physics contacts, start (of components the contacts enabled), update, timed calls and coroutines,
/// tweens, late update, destruction. Starting before the contacts means a trigger handler never runs on a
/// component whose Start has not.
/// </summary>
public sealed class GameEngine
{
    [ThreadStatic]
    private static GameEngine? _current;

    private readonly List<Component> _updatables = new();
    private readonly List<Component> _startQueue = new();
    private List<GameObject> _suspended = new();
    private readonly List<GameObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    private int _buildDepth;
    private long _nextObjectId;
    private long _transformStamp;
    private bool _updatablesDirty;
    private Camera? _mainCamera;
    private long _mainCameraMissFrame = -1;
    private long _mainCameraMissVersion = -1;

    public GameEngine(EngineServices services)
    {
        Services = services;
        Time = new Time();
        Scheduler = new Scheduler(Time, ReportFault);
        Screen = new Screen();
        Input = new InputState();
        SceneManager = new SceneManager(this);
        Physics = new Physics2D(this);
        Tweens = new TweenRunner(this);
        EventSystem = new EventSystem(this);
        MakeCurrent();
    }

    /// <summary>The engine running on this thread: the one last created or made current here.</summary>
    public static GameEngine? Current => _current;

    public EngineServices Services { get; }
    public Time Time { get; }
    public Scheduler Scheduler { get; }
    public Screen Screen { get; }
    public InputState Input { get; }
    public SceneManager SceneManager { get; }
    public Physics2D Physics { get; }
    public TweenRunner Tweens { get; }
    public EventSystem EventSystem { get; }

    public IRandomSource Random => Services.Random;
    public IClock Clock => Services.Clock;
    public ILog Log => Services.Log;

    /// <summary>
    /// Grows whenever a component joins or leaves the loaded scenes: added (with its object, for a transform),
    /// destroyed or removed, or its object queued for destruction. While it stands, <see cref="FindObjectsOfType{T}"/>
    /// finds the same components, so an answer drawn from it may be kept.
    /// </summary>
    public long ComponentsVersion { get; private set; }

    /// <summary>True while a scene or template is being built: lifecycle calls wait for the build to end.</summary>
    public bool IsBuilding => _buildDepth > 0;

    /// <summary>
    /// The first active camera tagged "MainCamera" in the loaded scenes. The answer is kept while it stays valid;
    /// when there is none, the scenes are searched again in the next frame, or at once when a component joined or
    /// left them (a scene built later in the same frame brings its camera).
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            if (_mainCamera != null && IsMain(_mainCamera)) return _mainCamera;
            if (_mainCameraMissFrame == Time.FrameCount && _mainCameraMissVersion == ComponentsVersion) return null;
            _mainCamera = FindObjectsOfType<Camera>().Find(IsMain);
            if (_mainCamera != null) return _mainCamera;
            _mainCameraMissFrame = Time.FrameCount;
            _mainCameraMissVersion = ComponentsVersion;
            return null;
        }
    }

    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> real time.</summary>
    public void Step(float realDeltaSeconds)
    {
        MakeCurrent();
        Time.Advance(realDeltaSeconds);
        Input.BeginFrame();
        EventSystem.Process();
        SceneManager.ProcessPending();
        RunStarts();
        Physics.Step();
        RunStarts();
        RunUpdates(late: false);
        Scheduler.Run();
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        RunUpdates(late: true);
        RunDestruction();
    }

    /// <summary>Every component of type <typeparamref name="T"/> in the loaded scenes, inactive objects included, in hierarchy order.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var result = new List<T>();
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.Roots.ToArray())
            {
                if (!root.GameObject.IsDestroyed) result.AddRange(root.GameObject.GetComponentsInChildren<T>(includeInactive: true));
            }
        }
        return result;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                var found = root.GameObject.GetComponentInChildren<T>(includeInactive: true);
                if (found != null) return found;
            }
        }
        return null;
    }

    /// <summary>The first object with this name in the loaded scenes, inactive ones included.</summary>
    public GameObject? FindObject(string name)
    {
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                var found = FindIn(root, name);
                if (found != null) return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Logs an exception that <paramref name="callback"/> of <paramref name="source"/> threw, with its stack, and lets
    /// the frame go on; raises it out of the frame instead when the services ask faults to stop the run.
    /// </summary>
    internal void ReportFault(Exception exception, object? source, string callback)
    {
        if (exception is CallbackFaultException) ExceptionDispatchInfo.Throw(exception);
        var message = $"{callback} of {Describe(source)} threw {exception}";
        Log.Error(message);
        if (Services.StopOnCallbackFault) throw new CallbackFaultException(message, exception);
    }

    internal long NextObjectId() => _nextObjectId++;

    internal void ComponentsChanged() => ComponentsVersion++;

    /// <summary>A new, larger number each call: when a transform last changed place, for the matrices kept from then.</summary>
    internal long NextTransformStamp() => ++_transformStamp;

    internal void Adopt(GameObject obj)
    {
        SceneManager.AddRoot(obj, null);
        if (obj.IsSuspended) _suspended.Add(obj);
    }

    internal void Forget(GameObject obj)
    {
        _updatablesDirty = true;
    }

    internal void Register(Component component)
    {
        if (component.HasUpdate || component.HasLateUpdate) _updatables.Add(component);
    }

    internal void QueueStart(Component component) => _startQueue.Add(component);

    internal void QueueDestroy(GameObject obj)
    {
        if (obj.IsPendingDestroy) return;
        obj.IsPendingDestroy = true;
        ComponentsChanged();
        _destroyObjects.Add(obj);
    }

    internal void QueueDestroy(Component component) => _destroyComponents.Add(component);

    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        if (--_buildDepth > 0) return;
        Wake(_suspended);
    }

    /// <summary>Runs <paramref name="build"/> with every object it makes asleep and kept in <paramref name="sleeping"/> until <see cref="Wake"/>.</summary>
    internal void BuildInto(List<GameObject> sleeping, Action build)
    {
        var outer = _suspended;
        _suspended = sleeping;
        _buildDepth++;
        try
        {
            build();
        }
        finally
        {
            _buildDepth--;
            _suspended = outer;
        }
    }

    /// <summary>Wakes the objects in <paramref name="sleeping"/>, in the order they were made, and empties it.</summary>
    internal void Wake(List<GameObject> sleeping)
    {
        var woken = sleeping.ToArray();
        sleeping.Clear();
        foreach (var obj in woken)
        {
            if (!obj.IsDestroyed) obj.Resume();
        }
    }

    private static string Describe(object? source) => source switch
    {
        Component component => $"{component.GetType().Name} on '{component.GameObject.Name}'",
        GameObject obj => $"'{obj.Name}'",
        null => "the game",
        _ => source.GetType().Name,
    };

    private static bool IsMain(Camera camera) =>
        camera.IsActiveAndEnabled && camera.GameObject.CompareTag(Camera.MainCameraTag);

    private static GameObject? FindIn(Transform transform, string name)
    {
        if (transform.GameObject.Name == name && !transform.GameObject.IsDestroyed) return transform.GameObject;
        foreach (var child in transform.ChildList)
        {
            var found = FindIn(child, name);
            if (found != null) return found;
        }
        return null;
    }

    private void RunStarts()
    {
        while (_startQueue.Count > 0)
        {
            var batch = _startQueue.ToArray();
            _startQueue.Clear();
            foreach (var component in batch) component.RunStart();
        }
    }

    private void RunUpdates(bool late)
    {
        var count = _updatables.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _updatables[i];
            if (late)
            {
                if (component.HasLateUpdate) component.RunLateUpdate();
            }
            else if (component.HasUpdate)
            {
                component.RunUpdate();
            }
        }
    }

    private void RunDestruction()
    {
        while (_destroyObjects.Count > 0 || _destroyComponents.Count > 0)
        {
            var components = _destroyComponents.ToArray();
            _destroyComponents.Clear();
            foreach (var component in components)
            {
                if (!component.IsDestroyed) component.GameObject.RemoveComponent(component);
                _updatablesDirty = true;
            }
            var objects = _destroyObjects.ToArray();
            _destroyObjects.Clear();
            foreach (var obj in objects)
            {
                if (obj.IsDestroyed) continue;
                obj.MarkDestroyed();
                obj.Transform.Detach();
            }
        }
        if (_updatablesDirty)
        {
            _updatables.RemoveAll(c => c.IsDestroyed);
            _updatablesDirty = false;
        }
    }
}
