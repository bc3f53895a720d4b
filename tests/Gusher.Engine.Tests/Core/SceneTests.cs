/*
 * Checks how SceneManager swaps scenes: at once in the next frame, in the background with
 * activation held back, and in stages. Scenes are registered as builders that put Probes on their
 * objects, so _journal shows when a scene is woken and torn down. Plain builders create one root;
 * staged ones are iterators that yield between roots. The last test covers objects that outlive
 * their scene.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;

namespace Gusher.Engine.Tests.Core;

public class SceneTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = new();

    private SceneManager Scenes => _host.Engine.SceneManager;

    private void RegisterScene(string name)
    {
        // The builder runs when the scene is loaded, not here, so registering leaves the journal
        // untouched.
        Scenes.Register(name, _ =>
        {
            var obj = new GameObject(name + "Root");
            obj.AddComponent(new Probe { Journal = _journal, Label = name });
        });
    }

    [Fact]
    public void Load_replaces_the_active_scene_at_the_next_frame_and_wakes_its_objects()
    {
        RegisterScene("A");
        RegisterScene("B");
        _host.LoadScene("A");
        _journal.Clear();

        Scenes.LoadScene("B");
        // LoadScene only queues the change; the old scene stays active until the next Step.
        Assert.Equal("A", Scenes.ActiveScene.Name);
        _host.Step();

        Assert.Equal("B", Scenes.ActiveScene.Name);
        // Scene A is taken down before B wakes, and B gets its Start and updates within the same
        // frame.
        Assert.Equal(new[] { "A.OnDisable", "A.OnDestroy", "B.Awake", "B.OnEnable", "B.Start", "B.Update", "B.LateUpdate" }, _journal);
        Assert.Null(GameObject.Find("ARoot"));
    }

    [Fact]
    public void Unknown_scene_is_a_clear_error()
    {
        var error = Assert.Throws<SceneNotFoundException>(() => Scenes.LoadScene("Nowhere"));
        Assert.Equal("Nowhere", error.SceneName);
        Assert.Contains("Nowhere", error.Message);
    }

    [Fact]
    public void Background_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        RegisterScene("A");
        RegisterScene("Main");
        _host.LoadScene("A");
        var operation = Scenes.LoadSceneAsync("Main");
        operation.AllowSceneActivation = false;
        var completed = 0;
        operation.Completed += _ => completed++;

        var progress = new List<float>();
        // The five extra frames show that the load stays put after its normal length, waiting for
        // permission.
        for (var i = 0; i < SceneManager.BackgroundLoadFrames + 5; i++)
        {
            _host.Step();
            progress.Add(operation.Progress);
        }

        // Equal to its own sorted copy, so progress never went backwards.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        Assert.Equal("A", Scenes.ActiveScene.Name);

        operation.AllowSceneActivation = true;
        _host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal("Main", Scenes.ActiveScene.Name);
        // Completed is raised once, in spite of the many frames the operation spent waiting.
        Assert.Equal(1, completed);
    }

    // Three stages, each a root with a probe; the second finds the first by name, as a builder finds what it built.
    private void RegisterStagedScene(string name, List<GameObject?> foundDuringBuild)
    {
        Scenes.Register(name, _ => Stages(name, foundDuringBuild));
    }

    /// <summary>
    /// As an iterator it runs only up to the next yield each time it is advanced, which lets a
    /// background load spread the stages over frames.
    /// </summary>
    private IEnumerable<object?> Stages(string name, List<GameObject?> foundDuringBuild)
    {
        for (var stage = 1; stage <= 3; stage++)
        {
            new GameObject($"{name}{stage}").AddComponent(new Probe { Journal = _journal, Label = $"{name}{stage}" });
            // Looks for the first root from within the build. Each of the three stages, the first
            // included, must find it.
            foundDuringBuild.Add(GameObject.Find($"{name}1"));
            yield return null;
        }
    }

    [Fact]
    public void Background_load_of_a_staged_scene_builds_a_stage_a_frame_apart_from_the_scene_shown()
    {
        RegisterScene("A");
        var found = new List<GameObject?>();
        RegisterStagedScene("B", found);
        _host.LoadScene("A");
        var spawned = new Template("Spark", obj => obj.AddComponent(new Probe { Journal = _journal, Label = "Spark" }));
        var operation = Scenes.LoadSceneAsync("B");
        operation.AllowSceneActivation = false;
        _host.Step(2);
        // Spawned while B is being built, the spark must land in the scene shown; its Update line
        // below proves that it did.
        GameObject.Instantiate(spawned);
        _host.Step(SceneManager.BackgroundLoadFrames);
        // A's own probe keeps updating during the load; its lines are of no interest here.
        _journal.RemoveAll(line => line.StartsWith("A.", StringComparison.Ordinal));

        Assert.Equal("A", Scenes.ActiveScene.Name);
        Assert.Equal(3, found.Count);
        Assert.All(found, obj => Assert.Equal("B1", obj?.Name));
        // The name that the builder could find is hidden from a search outside the build, until
        // the scene is activated.
        Assert.Null(GameObject.Find("B1"));
        Assert.NotNull(GameObject.Find("A" + "Root"));
        Assert.Contains("Spark.Update", _journal);
        // The objects of B exist by now, but none has received a hook, not even Awake.
        Assert.DoesNotContain(_journal, line => line.StartsWith('B'));

        _journal.Clear();
        operation.AllowSceneActivation = true;
        _host.Step();
        Assert.Equal("B", Scenes.ActiveScene.Name);
        Assert.Equal(["B1", "B2", "B3"], Scenes.ActiveScene.Roots.Select(root => root.GameObject.Name));
        // Keeps only the wake-up lines of B, which must follow the order of the stages, each root
        // enabled before the next wakes.
        Assert.Equal(new[] { "B1.Awake", "B1.OnEnable", "B2.Awake", "B2.OnEnable", "B3.Awake", "B3.OnEnable" },
            _journal.Where(line => line.StartsWith('B') && (line.EndsWith(".Awake") || line.EndsWith(".OnEnable"))));
        Assert.Contains("B3.Update", _journal);
    }

    [Fact]
    public void Load_of_a_staged_scene_builds_every_stage_in_one_frame()
    {
        RegisterScene("A");
        var found = new List<GameObject?>();
        RegisterStagedScene("B", found);
        _host.LoadScene("A");
        _journal.Clear();

        Scenes.LoadScene("B");
        _host.Step();

        Assert.Equal("B", Scenes.ActiveScene.Name);
        // All three stages ran within the single Step, unlike in a background load.
        Assert.Equal(3, found.Count);
        // Two lines for taking A down and two for each of the three roots make 8; the Start and
        // update lines behind them are left out.
        Assert.Equal(["A.OnDisable", "A.OnDestroy", "B1.Awake", "B1.OnEnable", "B2.Awake", "B2.OnEnable", "B3.Awake", "B3.OnEnable"], _journal.Take(8));
    }

    [Fact]
    public void Kept_alive_objects_survive_loads_and_stay_findable()
    {
        RegisterScene("A");
        RegisterScene("B");
        _host.LoadScene("A");
        var keeper = new GameObject("DataManager");
        // Moves the object out of scene A into the scene named KeepAliveSceneName, so the teardown
        // of A passes it by.
        GameObject.DontDestroyOnLoad(keeper);

        Scenes.LoadScene("B");
        _host.Step();

        Assert.False(keeper.IsDestroyed);
        Assert.Same(keeper, GameObject.Find("DataManager"));
        Assert.Equal(SceneManager.KeepAliveSceneName, keeper.Scene.Name);
    }
}
