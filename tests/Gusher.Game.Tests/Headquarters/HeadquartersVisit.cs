using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>
/// The headquarters opened headless as the game opens it, in a run whose save holds what <c>stored</c> wrote, and
/// driven through pointer input: a press lands only where a player's finger could reach the element.
/// </summary>
internal sealed class HeadquartersVisit
{
    public const string Player = "Eliza";

    public HeadquartersVisit(Action? stored = null, string scene = Common.HeadquartersScene, long seed = 1, IClock? clock = null, IKeyValueStore? store = null)
    {
        LevelLaunch.ResetStatics();
        MainManager.isReady = false;
        Adverts = new FakeAdvertSdk(FakeAdvertFill.Immediate);
        var services = TestServices.Create(seed, store, clock, Adverts);
        Audio = (RecordingAudio)services.Audio;
        Host = new HeadlessHost(services);
        Host.Engine.MakeCurrent();
        stored?.Invoke();
        GameScenes.RegisterAll(Host.Engine.SceneManager);
        Driver = new SceneDriver(Host);
        Host.LoadScene(scene);
    }

    public HeadlessHost Host { get; }

    public SceneDriver Driver { get; }

    public FakeAdvertSdk Adverts { get; }

    public RecordingAudio Audio { get; }

    public GameEngine Engine => Host.Engine;

    public MainManager Manager => MainManager.Instance;

    public string Scene => Engine.SceneManager.ActiveScene.Name;

    /// <summary>A save past the first start: the role chosen, the welcome talk and the tutorial done, today's sign-in taken.</summary>
    public static void Settled()
    {
        SavedState.Player.Set(Player);
        SavedState.TalkGuide.Set();
        SavedState.GameGuide.Set();
        SignedInToday();
    }

    /// <summary>Today's sign-in is taken, so the calendar does not open by itself.</summary>
    public static void SignedInToday() => SavedState.LastTime.Set(DateText.Short(GameEngine.Current!.Clock.Now));

    /// <summary>Presses the element where a finger can reach it; fails when nothing of it can be reached.</summary>
    public void Press(GameObject element)
    {
        Assert.True(Driver.Press(element), $"\"{element.Name}\" can be reached");
        Driver.Step(SceneDriver.RestFrames);
    }

    public void Press(string path) => Press(Driver.Element(path));

    /// <summary>Presses a world object (a building, the sedan) at its centre on the screen.</summary>
    public void PressWorld(GameObject obj)
    {
        Driver.Click(Driver.ScreenOf(obj.Transform.Position + new System.Numerics.Vector3(0f, 0.5f, 0f)));
        Driver.Step(SceneDriver.RestFrames);
    }

    public void Seconds(float seconds) => Driver.Seconds(seconds);

    /// <summary>Runs until the roster has slid in and the scene's start is done.</summary>
    public void Arrive() => Seconds(1.3f);

    public Button ButtonOf(GameObject element) => element.GetComponent<Button>()!;

    public bool Shown(GameObject element) => element.ActiveInHierarchy && element.Transform.LocalScale.X > 0.99f;

    public int Sounds(string name) => Audio.OneShots.Count(shot => shot.Clip == BackManager.EffectClipFor(name));
}
