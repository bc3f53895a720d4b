using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Loading;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// Builds the headquarters, "Main": the city in the world; on a 1920 × 1080 canvas the roster panel and the
/// buttons on the edges; above them the panels (welcome talk, level start, settlement, world map, challenges, the
/// sign-in calendar, the tasks, the card flop, role choice, the coming window); the settings panel above those; the
/// flying coins of rewards and the wipe on top; and, last, the manager with all its
/// references. Opened without the loading scene before it, it reads the plot data itself. It is built in stages, a
/// few panels each, so that the loading scene's background load spreads the work over its frames.
/// </summary>
public static class MainSceneBuilder
{
    public const string Name = Common.HeadquartersScene;

    public const int CanvasOrder = 10;
    public const int PanelOrder = 20;
    public const int SettingsOrder = 30;
    public const int TransitionOrder = 100;

    /// <summary>The builder's stages with the default content, for the scene manager.</summary>
    public static IEnumerable<object?> Stages(Scene scene) => Stages(scene, HeadquartersContent.Default);

    public static void Build(Scene scene, HeadquartersContent content) => SceneStages.RunAll(Stages(scene, content));

    public static IEnumerable<object?> Stages(Scene scene, HeadquartersContent content)
    {
        LevelLayers.Define();
        new GameObject(nameof(BackManager)).AddComponent<BackManager>();
        if (!Localization.Exists) new GameObject(nameof(Localization)).AddComponent<Localization>();
        EnsurePlotData();
        var city = CityBuilder.Build();
        yield return null;

        var manager = new GameObject(nameof(MainManager)).AddComponent<MainManager>();
        manager.content = content;
        var canvas = UiBuilder.Canvas("MainCanvas", CanvasOrder);
        canvas.ExpandsVertically = true;
        manager.canvasRect = canvas.RectTransform;
        var roster = RosterBuilder.Build(canvas.Transform, content, manager.ShowLeft, manager.HideLeft);
        manager.taskTips = HeadquartersButtonsBuilder.Build(canvas.Transform, manager);
        yield return null;

        var panels = UiBuilder.Canvas("PanelCanvas", PanelOrder);
        panels.ExpandsVertically = true;
        var ui = panels.Transform;
        manager.welcomePanel = WelcomePanelBuilder.Build(ui, city);
        manager.gameStartPanel = GameStartPanelBuilder.Build(ui, city.Buildings[(int)BuildingType.CityHall]);
        manager.gameSettle = SettlePanelBuilder.Build(ui, content.Members.Count);
        yield return null;
        CityPanelsBuilder.Build(ui, city, manager, CityUpgradeContent.Default);
        yield return null;
        manager.auctionPanel = AuctionPanelBuilder.Build(ui);
        manager.auctionPanel.sedan = city.Sedan;
        yield return null;
        var (challenges, desert, sea) = ChallengePanelBuilder.Build(ui, ChallengeTexts.Default);
        manager.signInPanel = SignInPanelBuilder.Build(ui, DailyContent.Default);
        manager.taskPanel = TaskPanelBuilder.Build(ui, DailyContent.Default);
        manager.flopPanel = FlopPanelBuilder.Build(ui, DailyContent.Default);
        yield return null;
        var settingsCanvas = UiBuilder.Canvas("SettingsCanvas", SettingsOrder);
        settingsCanvas.ExpandsVertically = true;
        manager.settingPanel = SettingPanelBuilder.Build(settingsCanvas.Transform);
        manager.chooseRole = ChooseRoleBuilder.Build(ui, content, manager.settingPanel);
        ComingPanelBuilder.Build(ui);
        manager.GameObject.AddComponent<KeyboardNavigator>().worldTargets = [.. city.Buildings.Select(b => b.GameObject), city.Sedan.GameObject];
        LedgerPanelBuilder.Build(canvas.Transform, ui, content);
        yield return null;

        CoinAnimationBuilder.Build();
        var transition = WipeCover.Build(TransitionOrder, 0f);
        transition.SetActive(false);
        manager.transition = transition;
        manager.selectPanel.challengePanel = challenges;
        AdBtnManager.Gather(canvas.Transform, ui, settingsCanvas.Transform);

        manager.playerInfoList = [.. roster.Rows];
        manager.infos = roster.Panel;
        manager.showBtn = roster.ShowButton;
        manager.hideBtn = roster.HideButton;
        manager.desertMap = Map.DesertOf(manager.Engine);
        manager.seaMap = Map.SeaOf(manager.Engine);
        manager.desertMapChallenge = desert;
        manager.seaMapChallenge = sea;
    }

    // The loading scene reads the plot data on the way here; a headquarters opened by itself reads it now.
    private static void EnsurePlotData()
    {
        if (DataManager.isAlready) return;
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        var engine = data.Engine;
        data.desertMap = Map.DesertOf(engine);
        data.seaMap = Map.SeaOf(engine);
        data.InitData();
    }
}
