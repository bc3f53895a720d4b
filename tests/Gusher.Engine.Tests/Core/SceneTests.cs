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
        Assert.Equal("A", Scenes.ActiveScene.Name);
        _host.Step();

        Assert.Equal("B", Scenes.ActiveScene.Name);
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
        for (var i = 0; i < SceneManager.BackgroundLoadFrames + 5; i++)
        {
            _host.Step();
            progress.Add(operation.Progress);
        }

        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        Assert.Equal("A", Scenes.ActiveScene.Name);

        operation.AllowSceneActivation = true;
        _host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal("Main", Scenes.ActiveScene.Name);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Kept_alive_objects_survive_loads_and_stay_findable()
    {
        RegisterScene("A");
        RegisterScene("B");
        _host.LoadScene("A");
        var keeper = new GameObject("DataManager");
        GameObject.DontDestroyOnLoad(keeper);

        Scenes.LoadScene("B");
        _host.Step();

        Assert.False(keeper.IsDestroyed);
        Assert.Same(keeper, GameObject.Find("DataManager"));
        Assert.Equal(SceneManager.KeepAliveSceneName, keeper.Scene.Name);
    }
}
