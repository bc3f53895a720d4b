using System.Collections;
using System.Reflection;
using Gusher.Engine.Physics;

namespace Gusher.Engine.Core;

/// <summary>
/// Base of every behaviour attached to a <see cref="GameObject"/>.
/// </summary>
/// <remarks>
/// Lifecycle, in this order and no other:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is first active in the hierarchy (at creation if it is active).</item>
/// <item><see cref="OnEnable"/> each time the component becomes live (object active in the hierarchy and component enabled).</item>
/// <item><see cref="Start"/> once, in the frame's start stage before the component's first <see cref="Update"/>.</item>
/// <item><see cref="Update"/> and then <see cref="LateUpdate"/> every frame while live.</item>
/// <item><see cref="OnDisable"/> each time it stops being live (deactivated, disabled or destroyed).</item>
/// <item><see cref="OnDestroy"/> once, when the component or its object is destroyed, if it was ever awoken.</item>
/// </list>
/// Components on inactive objects receive nothing. A frame runs: input, pending scene change, start,
/// physics contacts (trigger enter and exit), start of components enabled by contacts, update, timed calls and
/// coroutines, tweens, late update, destruction.
/// </remarks>
public abstract class Component
{
    private static readonly Dictionary<Type, bool> UpdateOverrides = new();
    private static readonly Dictionary<Type, bool> LateUpdateOverrides = new();

    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The engine that runs this component.</summary>
    public GameEngine Engine => GameObject.Engine;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>Whether the component wants to run; it is live only while its object is also active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAttached) SyncLifecycle();
        }
    }

    /// <summary>True while the component is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsAttached { get; private set; }
    internal bool IsAwoken { get; private set; }
    internal bool IsLive { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool HasUpdate { get; private set; }
    internal bool HasLateUpdate { get; private set; }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Another collider started to overlap a collider of this object (at least one of the two is a trigger).</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>A collider that overlapped a collider of this object stopped doing so, or went away.</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>Looks for a component of type <typeparamref name="T"/> on the same object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action action, float delay) => Engine.Scheduler.Invoke(this, action, delay);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds and then every <paramref name="interval"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float interval) =>
        Engine.Scheduler.InvokeRepeating(this, action, delay, interval);

    /// <summary>Cancels every timed call of this component.</summary>
    public void CancelInvoke() => Engine.Scheduler.CancelInvoke(this);

    /// <summary>Cancels the timed calls of this component that call <paramref name="action"/>.</summary>
    public void CancelInvoke(Action action) => Engine.Scheduler.CancelInvoke(this, action);

    /// <summary>True while this component has a pending timed call.</summary>
    public bool IsInvoking() => Engine.Scheduler.IsInvoking(this);

    /// <summary>Starts a coroutine owned by this component; it runs at once up to its first yield.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Scheduler.StartCoroutine(this, routine);

    /// <summary>Stops one coroutine.</summary>
    public void StopCoroutine(Coroutine? coroutine) => Engine.Scheduler.StopCoroutine(coroutine);

    /// <summary>Stops every coroutine of this component.</summary>
    public void StopAllCoroutines() => Engine.Scheduler.StopAllCoroutines(this);

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        IsAttached = true;
        var type = GetType();
        HasUpdate = Overrides(type, nameof(Update), UpdateOverrides);
        HasLateUpdate = Overrides(type, nameof(LateUpdate), LateUpdateOverrides);
    }

    internal void SyncLifecycle()
    {
        if (IsDestroyed || GameObject.IsSuspended || this is Transform) return;
        if (GameObject.ActiveInHierarchy && !IsAwoken)
        {
            IsAwoken = true;
            Guarded(Awake, nameof(Awake));
            if (IsDestroyed) return;
        }
        var shouldBeLive = _enabled && GameObject.ActiveInHierarchy && !GameObject.IsDestroyed;
        if (shouldBeLive && !IsLive)
        {
            IsLive = true;
            GameObject.Transform.MarkChanged();
            if (!IsStarted) Engine.QueueStart(this);
            Guarded(OnEnable, nameof(OnEnable));
        }
        else if (!shouldBeLive && IsLive)
        {
            IsLive = false;
            GameObject.Transform.MarkChanged();
            Guarded(OnDisable, nameof(OnDisable));
        }
    }

    internal void RunStart()
    {
        if (IsStarted || !IsLive) return;
        IsStarted = true;
        Guarded(Start, nameof(Start));
    }

    internal void RunUpdate()
    {
        if (!IsLive || !IsStarted) return;
        try
        {
            Update();
        }
        catch (Exception exception)
        {
            Engine.ReportFault(exception, this, nameof(Update));
        }
    }

    internal void RunLateUpdate()
    {
        if (!IsLive || !IsStarted) return;
        try
        {
            LateUpdate();
        }
        catch (Exception exception)
        {
            Engine.ReportFault(exception, this, nameof(LateUpdate));
        }
    }

    /// <summary>Runs one of this component's callbacks; what it throws is reported and goes no further.</summary>
    internal void Guarded(Action callback, string name)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Engine.ReportFault(exception, this, name);
        }
    }

    internal void RunDestroy()
    {
        if (IsDestroyed) return;
        if (IsLive)
        {
            IsLive = false;
            Guarded(OnDisable, nameof(OnDisable));
        }
        IsDestroyed = true;
        GameObject.ComponentsChanged();
        Engine.ComponentsChanged();
        GameObject.Transform.MarkChanged();
        if (IsAwoken) Guarded(OnDestroy, nameof(OnDestroy));
    }

    private static bool Overrides(Type type, string method, Dictionary<Type, bool> cache)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var result)) return result;
            var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            result = info != null && info.DeclaringType != typeof(Component);
            cache[type] = result;
            return result;
        }
    }
}
