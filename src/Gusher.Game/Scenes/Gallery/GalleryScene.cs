using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Scenes.Gallery;

/// <summary>
/// The panel gallery: one scene per panel, "Gallery:" and the panel's name, that shows the panel alone on a plain
/// backdrop, opened as the player sees it, for screenshots and looks per panel. Beside it stand the managers a panel
/// asks for: the sound, the adverts, the level's ledgers, and the level's HUD and manager as inactive stand-ins that
/// answer with their first values and run nothing.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    public const string Prefix = Name + ":";

    // The stand-in level ends as a first year's does, on 30 June.
    private const int StandInEndMonth = 6;

    /// <summary>The plain colour behind the panel: the camera's background.</summary>
    public static readonly Color Backdrop = Color.FromHex("#5E6E7A");

    /// <summary>The name of every gallery scene <see cref="Register"/> registers.</summary>
    public static IReadOnlyList<string> Names => [.. GalleryPanels.All.Select(panel => SceneNameOf(panel.Name))];

    public static string SceneNameOf(string panel) => Prefix + panel;

    /// <summary>Registers one scene per panel of <see cref="GalleryPanels.All"/>.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var panel in GalleryPanels.All) scenes.Register(SceneNameOf(panel.Name), _ => Build(panel));
    }

    private static void Build(GalleryPanel panel)
    {
        BuildCamera();
        new GameObject(nameof(BackManager)).AddComponent<BackManager>().musicClip = BackManager.MusicClipFor(LevelScenes.DesertName);
        if (!GoogleAdManager.Exists) new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        BuildLevelStandIns();
        var canvas = UiBuilder.Canvas("GalleryCanvas", LevelInterfaceBuilder.CanvasOrder);
        canvas.ExpandsVertically = true;
        var root = UiBuilder.Element(canvas.Transform, "UIMain", UiLayout.Stretch()).Transform;
        var open = panel.Build(root);
        AdvertButtons(canvas.Transform);
        new GameObject(nameof(GalleryOpener)).AddComponent<GalleryOpener>().open = open;
    }

    private static void BuildCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().BackgroundColor = Backdrop;
    }

    // The ledgers are live, as the settlement reads them at its start; the HUD and the level manager only hold values.
    private static void BuildLevelStandIns()
    {
        var spending = new GameObject(nameof(SpendManager)).AddComponent<SpendManager>();
        spending.propSpend = LevelLedgers.PropSpend;
        spending.leftSpend = LevelLedgers.LeftSpend;
        spending.rightSpend = LevelLedgers.RightSpend;
        var standIns = new GameObject("LevelStandIns");
        standIns.SetActive(false);
        standIns.AddComponent<UIMainPanel>();
        standIns.AddComponent<GameManager>().endMonth = StandInEndMonth;
    }

    // Every rewarded-advert button of the panel, found by the spinner it waits behind, follows the advert's loading.
    private static void AdvertButtons(Transform canvas)
    {
        var buttons = canvas.GameObject.GetComponentsInChildren<FailWait>(includeInactive: true)
            .Select(spinner => spinner.Transform.Parent!.GameObject.GetComponent<Button>()!);
        new GameObject(nameof(AdBtnManager)).AddComponent<AdBtnManager>().BtnList = buttons.ToList();
    }
}
