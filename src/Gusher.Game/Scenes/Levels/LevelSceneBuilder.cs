using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// Builds one drilling level scene from its definition: the cameras, the managers, the landscape and weather, the two
/// buyers, the oil field, the drag aids, the shop's ghosts, the pipe preview, the screen interface and, last, the level
/// manager with all its references. Objects start in creation order, so the cameras fit the view (and set the level
/// bounds) before the level manager opens the level.
/// </summary>
public sealed class LevelSceneBuilder
{
    private readonly LevelContent _content;

    public LevelSceneBuilder(LevelSceneDefinition definition, LevelContent content)
    {
        Definition = definition;
        _content = content;
    }

    public LevelSceneDefinition Definition { get; }

    /// <summary>Builds the level into <paramref name="scene"/>, which must be the scene of this definition.</summary>
    /// <exception cref="ArgumentException">The scene has another name.</exception>
    public void Build(Scene scene) => SceneStages.RunAll(Stages(scene));

    /// <summary>
    /// The build in stages (the world, the field, the shop's pieces, the interface, the manager), so that a background
    /// load spreads it over frames.
    /// </summary>
    /// <exception cref="ArgumentException">The scene has another name (raised at the first stage).</exception>
    public IEnumerable<object?> Stages(Scene scene)
    {
        if (scene.Name != Definition.Name)
        {
            throw new ArgumentException($"The level \"{Definition.Name}\" cannot be built into the scene \"{scene.Name}\".", nameof(scene));
        }
        LevelLayers.Define();
        var look = Definition.Look;
        CameraRigBuilder.Build(look);
        SceneParts.Child(null, "BackManager").AddComponent<BackManager>();
        SpendManagerObject();
        SceneParts.Child(null, "MarketHistory").AddComponent<MarketHistory>();
        var props = SceneParts.Child(null, "PropsManager").AddComponent<PropsManager>();
        var landscape = LandscapeBuilder.Build(look);
        WeatherBuilder.Build(landscape.Sky, landscape.Horizon);
        yield return null;
        var buyers = Buyers();
        var oilManager = OilField(landscape.Cover);
        var aids = DragAidBuilder.Build();
        yield return null;
        var templates = LevelTemplates.Create(_content, landscape.Cover);
        var ghosts = Ghosts(templates, landscape.Cover);
        PipePreview();
        yield return null;
        var ui = new LevelInterfaceBuilder(Definition, _content, ghosts).Build(aids);
        yield return null;

        props.UIMain = ui.UIMain;
        props.carPropBtn = ui.CarButton;
        props.upgradeCarBtn = ui.UpgradeCar;
        props.carCountText = ui.CarCountText;

        var manager = SceneParts.Child(null, "GameManager").AddComponent<GameManager>();
        manager.canvasRect = ui.Canvas;
        manager.totalCoinText = ui.TotalCoinText;
        manager.oilManager = oilManager;
        manager.settlePanel = ui.SettlePanel;
        manager.props = ui.Props;
        manager.propBtnList = ui.PropButtons;
        manager.Incs = buyers;
        manager.loanDialogue = LevelDialogues.LoanHint();
        manager.loanTips = ui.LoanTips;
        manager.markTips = ui.MarkTips;
        manager.loanText = ui.LoanText;
        manager.transition = ui.Transition;
        manager.landMask = landscape.Cover;
        manager.clear = templates.Clear;
    }

    private static SpendManager SpendManagerObject()
    {
        var spend = SceneParts.Child(null, "SpendManager").AddComponent<SpendManager>();
        spend.propSpend = LevelLedgers.PropSpend;
        spend.leftSpend = LevelLedgers.LeftSpend;
        spend.rightSpend = LevelLedgers.RightSpend;
        return spend;
    }

    private List<Inc> Buyers()
    {
        var root = SceneParts.Child(null, "Incs");
        return
        [
            BuyerBuilder.Build(root.Transform, isLeft: true, LevelLedgers.LeftSpend, Definition.BuyerPrices, _content),
            BuyerBuilder.Build(root.Transform, isLeft: false, LevelLedgers.RightSpend, Definition.BuyerPrices, _content),
        ];
    }

    private OilManager OilField(GroundCover cover)
    {
        var root = SceneParts.Child(null, "OilManager");
        var manager = root.AddComponent<OilManager>();
        manager.smallTemplateList = PocketTemplates.Small(_content.SmallPocketReserves, cover);
        manager.bigTemplateList = PocketTemplates.Big(_content.BigPocketReserves, cover);
        manager.smallOilCount = Definition.Pockets.Small;
        manager.bigOilCount = Definition.Pockets.Big;
        if (Definition.IsGuide)
        {
            var pocket = PocketTemplates.Guide(_content.GuidePocketReserve, cover);
            foreach (var place in _content.GuidePocketPositions) GameObject.Instantiate(pocket, new Vector3(place, 0f), root.Transform);
        }
        return manager;
    }

    private ShopGhosts Ghosts(LevelTemplates templates, GroundCover cover)
    {
        var root = SceneParts.Child(null, "PlacedProps").Transform;
        var ghosts = new Dictionary<PropsType, PropPrefab>
        {
            [PropsType.OilMachine] = GhostBuilder.Prop(root, templates.Rig, LevelSprites.RigBase, RigTemplate.Footprint, _content.OilMachinePrice, isCollision: true),
            [PropsType.OilTank] = GhostBuilder.Prop(root, templates.Tank, LevelSprites.Tank, TankTemplate.Footprint, _content.OilTankPrice, isCollision: true),
            [PropsType.Car] = GhostBuilder.Prop(root, templates.Truck, LevelSprites.TruckFree, TruckTemplate.Footprint, _content.CarPrice, isCollision: false),
            [PropsType.Explorer] = GhostBuilder.Prop(root, templates.Explorer, LevelSprites.ExplorerIdle2, new Vector2(0.6f, 1.4f), _content.ExplorerPrice,
                isCollision: false),
            [PropsType.Moles] = GhostBuilder.Prop(root, templates.Moles, LevelSprites.MolesWait, new Vector2(1.1f, 0.8f), _content.MolesPrice,
                isCollision: false),
        };
        return new ShopGhosts(ghosts, GhostBuilder.Radar(root, cover, _content.RadarPrice));
    }

    private static LineDraw PipePreview()
    {
        var root = SceneParts.Child(null, "LineDraw");
        var lineDraw = root.AddComponent<LineDraw>();
        var preview = SceneParts.Child(root.Transform, "PipePreview", Vector3.Zero, active: false);
        var renderer = preview.AddComponent<LineRenderer>();
        renderer.PositionCount = 2;
        renderer.StartWidth = renderer.EndWidth = 0.08f;
        renderer.SortingLayer = LevelSorting.World;
        renderer.SortingOrder = LevelSorting.PipePreview;
        var line = preview.AddComponent<Line>();
        line.lineRenderer = renderer;
        lineDraw.currentLine = line;
        return lineDraw;
    }
}
