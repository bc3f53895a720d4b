namespace Gusher.Engine.Core;

/// <summary>
/// Scenes registered by name with a builder; loading replaces the active scene at the frame's scene stage.
/// Objects kept alive move to a scene of their own that is never unloaded. A builder may come in stages: a
/// background load builds one stage a frame, apart from the scene on the screen, and the scene it builds wakes
/// whole when it activates; any other load builds every stage at once.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Name of the scene that holds objects kept alive across loads.</summary>
    public const string KeepAliveSceneName = "DontDestroyOnLoad";

    /// <summary>Frames a background load takes before it can activate.</summary>
    public const int BackgroundLoadFrames = 10;

    private readonly GameEngine _engine;
    private readonly Dictionary<string, Func<Scene, IEnumerable<object?>>> _builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> _pending = new();
    private SceneBuild? _build;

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

    public void Register(string name, Action<Scene> builder) => Register(name, scene => InOneStage(builder, scene));

    /// <summary>Registers a builder whose every step ends a stage; a background load builds one stage a frame.</summary>
    public void Register(string name, Func<Scene, IEnumerable<object?>> stagedBuilder) => _builders[name] = stagedBuilder;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Replaces the active scene at the next scene stage.</summary>
    /// <exception cref="SceneNotFoundException">No builder is registered under <paramref name="name"/>.</exception>
    public SceneLoadOperation LoadScene(string name) => Enqueue(name, 0, inBackground: false);

    /// <summary>Loads a scene over several frames; it activates when allowed and ready.</summary>
    /// <exception cref="SceneNotFoundException">No builder is registered under <paramref name="name"/>.</exception>
    public SceneLoadOperation LoadSceneAsync(string name) => Enqueue(name, BackgroundLoadFrames, inBackground: true);

    /// <summary>
    /// Builds a scene stage by stage in the coming frames, behind the active one; it replaces the active scene at the
    /// first scene stage after <see cref="SceneLoadOperation.AllowSceneActivation"/> is set (false to begin with).
    /// </summary>
    /// <exception cref="SceneNotFoundException">No builder is registered under <paramref name="name"/>.</exception>
    public SceneLoadOperation PrepareScene(string name)
    {
        var operation = Enqueue(name, 0, inBackground: true);
        operation.AllowSceneActivation = false;
        return operation;
    }

    /// <summary>Builds a scene at once, outside the frame loop (start-up and tests).</summary>
    public void LoadSceneNow(string name)
    {
        if (!_builders.ContainsKey(name)) throw new SceneNotFoundException(name);
        Activate(new SceneBuild(name, _builders[name]));
    }

    internal void ProcessPending()
    {
        if (_pending.Count == 0) return;
        var head = _pending[0];
        head.Advance();
        if (!head.ReadyToActivate)
        {
            if (head.InBackground) BuildStage(head);
            return;
        }
        _pending.RemoveAt(0);
        var build = _build is { } started && started.Operation == head ? started : new SceneBuild(head.SceneName, _builders[head.SceneName]);
        _build = null;
        Activate(build);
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

    private SceneLoadOperation Enqueue(string name, int frames, bool inBackground)
    {
        if (!_builders.ContainsKey(name)) throw new SceneNotFoundException(name);
        var operation = new SceneLoadOperation(name, frames) { InBackground = inBackground };
        _pending.Add(operation);
        return operation;
    }

    private static IEnumerable<object?> InOneStage(Action<Scene> builder, Scene scene)
    {
        builder(scene);
        yield break;
    }

    // One stage of the head's scene, built as if it were the active scene (its new objects become its roots, and
    // lookups see it rather than the scene on the screen); its objects sleep until the scene activates.
    private void BuildStage(SceneLoadOperation head)
    {
        _build ??= new SceneBuild(head.SceneName, _builders[head.SceneName]) { Operation = head };
        if (_build.IsComplete) return;
        var shown = ActiveScene;
        ActiveScene = _build.Scene;
        try
        {
            _engine.BuildInto(_build.Sleeping, () => _build.Step());
        }
        finally
        {
            ActiveScene = shown;
        }
    }

    private void Activate(SceneBuild build)
    {
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray()) root.GameObject.MarkDestroyed();
        old.Roots.Clear();
        old.IsLoaded = false;
        var scene = build.Scene;
        ActiveScene = scene;
        try
        {
            _engine.BuildInto(build.Sleeping, () =>
            {
                while (build.Step())
                {
                }
            });
        }
        finally
        {
            _engine.Wake(build.Sleeping);
        }
        SceneLoaded?.Invoke(scene);
    }
}
