namespace Gusher.Engine.Core;

/// <summary>
/// Scenes registered by name with a builder; loading replaces the active scene at the frame's scene stage.
/// Objects kept alive move to a scene of their own that is never unloaded.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Name of the scene that holds objects kept alive across loads.</summary>
    public const string KeepAliveSceneName = "DontDestroyOnLoad";

    /// <summary>Frames a background load takes before it can activate.</summary>
    public const int BackgroundLoadFrames = 10;

    private readonly GameEngine _engine;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> _pending = new();

    internal SceneManager(GameEngine engine)
    {
        _engine = engine;
        ActiveScene = new Scene("Untitled");
        KeepAliveScene = new Scene(KeepAliveSceneName);
    }

    public Scene ActiveScene { get; private set; }

    public Scene KeepAliveScene { get; }

    /// <summary>The active scene, then the keep-alive scene.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            yield return ActiveScene;
            yield return KeepAliveScene;
        }
    }

    public IReadOnlyCollection<string> RegisteredNames => _builders.Keys;

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Replaces the active scene at the next scene stage.</summary>
    /// <exception cref="SceneNotFoundException">No builder is registered under <paramref name="name"/>.</exception>
    public SceneLoadOperation LoadScene(string name) => Enqueue(name, 0);

    /// <summary>Loads a scene over several frames; it activates when allowed and ready.</summary>
    /// <exception cref="SceneNotFoundException">No builder is registered under <paramref name="name"/>.</exception>
    public SceneLoadOperation LoadSceneAsync(string name) => Enqueue(name, BackgroundLoadFrames);

    /// <summary>Builds a scene at once, outside the frame loop (start-up and tests).</summary>
    public void LoadSceneNow(string name)
    {
        if (!_builders.TryGetValue(name, out var builder)) throw new SceneNotFoundException(name);
        Activate(name, builder);
    }

    internal void ProcessPending()
    {
        if (_pending.Count == 0) return;
        var head = _pending[0];
        head.Advance();
        if (!head.ReadyToActivate) return;
        _pending.RemoveAt(0);
        Activate(head.SceneName, _builders[head.SceneName]);
        head.Finish();
    }

    internal void KeepAlive(GameObject obj)
    {
        var root = obj.Transform.Root;
        RemoveRoot(root.GameObject);
        AddRoot(root.GameObject, KeepAliveScene);
    }

    internal void AddRoot(GameObject obj, Scene? scene)
    {
        var target = scene ?? ActiveScene;
        obj.RootScene = target;
        target.Roots.Add(obj.Transform);
    }

    internal void RemoveRoot(GameObject obj)
    {
        obj.RootScene?.Roots.Remove(obj.Transform);
    }

    internal Scene SceneOf(Transform transform) => transform.Root.GameObject.RootScene ?? ActiveScene;

    internal List<Transform> RootsOf(GameObject obj) => (obj.RootScene ?? ActiveScene).Roots;

    private SceneLoadOperation Enqueue(string name, int frames)
    {
        if (!_builders.ContainsKey(name)) throw new SceneNotFoundException(name);
        var operation = new SceneLoadOperation(name, frames);
        _pending.Add(operation);
        return operation;
    }

    private void Activate(string name, Action<Scene> builder)
    {
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray()) root.GameObject.MarkDestroyed();
        old.Roots.Clear();
        old.IsLoaded = false;
        var scene = new Scene(name);
        ActiveScene = scene;
        _engine.BeginBuild();
        try
        {
            builder(scene);
        }
        finally
        {
            _engine.EndBuild();
        }
        SceneLoaded?.Invoke(scene);
    }
}
