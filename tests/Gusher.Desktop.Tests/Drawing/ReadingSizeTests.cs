using Gusher.Autoplay;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Tests.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Services.Adverts;
using TextDirection = Gusher.Engine.UI.TextDirection;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// Every text of every panel of every scene at the largest reading size, with the real fonts: each scene is opened,
/// every object of its interface shown at once (hidden panels, pages and windows, and windows scaled to nothing), and
/// every text fitted as the renderer fits it must take no more room than its box, or than the designed text where
/// that is more. Texts are measured one by one, so panels shown over each other do not matter. Needs a display
/// (xvfb-run in CI). Most texts must still come out larger than designed, or the setting would do nothing.
/// </summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class ReadingSizeTests : IClassFixture<LevelShotCamera>
{
    public const float LargestReadingSize = 1.3f;

    private readonly LevelShotCamera _camera;

    public ReadingSizeTests(LevelShotCamera camera) => _camera = camera;

    public static TheoryData<string, string> Scenes()
    {
        var data = new TheoryData<string, string>();
        foreach (var scene in new[] { Common.HeadquartersScene, "Home", LevelScenes.DesertName, "Loading" })
        {
            foreach (var language in new[] { LanguageNames.English, LanguageNames.Arabic, LanguageNames.Russian }) data.Add(scene, language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_text_of_every_panel_stays_in_its_box_at_the_largest_reading_size(string scene, string language)
    {
        var host = Open(scene, language);
        host.Engine.Screen.TextScale = LargestReadingSize;
        ShowEverything(host.Engine);

        var fit = new TextFit(_camera.Layout);
        var overflowing = new List<string>();
        var (texts, enlarged) = (0, 0);
        foreach (var canvas in host.Engine.EventSystem.Canvases)
        {
            foreach (var item in canvas.CollectDrawItems())
            {
                if (item.Graphic is not Engine.UI.Text text || string.IsNullOrWhiteSpace(text.Content)) continue;
                var box = item.Corners.Bounds;
                if (box.Width < 1f || box.Height < 1f) continue;
                var size = text.FontSize * item.Scale;
                var direction = ReadingOrder(text.Direction);
                if (!fit.StaysInside(text.Content, size, box.Width, box.Height, direction, LargestReadingSize))
                    overflowing.Add($"{PathOf(text.GameObject)} \"{text.Content}\"");
                texts++;
                if (fit.Fit(text.Content, size, box.Width, box.Height, direction, LargestReadingSize).Size > fit.Fit(text.Content, size / LargestReadingSize, box.Width, box.Height, direction).Size * 1.05f) enlarged++;
            }
        }
        Assert.True(overflowing.Count == 0, $"{scene} in {language}: {string.Join("; ", overflowing)}");
        Assert.True(enlarged * 2 > texts, $"{scene} in {language}: only {enlarged} of {texts} texts are drawn larger");
    }

    private HeadlessHost Open(string scene, string language)
    {
        MainManager.isReady = false;
        var services = TestServices.Create(5, localization: _camera.Texts.CreatePackage(), textMeasurer: _camera.Layout);
        var host = LevelLaunch.Open(services, scene, allScenes: true, () =>
        {
            SavedState.Player.Set("Eliza");
            SavedState.TalkGuide.Set();
            SavedState.GameGuide.Set();
            SavedState.LanguageType.Set(language);
        }, LevelShotCamera.Width, LevelShotCamera.Height);
        if (!GoogleAdManager.Exists) new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        host.Step(90);
        return host;
    }

    // Every interface object shown and at its full size; what the scene shows in play is a part of this.
    private static void ShowEverything(GameEngine engine)
    {
        foreach (var root in engine.SceneManager.ActiveScene.GetRootGameObjects())
        {
            foreach (var rect in root.GetComponentsInChildren<RectTransform>(includeInactive: true))
            {
                rect.GameObject.SetActive(true);
                if (rect.Transform.LocalScale.X == 0f || rect.Transform.LocalScale.Y == 0f) rect.Transform.LocalScale = new(1f, 1f, 1f);
            }
        }
    }

    private static string PathOf(GameObject obj) => obj.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + obj.Name : obj.Name;

    private static Gusher.Desktop.Text.TextDirection ReadingOrder(TextDirection direction) => direction switch
    {
        TextDirection.LeftToRight => Gusher.Desktop.Text.TextDirection.LeftToRight,
        TextDirection.RightToLeft => Gusher.Desktop.Text.TextDirection.RightToLeft,
        _ => Gusher.Desktop.Text.TextDirection.Auto,
    };
}
