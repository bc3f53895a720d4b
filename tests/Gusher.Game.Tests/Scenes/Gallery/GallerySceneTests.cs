/*
 * Opens every panel of the gallery in a scene of its own on a headless engine, lets it run for two
 * seconds, then checks that it stands at full size, takes the pointer at the screen's centre and
 * has logged no warning.
 */
using Gusher.Autoplay;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Scenes.Gallery;

namespace Gusher.Game.Tests.Scenes.Gallery;

public class GallerySceneTests
{
    public static TheoryData<string> Panels => [.. GalleryPanels.All.Select(panel => panel.Name)];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_panel_opens_alone_on_top_of_the_screen_without_a_warning(string panel)
    {
        // Statics outlive an engine, so whatever an earlier test left in them has to go before
        // this scene is built.
        LevelLaunch.ResetStatics();
        var host = new HeadlessHost(TestServices.Create(localization: GameTexts.Read(GameTexts.DefaultFolder).CreatePackage()));
        GalleryScene.Register(host.Engine.SceneManager);
        host.LoadScene(GalleryScene.SceneNameOf(panel));
        var driver = new SceneDriver(host);

        // Time for the opening growth to end; the scale check below would catch a panel still on
        // its way.
        driver.Seconds(2f);

        var root = driver.Element("GalleryCanvas/UIMain");
        try
        {
            // Names the elements whose X scale is still below 1, so a failure lists them.
            var grown = root.GetComponentsInChildren<RectTransform>().Where(element => element.Transform.LocalScale.X < 1f).Select(element => element.Name);
            Assert.Empty(grown);
            var centre = new System.Numerics.Vector2(host.Engine.Screen.Width / 2f, host.Engine.Screen.Height / 2f);
            Assert.True(ScreenReach.IsOnTop(host.Engine.EventSystem, root, centre), "the panel takes the screen's centre");
            Assert.DoesNotContain(((MemoryLog)host.Engine.Services.Log).Entries, entry => entry.Level >= LogLevel.Warning);
        }
        finally
        {
            // A shown settings panel listens on the process-wide event bus: hidden, it stops, and later tests hear nothing of it.
            root.SetActive(false);
        }
    }
}
