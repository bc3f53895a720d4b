using System.Numerics;
using Gusher.Engine.UI;

namespace Gusher.Engine.Core;

/// <summary>
/// A scene object: a name, a tag, a layer, an active flag, a transform and components.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private int _componentsVersion;
    private int _lookupVersion = -1;
    private RectTransform? _rectTransform;
    private Canvas? _canvas;

    /// <summary>Creates an active object in the current engine's active scene (or the scene being built).</summary>
    public GameObject(string name = "GameObject")
        : this(GameEngine.Current ?? throw new InvalidOperationException("No engine is running on this thread."), name)
    {
    }

    /// <summary>Creates an active object in <paramref name="engine"/>'s active scene (or the scene being built).</summary>
    public GameObject(GameEngine engine, string name)
    {
        Engine = engine;
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        IsSuspended = engine.IsBuilding;
        ActiveInHierarchy = true;
        Id = engine.NextObjectId();
        engine.ComponentsChanged();
        engine.Adopt(this);
    }

    /// <summary>A number unique within the engine, in creation order.</summary>
    public long Id { get; }

    public GameEngine Engine { get; }

    public string Name { get; set; }

    /// <summary>The object's tag; "Untagged" unless set.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The object's layer index; physics gives the layers their names.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene holding this object's root.</summary>
    public Scene Scene => Transform.Root.GameObject.RootScene!;

    internal Scene? RootScene { get; set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsPendingDestroy { get; set; }

    /// <summary>True once destroyed, or from the moment a destruction is queued for the end of the frame.</summary>
    public bool IsDestroyedOrPending => IsDestroyed || IsPendingDestroy;

    /// <summary>While a scene or template is being built, lifecycle calls wait until the build ends.</summary>
    internal bool IsSuspended { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components as the list itself, whose enumerator needs no allocation.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>What <c>GetComponent&lt;RectTransform&gt;()</c> returns, remembered until a component comes or goes.</summary>
    internal RectTransform? RectTransform
    {
        get
        {
            RefreshLookups();
            return _rectTransform;
        }
    }

    /// <summary>What <c>GetComponent&lt;Canvas&gt;()</c> returns, remembered until a component comes or goes.</summary>
    internal Canvas? Canvas
    {
        get
        {
            RefreshLookups();
            return _canvas;
        }
    }

    /// <summary>Sets the object's own active flag; lifecycle calls follow at once for it and its children.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        RefreshActive();
    }

    /// <summary>Attaches a new component; it wakes at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches the given, not yet attached component.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        component.Attach(this);
        _components.Add(component);
        MarkComponentsChanged(component);
        Engine.Register(component);
        component.SyncLifecycle();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) result.Add(match);
        }
        return result;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Destroys an object (with its children) at the end of the frame.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.Engine.QueueDestroy(obj);
    }

    /// <summary>Destroys a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        if (component is Transform) Destroy(component.GameObject);
        else component.Engine.QueueDestroy(component);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.Engine.SceneManager.KeepAlive(obj);

    /// <summary>Builds a new object from a template, named after it followed by "(Clone)".</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        template.Create(GameEngine.Current ?? parent?.GameObject.Engine ?? throw new InvalidOperationException("No engine."), parent, null);

    /// <summary>Builds a new object from a template at a world position, optionally under a parent.</summary>
    public static GameObject Instantiate(Template template, Vector3 position, Transform? parent = null) =>
        template.Create(GameEngine.Current ?? parent?.GameObject.Engine ?? throw new InvalidOperationException("No engine."), parent, position);

    /// <summary>Finds the first object with this name in the loaded scenes, inactive ones included.</summary>
    public static GameObject? Find(string name) => GameEngine.Current?.FindObject(name);

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        var parent = Transform.Parent;
        var active = _activeSelf && !IsDestroyed && (parent == null || parent.GameObject.ActiveInHierarchy);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        Transform.MarkChanged();
        if (active)
        {
            SyncComponents();
            foreach (var child in Transform.Children.ToArray()) child.GameObject.RefreshActive();
        }
        else
        {
            foreach (var child in Transform.Children.ToArray()) child.GameObject.RefreshActive();
            SyncComponents();
        }
    }

    internal void Resume()
    {
        if (!IsSuspended) return;
        IsSuspended = false;
        SyncComponents();
    }

    internal void MarkDestroyed()
    {
        foreach (var child in Transform.Children.ToArray()) child.GameObject.MarkDestroyed();
        if (IsDestroyed) return;
        ActiveInHierarchy = false;
        Transform.MarkChanged();
        foreach (var component in _components.ToArray()) component.RunDestroy();
        IsDestroyed = true;
        Engine.Forget(this);
    }

    internal void RemoveComponent(Component component)
    {
        component.RunDestroy();
        _components.Remove(component);
        MarkComponentsChanged(component);
    }

    /// <summary>A component of this object was destroyed, added or removed.</summary>
    internal void ComponentsChanged() => _componentsVersion++;

    private void RefreshLookups()
    {
        if (_lookupVersion == _componentsVersion) return;
        _rectTransform = GetComponent<RectTransform>();
        _canvas = GetComponent<Canvas>();
        _lookupVersion = _componentsVersion;
    }

    // Children lay out against their parent's rect transform, so one coming or going changes the whole subtree.
    private void MarkComponentsChanged(Component component)
    {
        ComponentsChanged();
        Engine.ComponentsChanged();
        if (component is RectTransform) Transform.MarkSubtreeChanged();
        else Transform.MarkChanged();
    }

    private void SyncComponents()
    {
        foreach (var component in _components.ToArray())
        {
            component.SyncLifecycle();
            if (IsDestroyed) return;
        }
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) result.Add(match);
        }
        foreach (var child in Transform.ChildList) child.GameObject.CollectInChildren(result, includeInactive);
    }
}
