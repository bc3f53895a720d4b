using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Home;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Scenes.Home;

/// <summary>
/// Builds the home town, "Home": the town in the world; on a 1920 × 1080 canvas the head-up display; above it the
/// detail panel, the refining result, the unlock offer and the mayor's tutorial; the settings panel above those; the
/// flying coins; the cover on top, which opens as the town starts; and, last, the manager with its references.
/// </summary>
public static class HomeSceneBuilder
{
    public const string Name = "Home";

    public const int CanvasOrder = 10;
    public const int PanelOrder = 20;
    public const int SettingsOrder = 30;
    public const int TransitionOrder = 100;

    /// <summary>The builder's stages with the default content, for the scene manager.</summary>
    public static IEnumerable<object?> Stages(Scene scene) => Stages(scene, HomeContent.Default);

    public static void Build(Scene scene, HomeContent content) => SceneStages.RunAll(Stages(scene, content));

    /// <summary>The build in stages (the town, its screen, its panels, the rest), so that a background load spreads it over frames.</summary>
    public static IEnumerable<object?> Stages(Scene scene, HomeContent content)
    {
        LevelLayers.Define();
        new GameObject(nameof(BackManager)).AddComponent<BackManager>();
        if (!Localization.Exists) new GameObject(nameof(Localization)).AddComponent<Localization>();
        // Opened without the loading scene before it (by hand, in tests), the town brings its own advert manager.
        if (!GoogleAdManager.Exists) new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        var town = TownBuilder.Build(content);
        yield return null;

        var manager = new GameObject(nameof(HomeManager)).AddComponent<HomeManager>();
        manager.content = content;
        var canvas = Canvas("HomeCanvas", CanvasOrder);
        var hud = HomeHudBuilder.Build(canvas.Transform, content, manager);
        hud.AwayNote.oilExtraction = town.Extraction;
        yield return null;

        var panels = Canvas("PanelCanvas", PanelOrder).Transform;
        var (detail, tree) = DetailPanelBuilder.Build(panels, content);
        var exchange = ExchangePageBuilder.Bind(tree, DetailPanelBuilder.PagePath(HomeBuildingType.Exchanges), content);
        var result = RefiningResultBuilder.Build(panels, exchange);
        ExtractionPageBuilder.Bind(tree, DetailPanelBuilder.PagePath(HomeBuildingType.OilExtraction), town.Extraction);
        SmelterPageBuilder.Bind(tree, DetailPanelBuilder.PagePath(HomeBuildingType.Smelter), result, content);
        var unlock = UnlockBuildingBuilder.Build(panels);
        HomeGuideBuilder.Build(panels, town.Mayor, content);
        yield return null;
        var settingsCanvas = Canvas("SettingsCanvas", SettingsOrder);
        manager.settingPanel = SettingPanelBuilder.Build(settingsCanvas.Transform);
        CoinAnimationBuilder.Build();
        AdBtnManager.Gather(panels, settingsCanvas.Transform);
        manager.GameObject.AddComponent<KeyboardNavigator>().worldTargets = [.. town.WorkingBuildings.Select(building => building.GameObject)];

        town.Extraction.content = content;
        town.Extraction.maxLevel = content.MaxLevel;
        manager.buildingList = [.. town.Buildings];
        manager.oilExtraction = town.Extraction;
        manager.detailPanel = detail;
        manager.unlockBuilding = unlock;
        manager.transition = WipeCover.Build(TransitionOrder, HomeManager.TransitionScale);
        manager.prosperityText = hud.Prosperity;
        manager.infos = hud.Infos;
        manager.showBtn = hud.ShowButton;
        manager.hideBtn = hud.HideButton;
        manager.head = hud.Head;
        manager.prepHead = hud.PrepHead;
        manager.headList = HeadquartersContent.Default.Members.ToDictionary(member => member, HeadquartersContent.PortraitOf, StringComparer.Ordinal);
        manager.totalCoinText = hud.Coin;
        manager.totalOilText = hud.Oil;
        manager.prepTotalCoinText = hud.PrepCoin;
        manager.prepTtotalOilText = hud.PrepOil;
        manager.playerText = hud.PlayerText;
        manager.nameText = hud.NameText;
        manager.tips = hud.Tips;
    }

    private static Canvas Canvas(string name, int order)
    {
        var canvas = UiBuilder.Canvas(name, order);
        canvas.ExpandsVertically = true;
        return canvas;
    }
}
