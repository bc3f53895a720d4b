using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Services.Adverts;

/// <summary>
/// A headless engine with a scripted advert SDK and scenes that hold what an advert scene holds: the advert
/// manager, the scene's music, the advert button list with one button and its spinner.
/// </summary>
internal sealed class AdvertWorld
{
    public const string Scene = "Main";
    public const string OtherScene = "Desert";

    public AdvertWorld(FakeAdvertFill fill = FakeAdvertFill.Manual)
    {
        Sdk = new FakeAdvertSdk(fill);
        var defaults = TestServices.Create(adverts: Sdk);
        Host = new HeadlessHost(new EngineServices
        {
            StopOnCallbackFault = true,
            Store = defaults.Store,
            Audio = Audio,
            Haptics = defaults.Haptics,
            TextMeasurer = defaults.TextMeasurer,
            Clock = defaults.Clock,
            Log = Log,
            Random = defaults.Random,
            CosmeticRandom = defaults.CosmeticRandom,
            Adverts = Sdk,
            Localization = defaults.Localization,
        });
        Driver = new SceneDriver(Host);
        foreach (var name in new[] { Scene, OtherScene, GoogleAdManager.LoadingScene }) Host.Engine.SceneManager.Register(name, _ => Build());
    }

    public HeadlessHost Host { get; }

    public SceneDriver Driver { get; }

    public FakeAdvertSdk Sdk { get; }

    public RecordingAudio Audio { get; } = new();

    public MemoryLog Log { get; } = new();

    public GoogleAdManager Manager => GoogleAdManager.Instance;

    public Button Button => AdBtnManager.Instance.BtnList[0];

    public GameObject Spinner => Button.Transform.Find(FailWait.ObjectName)!.GameObject;

    public int WatchProgress => SavedState.TaskProgress(GoogleAdManager.WatchTask, Host.Engine.Clock.Now).Get();

    /// <summary>Loads <paramref name="scene"/> and runs its first frame, in which the manager requests its first advert.</summary>
    public AdvertWorld Start(string scene = Scene)
    {
        Host.LoadScene(scene);
        Driver.Step();
        return this;
    }

    /// <summary>Starts the scene with a rewarded advert loaded and a test table of rewards.</summary>
    public AdvertWorld StartLoaded(AdRewardTable? table = null)
    {
        Start();
        if (table != null) Manager.rewardTable = table;
        Sdk.LastRewarded!.CompleteLoad();
        return this;
    }

    private static void Build()
    {
        new GameObject("GoogleAdManager").AddComponent<GoogleAdManager>();
        new GameObject("BackManager").AddComponent<BackManager>();
        new GameObject("Reward").AddComponent<RewardOwnerProbe>();
        var canvas = UiBuilder.Canvas("Canvas");
        var button = UiBuilder.Button(canvas.Transform, "ViewAd", UiLayout.Center(Vector2.Zero, new(300, 100)), "Watch");
        UiBuilder.Image(button.Transform, FailWait.ObjectName, UiLayout.Center(Vector2.Zero, new(60, 60))).GameObject.AddComponent<FailWait>();
        new GameObject("AdBtnManager").AddComponent<AdBtnManager>().BtnList.Add(button);
    }
}
