using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Level.Tools;

/// <summary>
/// A bare drilling level for the shop, explorer, radar, moles, weather and camera tests: a main camera at z −10
/// fitted to the screen, the level manager (its own start is not part of these tests, so its object stays hidden)
/// with its bounds and a ground cover under the ground line, the spending and props managers, the control panel
/// with its drag marker, a trash area at the bottom left, the HUD's advert locks (unless left out) and a screen canvas
/// for the shop.
/// </summary>
internal sealed class ToolsLevel
{
    public const float GroundCoverTop = 0f;

    public ToolsLevel(string scene = "Desert", int width = 1920, int height = 1080, long seed = 7, bool hud = true)
    {
        GameManager.totalCoin = 0;
        GameManager.isGameGuide = false;
        GameManager.isUpgradeCar = false;
        Host = new HeadlessHost(TestServices.Create(seed), width: width, height: height);
        Driver = new SceneDriver(Host);
        Host.Engine.SceneManager.Register(scene, _ => { });
        Host.LoadScene(scene);
        EnsureLayer(Explorer.OilLayer);
        EnsureLayer(Explorer.FoundOilLayer);

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = 5.4f * 1.78f / ((float)width / height);

        new GameObject("Audio").AddComponent<BackManager>();
        Manager = BuildManager();
        Manager.Boundary();
        Cover = Manager.landMask;
        Cover.SetBounds(Manager.StartPos, new Vector2(Manager.EndPos.X - Manager.StartPos.X, GroundCoverTop - Manager.StartPos.Y));
        Spend = BuildSpendManager();
        Props = BuildPropsManager();
        Control = BuildControlPanel();
        Main = hud ? BuildMainPanel() : null;
        Trash = BuildTrash();
        Canvas = UiBuilder.Canvas("Canvas");
        Level = new GameObject("Level");
        Driver.Step();
    }

    public HeadlessHost Host { get; }

    public SceneDriver Driver { get; }

    public GameEngine Engine => Host.Engine;

    public Camera Camera { get; }

    public GameManager Manager { get; }

    public GroundCover Cover { get; }

    public SpendManager Spend { get; }

    public PropsManager Props { get; }

    public UIControlPanel Control { get; }

    /// <summary>The HUD with its advert locks, or null for a level built without it.</summary>
    public UIMainPanel? Main { get; }

    public GameObject Trash { get; }

    public Canvas Canvas { get; }

    /// <summary>The parent of the ghosts, and so of the props put down.</summary>
    public GameObject Level { get; }

    public RecordingAudio Audio => (RecordingAudio)Engine.Services.Audio;

    public RecordingHaptics Haptics => (RecordingHaptics)Engine.Services.Haptics;

    public MemoryLog Log => (MemoryLog)Engine.Services.Log;

    /// <summary>Steps seconds of real time in frames at the host's fixed frame time.</summary>
    public void Seconds(float seconds) => Driver.Seconds(seconds);

    /// <summary>Sets the level's cash through the level's own money operation, so every shop button re-evaluates.</summary>
    public void SetCash(int amount) => LevelWallet.Adjust(amount - GameManager.totalCoin);

    /// <summary>The screen pixel over a world point.</summary>
    public Vector2 ScreenOf(Vector2 world) => Driver.ScreenOf(new Vector3(world, 0f));

    /// <summary>A shop button at the bottom of the screen with its ghost hidden under <see cref="Level"/>.</summary>
    public DragSpawn ShopButton(GameObject ghost, int price, PropsType type = PropsType.OilTank, bool isRadar = false, float x = 0f)
    {
        var button = UiBuilder.Button(Canvas.Transform, type + "Btn", UiLayout.Anchored(new Vector2(0.5f, 0f), new Vector2(x, 80f), new Vector2(140f, 140f)));
        var spawn = button.GameObject.AddComponent<DragSpawn>();
        spawn.propsType = type;
        spawn.price = price;
        spawn.isRadar = isRadar;
        spawn.textColor = LevelContent.Default.ShopTextColor;
        spawn.priceText = UiBuilder.Text(button.Transform, "Price", "$" + price, UiLayout.Stretch());
        spawn._objDragSpawning = ghost;
        Manager.propBtnList.Add(spawn);
        return spawn;
    }

    /// <summary>The screen centre of a shop button.</summary>
    public static Vector2 ScreenOf(DragSpawn button) => SceneDriver.CentreOf(button.GameObject);

    /// <summary>A hidden ghost that puts down copies of a template named <paramref name="category"/>, each with a 1 × 1 box.</summary>
    public PropPrefab Ghost(string category, int price, bool isCollision = true, string? ghostName = null)
    {
        var ghost = new GameObject(ghostName ?? category + "Prop");
        ghost.Transform.SetParent(Level.Transform);
        ghost.SetActive(false);
        ghost.AddComponent<BoxCollider2D>().IsTrigger = true;
        var sprite = ghost.AddComponent<SpriteRenderer>();
        var text = new GameObject("PriceText");
        text.Transform.SetParent(ghost.Transform);
        var priceText = text.AddComponent<Text>();
        text.SetActive(false);
        var prop = ghost.AddComponent<PropPrefab>();
        prop.prefab = new Template(category, o => o.AddComponent<BoxCollider2D>());
        prop.isCollision = isCollision;
        prop.sprite = sprite;
        prop.priceText = priceText;
        prop.price = price;
        return prop;
    }

    /// <summary>An object on the ground at <paramref name="x"/> with a 1 × 1 box, standing in for a placed prop.</summary>
    public GameObject Placed(string name, float x)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(x, 1f, 0f);
        obj.AddComponent<BoxCollider2D>();
        return obj;
    }

    /// <summary>A hidden pocket on the layer "Oil": a box spanning the level's width from <paramref name="top"/> 1 unit down.</summary>
    public GameObject Pocket(float top, string name = "Oil")
    {
        var pocket = new GameObject(name) { Layer = Layers.NameToLayer(Explorer.OilLayer) };
        pocket.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        pocket.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 1f);
        pocket.AddComponent<SpriteRenderer>();
        return pocket;
    }

    /// <summary>A layer of this name, defined on a free index when no test defined it yet (the layer table is process-wide).</summary>
    public static int EnsureLayer(string name)
    {
        var existing = Layers.NameToLayer(name);
        if (existing >= 0) return existing;
        for (var index = 8; index < Layers.Count; index++)
        {
            if (Layers.LayerToName(index).Length != 0) continue;
            Layers.Define(index, name);
            return index;
        }
        throw new InvalidOperationException("No free layer is left.");
    }

    private GameManager BuildManager()
    {
        var holder = new GameObject("GameManager");
        holder.SetActive(false);
        var manager = holder.AddComponent<GameManager>();
        manager.totalCoinText = new GameObject("Coin").AddComponent<Text>();
        manager.loanTips = new GameObject("LoanTips");
        manager.markTips = new GameObject("MarkTips");
        manager.loanText = new GameObject("LoanText").AddComponent<Text>();
        manager.loanDialogue = new Dialogue();
        manager.props = new GameObject("Props");
        manager.landMask = new GameObject("LandMask").AddComponent<GroundCover>();
        manager.landMask.CellsPerUnit = 50f;
        return manager;
    }

    private static SpendManager BuildSpendManager()
    {
        var spend = new GameObject("SpendManager").AddComponent<SpendManager>();
        foreach (var name in LevelContent.Default.SpendCategories) spend.propSpend.spendList.Add(new PropsData { name = name });
        return spend;
    }

    private static PropsManager BuildPropsManager()
    {
        var props = new GameObject("PropsManager").AddComponent<PropsManager>();
        props.UIMain = new GameObject("UIMain");
        props.carCountText = new GameObject("CarCount").AddComponent<Text>();
        var upgrade = new GameObject("UpgradeCar");
        upgrade.SetActive(false);
        props.upgradeCarBtn = upgrade.AddComponent<UpgradeCar>();
        props.upgradeCarBtn.upgradeCarPriceText = new GameObject("UpgradePrice").AddComponent<Text>();
        return props;
    }

    private static UIControlPanel BuildControlPanel()
    {
        var control = new GameObject("UIControlPanel").AddComponent<UIControlPanel>();
        var point = new GameObject("Point");
        var marker = point.AddComponent<CircleCollider2D>();
        marker.Radius = 0.3f;
        marker.IsTrigger = true;
        point.AddComponent<Point>().sprite = point.AddComponent<SpriteRenderer>();
        control.point = point;
        return control;
    }

    private static UIMainPanel BuildMainPanel()
    {
        var main = new GameObject("UIMainPanel").AddComponent<UIMainPanel>();
        main.machineAdBtn = new GameObject("MachineAdBtn");
        main.machineAdBtn.SetActive(false);
        main.carAdBtn = new GameObject("CarAdBtn");
        main.carAdBtn.SetActive(false);
        return main;
    }

    private GameObject BuildTrash()
    {
        var trash = new GameObject("LeftTrash") { Tag = "Trash" };
        trash.Transform.Position = new Vector3(Manager.StartPos.X + 1.5f, Manager.StartPos.Y + 1.5f, 0f);
        trash.AddComponent<BoxCollider2D>().Size = new Vector2(3f, 3f);
        return trash;
    }
}
