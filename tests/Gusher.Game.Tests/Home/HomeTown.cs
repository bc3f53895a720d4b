using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Home;
using Gusher.Game.Scenes;
using Gusher.Game.Scenes.Home;

namespace Gusher.Game.Tests.Home;

/// <summary>
/// The home town opened headless as the sedan opens it, on a fake clock and a fixed seed, in a run whose save holds
/// what <c>stored</c> wrote (the role chosen and the tutorial done unless it says otherwise), driven through pointer input.
/// </summary>
internal sealed class HomeTown
{
    public const string Player = "Eliza";

    public static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0);

    public HomeTown(Action? stored = null, bool guideDone = true, long seed = 1, FakeClock? clock = null)
    {
        LevelLaunch.ResetStatics();
        Clock = clock ?? new FakeClock(Start);
        Adverts = new FakeAdvertSdk(FakeAdvertFill.Immediate);
        var services = TestServices.Create(seed, clock: Clock, adverts: Adverts);
        Audio = (RecordingAudio)services.Audio;
        Log = (MemoryLog)services.Log;
        Host = new HeadlessHost(services);
        Host.Engine.MakeCurrent();
        SavedState.Player.Set(Player);
        if (guideDone) SavedState.HomeGuide.Set();
        stored?.Invoke();
        GameScenes.RegisterAll(Host.Engine.SceneManager);
        Driver = new SceneDriver(Host);
        Host.LoadScene(HomeSceneBuilder.Name);
        Driver.Seconds(1.2f);
    }

    public HeadlessHost Host { get; }

    public SceneDriver Driver { get; }

    public FakeClock Clock { get; }

    public FakeAdvertSdk Adverts { get; }

    public RecordingAudio Audio { get; }

    public MemoryLog Log { get; }

    public GameEngine Engine => Host.Engine;

    public HomeManager Manager => HomeManager.Instance;

    public OilExtraction Extraction => Manager.oilExtraction;

    public DetailPanel Detail => Manager.detailPanel;

    public string Scene => Engine.SceneManager.ActiveScene.Name;

    public void Seconds(float seconds) => Driver.Seconds(seconds);

    /// <summary>Presses the element where a finger can reach it; fails when nothing of it can be reached.</summary>
    public void Press(GameObject element)
    {
        Assert.True(Driver.Press(element), $"\"{element.Name}\" can be reached");
        Driver.Step(SceneDriver.RestFrames);
    }

    public void Press(Component component) => Press(component.GameObject);

    /// <summary>Presses a world object (a building) a little above its foot.</summary>
    public void PressWorld(GameObject obj)
    {
        Driver.Click(Driver.ScreenOf(obj.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f)));
        Driver.Step(SceneDriver.RestFrames);
    }

    /// <summary>Opens the detail panel on <paramref name="type"/> by tapping its building, and waits for the pages to start.</summary>
    public void Open(HomeBuildingType type)
    {
        PressWorld(Engine.FindObjectsOfType<HomeBuilding>().First(b => b.buildingType == type).GameObject);
        Seconds(0.6f);
    }

    public GameObject Page(HomeBuildingType type) => Driver.Element(nameof(DetailPanel) + "/" + DetailPanelBuilder.PagePath(type));

    public GameObject Element(HomeBuildingType type, string path) => Driver.Element(nameof(DetailPanel) + "/" + DetailPanelBuilder.PagePath(type) + "/" + path);

    /// <summary>The advert last shown, watched to its end, and the frames after it.</summary>
    public void WatchAdvert()
    {
        (Adverts.LastRewarded ?? throw new Xunit.Sdk.XunitException("no advert was shown")).WatchToEnd();
        Seconds(0.3f);
    }

    public int Sounds(string name) => Audio.OneShots.Count(shot => shot.Clip == BackManager.EffectClipFor(name));
}
