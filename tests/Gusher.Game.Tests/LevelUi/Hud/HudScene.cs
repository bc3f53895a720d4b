using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Hud;

/// <summary>
/// A real level scene over the shipped language tables, with keys stored before it loads, a clock the test sets and,
/// when asked, a stand-in "Loading" scene to leave through. Disposing resets the language and hides the settings panel.
/// </summary>
public sealed class HudScene : IDisposable
{
    public static readonly DateTime Today = new(2026, 3, 1, 9, 0, 0);

    private readonly UISettingPanel _settings;

    public HudScene(string scene = LevelScenes.DesertName, Action? stored = null, DateTime? today = null, bool withLoading = false)
    {
        Localization.currentLanguage = LanguageType.English;
        Clock = new FakeClock(today ?? Today);
        Services = TestServices.Create(clock: Clock, localization: GameTexts.Read(GameTexts.DefaultFolder).CreatePackage());
        Host = LevelLaunch.Open(Services, scene, stored: () =>
        {
            stored?.Invoke();
            if (withLoading) GameEngine.Current!.SceneManager.Register(GameManager.LoadingScene, _ => new GameObject("LoadingStandIn"));
        });
        Driver = new SceneDriver(Host);
        _settings = Main.settingPanel;
    }

    public HeadlessHost Host { get; }

    public SceneDriver Driver { get; }

    public EngineServices Services { get; }

    public FakeClock Clock { get; }

    public RecordingAudio Audio => (RecordingAudio)Services.Audio;

    public UIMainPanel Main => UIMainPanel.Instance;

    public UIControlPanel Control => UIControlPanel.Instance;

    public UIPausePanel Pause => Main.pausePanel;

    public Engine.Core.Time Time => Host.Engine.Time;

    /// <summary>Runs the level until the calendar has started; returns the frames that took.</summary>
    public int StartCalendar()
    {
        return Driver.FramesUntil(() => Main.isStart, 10f) ?? throw new InvalidOperationException("The calendar never started.");
    }

    /// <summary>Starts the calendar and lets the drawers finish opening.</summary>
    public HudScene Started()
    {
        StartCalendar();
        Driver.Step(20);
        return this;
    }

    /// <summary>Clicks the centre of an interface element.</summary>
    public void Click(GameObject element) => Driver.Click(element);

    public static Vector2 CentreOf(GameObject element) => SceneDriver.CentreOf(element);

    /// <summary>The interface element named <paramref name="name"/> under <paramref name="root"/>.</summary>
    public static GameObject Element(Component root, string name) => SceneDriver.Element(root, name);

    public int Sounds(string effect) => Audio.OneShots.Count(s => s.Clip == BackManager.EffectClipFor(effect));

    public void Dispose()
    {
        if (!_settings.IsDestroyed) _settings.GameObject.SetActive(false);
        Localization.currentLanguage = LanguageType.English;
    }
}
