using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.LevelUi.Panels;

/// <summary>
/// A real drilling level with the run's advert manager beside it (as the loading scene leaves it) over a scripted
/// advert SDK, run until its interface has slid in and the calendar runs. Statics the level and its texts share are reset first.
/// </summary>
internal sealed class PanelLevel
{
    public const int WindowFrames = 30;

    public PanelLevel(string scene = "Desert", Action? stored = null)
    {
        Localization.currentLanguage = LanguageType.English;
        Services = TestServices.Create(adverts: Sdk, localization: GameTexts.Read(GameTexts.DefaultFolder).CreatePackage());
        Host = LevelLaunch.Open(Services, scene, stored: stored);
        Driver = new SceneDriver(Host);
        new GameObject("GoogleAdManager").AddComponent<GoogleAdManager>();
        Driver.Step(2);
        Assert.True(Driver.RunUntil(() => Main.isStart && GameManager.totalCoin == LevelCashContent.Default.OpeningCash, 5f));
        Audio.OneShots.Clear();
    }

    public FakeAdvertSdk Sdk { get; } = new();

    public SceneDriver Driver { get; }

    public EngineServices Services { get; }

    public HeadlessHost Host { get; }

    public RecordingAudio Audio => (RecordingAudio)Services.Audio;

    public UIMainPanel Main => UIMainPanel.Instance;

    public UILoanPanel Loan => Main.loanPanel;

    public UIUnlockForwardPanel Forward => UIUnlockForwardPanel.Instance;

    public UIUnlockPropsPanel Props => UIUnlockPropsPanel.Instance;

    public IEnumerable<string> Sounds => Audio.OneShots.Select(s => s.Clip.Replace(BackManager.EffectFolder, "", StringComparison.Ordinal));

    /// <summary>Loads a rewarded advert, as the advert manager asked the SDK at its start.</summary>
    public PanelLevel WithAdvertLoaded()
    {
        Sdk.LastRewarded!.CompleteLoad();
        return this;
    }

    /// <summary>Waits until a window's opening or closing animation has ended.</summary>
    public void Settle() => Driver.Step(WindowFrames + 2);

    /// <summary>Clicks the centre of the element named <paramref name="name"/> under <paramref name="panel"/>.</summary>
    public void Click(Component panel, string name) => Driver.Click(panel, name);

    public static RectTransform Element(Component panel, string name) => SceneDriver.Element(panel, name).GetComponent<RectTransform>()!;

    public static Button ButtonOf(Component panel, string name) => Element(panel, name).GetComponent<Button>()!;

    /// <summary>The player watches the advert being shown to its end (or closes it early).</summary>
    public void Watch(bool toTheEnd = true)
    {
        var advert = Sdk.LastRewarded!;
        Assert.Equal(AdvertState.Showing, advert.State);
        if (toTheEnd) advert.WatchToEnd();
        else advert.Close();
        Driver.Step();
    }

    public static Vector3 Scale(GameObject window) => window.Transform.LocalScale;
}
