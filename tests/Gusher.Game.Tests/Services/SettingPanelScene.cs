using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Services;

/// <summary>
/// A scene as a scene builder makes it: the music first, then a canvas with the settings panel, over the shipped
/// language tables. Disposing hides the panel, so it leaves the process-wide event bus, and resets the language.
/// </summary>
public sealed class SettingPanelScene : IDisposable
{
    private UISettingPanel? _panel;

    /// <param name="sceneName">The scene's name; "Main" is the headquarters, where the window animates.</param>
    /// <param name="stored">Keys stored before the scene loads, as on a device that has run the game before.</param>
    public SettingPanelScene(string sceneName = "Main", Action? stored = null)
    {
        Services = TestServices.Create(localization: GameTexts.Read(GameTexts.DefaultFolder).CreatePackage());
        Host = new HeadlessHost(Services);
        Driver = new SceneDriver(Host);
        stored?.Invoke();
        Host.Engine.SceneManager.Register(sceneName, _ =>
        {
            new GameObject("BackManager").AddComponent<BackManager>();
            _panel = SettingPanelBuilder.Build(UiBuilder.Canvas("SettingCanvas", 100).Transform);
        });
        Host.LoadScene(sceneName);
    }

    public HeadlessHost Host { get; }

    public SceneDriver Driver { get; }

    public EngineServices Services { get; }

    public UISettingPanel Panel => _panel ?? throw new InvalidOperationException("The scene has not been built.");

    public RecordingAudio Audio => (RecordingAudio)Services.Audio;

    public ILocalizationPackage Localization => Services.Localization;

    /// <summary>Opens the panel and waits until its window has settled.</summary>
    public void Open()
    {
        Panel.Active();
        Driver.Step(40);
    }

    /// <summary>Clicks the centre of the panel's element named <paramref name="name"/>.</summary>
    public void Click(string name) => Driver.Click(Element(name));

    public GameObject Element(string name) =>
        Panel.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).Single(r => r.Name == name).GameObject;

    /// <summary>The text shown by the child "Text" of an element, or by the element itself.</summary>
    public string TextOf(string name)
    {
        var element = Element(name);
        return (element.GetComponent<Text>() ?? element.GetComponentInChildren<Text>(includeInactive: true)!).Content;
    }

    public string SpriteOf(string name) => Element(name).GetComponent<Image>()!.Sprite!;

    public void Dispose()
    {
        if (_panel is { IsDestroyed: false }) _panel.GameObject.SetActive(false);
        Game.Services.Localization.currentLanguage = LanguageType.English;
    }
}
