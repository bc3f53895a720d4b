/*
 * Builds a playable level in memory so that logistics tests can place trucks, tanks and rigs and
 * advance time frame by frame. The constructor registers the scenes and resets static game state;
 * Start then loads a scene, which runs Build to create the managers, panels and buyers, and steps
 * one frame. The Place methods instantiate templates whose Build callbacks assemble the objects,
 * so they need a started level. Properties such as Manager, Props and Spend are null until Start
 * has run. Saved state and static flags that a test wants in force from the first frame belong
 * between construction and Start.
 */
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
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Level.Logistics;

/// <summary>
/// A headless drilling level holding what trucks, tanks and buyers meet: the level manager with its displays,
/// the two buyers and their ledgers, the props and spend managers, placeholder panels, a camera at z −10 with
/// orthographic size 5.4 on a 1920 × 1080 screen (level bounds −9.6..9.6 by −5.4..5.4), and templates for trucks,
/// tanks, rigs and pockets. Rigs and tanks are placed on the ground line y = 1 like the shop places them.
/// </summary>
internal sealed class LogisticsLevel
{
    /// <summary>
    /// The host advances by this fixed step, so a wait of 0.1 s is about 6 frames and timings
    /// repeat exactly from run to run.
    /// </summary>
    public const float FrameTime = 1f / 60f;
    /// <summary>
    /// Speed 2 and capacity 100 are what a truck has before the upgrade is bought. Tests compare
    /// against these two to tell an untouched truck from an upgraded one.
    /// </summary>
    public const float CarSpeed = 2f;
    public const float CarMaxCapacity = 100f;
    public const int TankUpgradePrice = 500;
    public const float TankUpgradeCapacity = 1000f;
    /// <summary>
    /// The shop button's "$500" label is written out separately in BuildPropsManager, so a change
    /// here has to be made there too.
    /// </summary>
    public const int ShopPrice = 500;
    public const float PocketReserve = 2000f;
    public static readonly Color ButtonColor = new(0.25f, 0.7f, 0.3f);
    public static readonly string[] LoanLines = ["Short of cash? The bank lends.", "Borrow and keep drilling."];

    public static readonly string[] LevelScenes = ["Desert", "Sea", "DesertChallenge", "SeaChallenge", GameManager.GuideScene];

    private readonly Template _car;
    private readonly Template _tank;
    private readonly Template _rig;
    private readonly Template _pocket;
    /// <summary>
    /// Holds the callback given to Start until Build, which the scene manager calls, can run it.
    /// </summary>
    private Action? _extras;

    public LogisticsLevel(long seed = 1)
    {
        Services = TestServices.Create(seed);
        Host = new HeadlessHost(Services, FrameTime);
        Driver = new SceneDriver(Host);
        // One builder serves all these scenes and receives the scene's name, which it needs to
        // look up the buyers' prices.
        foreach (var name in LevelScenes) Host.Engine.SceneManager.Register(name, scene => Build(scene.Name));
        // The loading scene is registered with an empty builder, so it can be loaded by name but
        // creates no objects.
        Host.Engine.SceneManager.Register(GameManager.LoadingScene, _ => { });
        // These are static and would otherwise carry over from the previous test. Because the
        // reset happens on construction, a test that wants one of them set must do it afterwards,
        // as the truck speed test does with isUpgradeCar.
        GameManager.totalCoin = 0;
        GameManager.isUpgradeCar = false;
        GameManager.isGameGuide = false;
        Localization.currentLanguage = LanguageType.English;
        _car = new Template("Car", BuildCar);
        _tank = new Template("OilTank", BuildTank);
        _rig = new Template("OilMachine", BuildRig);
        _pocket = new Template("SmallOil", BuildPocket);
        Clear = new Template("Clear", obj => obj.AddComponent<SpriteRenderer>().Sprite = "clear");
    }

    public HeadlessHost Host { get; }

    public SceneDriver Driver { get; }

    public EngineServices Services { get; }

    /// <summary>
    /// The cast relies on TestServices.Create supplying the recording implementation; with another
    /// one it would throw on first use. Haptics has the same condition.
    /// </summary>
    public RecordingAudio Audio => (RecordingAudio)Services.Audio;

    public RecordingHaptics Haptics => (RecordingHaptics)Services.Haptics;

    public Template Clear { get; }

    public GameManager Manager { get; private set; } = null!;

    public PropsManager Props { get; private set; } = null!;

    public SpendManager Spend { get; private set; } = null!;

    public DragSpawn ShopButton { get; private set; } = null!;

    public UpgradeCar Offer { get; private set; } = null!;

    /// <summary>
    /// The index depends on Build adding the left buyer first and the right buyer second.
    /// </summary>
    public Inc Left => Manager.Incs[0];

    public Inc Right => Manager.Incs[1];

    /// <summary>The effects played so far, by clip name.</summary>
    public IEnumerable<(string Clip, float Volume)> Sounds => Audio.OneShots;

    /// <summary>Builds <paramref name="scene"/>, sets the view as the camera does, and runs the first frame.</summary>
    public LogisticsLevel Start(string scene = "Desert", Action? extras = null)
    {
        // Stored before the load because LoadScene runs Build, and Build invokes the callback.
        // Manager is used straight after the load, so the scene must be fully built by the time
        // LoadScene returns.
        _extras = extras;
        Host.LoadScene(scene);
        Manager.Boundary();
        Driver.Step();
        return this;
    }

    public void Seconds(float seconds) => Driver.Seconds(seconds);

    /// <summary>Places a truck and runs the frame in which it starts.</summary>
    public Car PlaceCar(float x)
    {
        // The truck's first frame runs before it is returned, so a test that changes its speed,
        // capacity or status does so after the truck has started.
        var car = GameObject.Instantiate(_car, new Vector3(x, Car.GroundY, 0f)).GetComponent<Car>()!;
        Driver.Step();
        return car;
    }

    /// <summary>Places a tank holding <paramref name="stored"/> and runs the frame in which it starts.</summary>
    public OilTank PlaceTank(float x, float stored = 0f)
    {
        // The amount and the gauge are set together so that they agree from the first frame: 700
        // stored in a tank of 1000 puts the gauge at 0.7. Stored oil should not exceed
        // maxCapacity, since nothing here limits it.
        var tank = GameObject.Instantiate(_tank, new Vector3(x, Car.GroundY, 0f)).GetComponent<OilTank>()!;
        tank.capacity = stored;
        tank.capacitySlider.Value = stored / tank.maxCapacity;
        Driver.Step();
        return tank;
    }

    /// <summary>
    /// Places a rig holding <paramref name="stored"/> that pumps nothing more, so loads are exact; a producing rig
    /// is connected to a pocket, which calls the idle trucks over.
    /// </summary>
    public OilMachine PlaceRig(float x, float stored, bool producing = true)
    {
        // The frame runs before the fields are overwritten, so whatever the rig sets up when it
        // starts cannot undo the zero pumping speed or the exact load.
        var rig = GameObject.Instantiate(_rig, new Vector3(x, Car.GroundY, 0f)).GetComponent<OilMachine>()!;
        Driver.Step();
        rig.transportSpeed = 0f;
        rig.capacity = stored;
        if (producing)
        {
            // The pocket lies at y −3, below the ground line and under the rig. The rig is marked
            // as transporting before it is attached, and no frame follows, so the caller's next
            // step is the first one with the connection in place.
            var pocket = GameObject.Instantiate(_pocket, new Vector3(x, -3f, 0f)).GetComponent<Oil>()!;
            rig.isTransport = true;
            pocket.AddMachine(rig);
        }
        return rig;
    }

    /// <summary>Fills a truck to <paramref name="load"/> as if it had just loaded, without the loading animation.</summary>
    public static void Load(Car car, float load)
    {
        // The gauge is a fraction of maxCapacity, so a test that changes the truck's size must do
        // that before calling this. The truck's status is left alone; the caller sets it when the
        // test depends on it.
        car.capacity = load;
        car.capacitySlider.Value = load / car.maxCapacity;
    }

    /// <summary>Fixes a buyer's price: it stops drifting.</summary>
    public static void FixPrice(Inc inc, int cents)
    {
        // Setting the target to the same value as the current price leaves no gap to move across,
        // and isStart is cleared as well.
        inc.isStart = false;
        inc.unitPrice = cents;
        inc.targetPrice = cents;
    }

    /// <summary>The screen pixel over a world point.</summary>
    public Vector2 ScreenOf(Vector3 world) => Driver.ScreenOf(world);

    /// <summary>
    /// The order matters. The spend manager comes first because the buyers take its ledgers, the
    /// props manager comes before the game manager because the latter lists ShopButton, and the
    /// game manager exists before buyers are added to it. Extras run last, so they can reach all of
    /// these objects.
    /// </summary>
    private void Build(string scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        // Size 5.4 is half the view's height, so 10.8 units fill 1080 pixels: 100 pixels to a
        // world unit. Click positions in the tests build on this scale.
        camera.AddComponent<Camera>().OrthographicSize = 5.4f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        new GameObject("BackManager").AddComponent<BackManager>();
        Spend = BuildSpendManager();
        var canvas = UiBuilder.Canvas("Canvas");
        Props = BuildPropsManager(canvas.Transform);
        new GameObject("UIMainPanel").AddComponent<UIMainPanel>().isStart = true;
        new GameObject("UIControlPanel").AddComponent<UIControlPanel>();
        new GameObject("UIGuidePanel").AddComponent<UIGuidePanel>();
        Manager = BuildManager(canvas);
        // The full name is needed because this class has its own LevelScenes field. Single throws
        // unless exactly one definition carries the scene's name, so a name added to that field
        // also needs one in the content.
        var prices = Gusher.Game.Content.LevelScenes.All(LevelContent.Default).Single(d => d.Name == scene).BuyerPrices;
        Manager.Incs.Add(BuildInc("LeftInc", true, canvas.Transform, Spend.leftSpend, prices));
        Manager.Incs.Add(BuildInc("RightInc", false, canvas.Transform, Spend.rightSpend, prices));
        _extras?.Invoke();
    }

    /// <summary>
    /// Spending rows must exist up front: a payment in a category without one throws
    /// KeyNotFoundException. Taking the categories from the level content keeps the test records in
    /// line with it.
    /// </summary>
    private static SpendManager BuildSpendManager()
    {
        var spend = new GameObject("SpendManager").AddComponent<SpendManager>();
        foreach (var category in LevelContent.Default.SpendCategories) spend.propSpend.spendList.Add(new PropsData { name = category });
        // Both ledgers get rows of their own, so a sale to one buyer does not appear in the
        // other's figures.
        foreach (var ledger in new[] { spend.leftSpend, spend.rightSpend })
        {
            ledger.spendList.Add(new PropsData { name = "Income" });
            ledger.spendList.Add(new PropsData { name = "Volume" });
        }
        return spend;
    }

    /// <summary>
    /// Also fills ShopButton and Offer, so it has to run before BuildManager, which puts ShopButton
    /// into its list.
    /// </summary>
    private PropsManager BuildPropsManager(Transform canvas)
    {
        var props = new GameObject("PropsManager").AddComponent<PropsManager>();
        props.UIMain = new GameObject("UIMain");
        props.carCountText = UiBuilder.Text(canvas, "CarCount", "", UiLayout.Center(Vector2.Zero, new(100, 50)));
        // Shop buttons stay inactive: only their affordability is looked at here, never a drag.
        var shop = UiBuilder.Button(canvas, "CarButton", UiLayout.Center(new(0, -400), new(150, 150)));
        ShopButton = shop.GameObject.AddComponent<DragSpawn>();
        ShopButton.propsType = PropsType.Car;
        ShopButton.price = ShopPrice;
        ShopButton.priceText = UiBuilder.Text(shop.Transform, "Price", "$500", UiLayout.Stretch());
        ShopButton.textColor = Color.White;
        ShopButton.isCanTouch = true;
        shop.GameObject.SetActive(false);
        props.carPropBtn = ShopButton;
        var offer = UiBuilder.Button(canvas, "UpgradeCar", UiLayout.Center(new(400, -400), new(150, 150)));
        Offer = offer.GameObject.AddComponent<UpgradeCar>();
        Offer.upgradeCarPriceText = UiBuilder.Text(offer.Transform, "Price", "", UiLayout.Stretch());
        // Wired like a real press, though the button is hidden until ShowProp activates it. Tests
        // may also call UpgradeAllCar directly.
        offer.OnClick.AddListener(Offer.UpgradeAllCar);
        offer.GameObject.SetActive(false);
        props.upgradeCarBtn = Offer;
        return props;
    }

    private GameManager BuildManager(Canvas canvas)
    {
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        var root = canvas.Transform;
        manager.canvasRect = canvas.GetComponent<RectTransform>()!;
        manager.totalCoinText = UiBuilder.Text(root, "Coin", "0", UiLayout.Center(new(0, 480), new(300, 60)));
        manager.oilManager = BuildOilManager();
        manager.settlePanel = new GameObject("UISettlePanel").AddComponent<UISettlePanel>();
        manager.props = UiBuilder.Element(root, "Props", UiLayout.Center(new(0, -400), new(1200, 200))).GameObject;
        manager.propBtnList.Add(ShopButton);
        // The spread copies the lines into a new collection, so a change the level makes to its
        // dialogue cannot reach the shared static array.
        manager.loanDialogue = new Dialogue { mapDialogueList_en = [.. LoanLines] };
        manager.loanTips = UiBuilder.Image(root, "LoanTips", UiLayout.Center(new(600, 300), new(400, 150))).GameObject;
        // The tip starts closed in both senses, scaled to nothing and inactive, so a test can tell
        // when the level opens it.
        manager.loanTips.Transform.LocalScale = Vector3.Zero;
        manager.loanTips.SetActive(false);
        manager.loanText = UiBuilder.Text(manager.loanTips.Transform, "Text", "", UiLayout.Stretch());
        manager.markTips = UiBuilder.Image(root, "MarkTips", UiLayout.Center(new(800, 400), new(60, 60))).GameObject;
        manager.markTips.SetActive(false);
        manager.transition = UiBuilder.Panel(root, "Transition", Color.Black).GameObject;
        manager.landMask = new GameObject("LandMask").AddComponent<GroundCover>();
        // The numbers match the view: its lower left corner, its full width of 19.2 and half its
        // height of 10.8.
        manager.landMask.SetBounds(new Vector2(-9.6f, -5.4f), new Vector2(19.2f, 5.4f));
        manager.clear = Clear;
        return manager;
    }

    /// <summary>
    /// This is the same pocket template that PlaceRig uses, so an edit to BuildPocket affects the
    /// manager's oil as well as the pockets placed under rigs.
    /// </summary>
    private OilManager BuildOilManager()
    {
        var oilManager = new GameObject("OilManager").AddComponent<OilManager>();
        oilManager.smallTemplateList.Add(_pocket);
        oilManager.smallOilCount = 1;
        return oilManager;
    }

    private static Inc BuildInc(string name, bool isLeft, Transform canvas, Spend ledger, PriceRange prices)
    {
        var obj = new GameObject(name) { Tag = "Inc" };
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(1.5f, 1.5f);
        var inc = obj.AddComponent<Inc>();
        inc.isLeft = isLeft;
        inc.priceRange = prices;
        // Mirrors the controls around the screen's centre: the left buyer's add and reduce buttons
        // sit at x −700 and −800, the right buyer's at 700 and 800.
        var side = isLeft ? -1 : 1;
        inc.addBtn = UiBuilder.Button(canvas, name + "Add", UiLayout.Center(new(side * 700, 200), new(80, 80)), "+", inc.AddCount);
        inc.reduceBtn = UiBuilder.Button(canvas, name + "Reduce", UiLayout.Center(new(side * 800, 200), new(80, 80)), "-", inc.ReduceCount);
        inc.countText = UiBuilder.Text(canvas, name + "Count", "0", UiLayout.Center(new(side * 750, 200), new(60, 60)));
        inc.priceText = UiBuilder.Text(canvas, name + "Price", "", UiLayout.Center(new(side * 750, 300), new(200, 60)));
        inc.status = UiBuilder.Image(canvas, name + "Status", UiLayout.Center(new(side * 650, 300), new(40, 40)));
        inc.btnColor = ButtonColor;
        inc.upSprite = "arrow_up";
        inc.downSprite = "arrow_down";
        inc.incSpend = ledger;
        return inc;
    }

    /// <summary>
    /// Runs for each truck instantiated. Child objects are created with obj.Engine, which ties them
    /// to the same engine as the truck itself.
    /// </summary>
    private static void BuildCar(GameObject obj)
    {
        obj.Tag = "Car";
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.6f);
        var car = obj.AddComponent<Car>();
        car.speed = CarSpeed;
        car.maxCapacity = CarMaxCapacity;
        car.bodyAnimation = obj.AddComponent<Animator>();
        car.bodyAnimation.Controller = new AnimatorController("Car").AddBool("isMove");
        car.skinSprite = obj.AddComponent<SpriteResolver>();
        car.skinSprite.SetCategoryAndLabel(Car.SkinCategory, Car.NoBuyerSkin);
        car.bones = new GameObject(obj.Engine, "Bones");
        car.bones.Transform.SetParent(obj.Transform, false);
        car.tank = new GameObject(obj.Engine, "Tank");
        car.tank.Transform.SetParent(car.bones.Transform, false);
        // At a scale of 0.01 the 100 × 30 canvas measures 1 × 0.3 world units, as wide as the
        // truck's collider.
        var gauge = UiBuilder.WorldCanvas("Gauge", Vector3.Zero, new Vector2(100, 30), 0.01f, obj.Transform);
        car.capacitySlider = UiBuilder.Slider(gauge.Transform, "Capacity", UiLayout.Center(Vector2.Zero, new(100, 30)));
    }

    private static void BuildTank(GameObject obj)
    {
        obj.Tag = "Tank";
        obj.AddComponent<BoxCollider2D>().IsTrigger = true;
        var tank = obj.AddComponent<OilTank>();
        tank.maxCapacity = 1000f;
        tank.upgradePrice = TankUpgradePrice;
        tank.upgradeCapacity = TankUpgradeCapacity;
        var ui = UiBuilder.WorldCanvas("Ui", Vector3.Zero, new Vector2(200, 200), 0.01f, obj.Transform);
        // One gauge per tank level, 120, 140 and 160 wide. Level n uses index n − 1 of tankList,
        // so the order of adding matters, and only the first gauge starts active.
        for (var level = 1; level <= 3; level++)
        {
            var gauge = UiBuilder.Slider(ui.Transform, "Gauge" + level, UiLayout.Center(new(0, -60), new(100 + 20 * level, 20)));
            gauge.Interactable = false;
            gauge.GameObject.SetActive(level == 1);
            tank.tankList.Add(gauge);
        }
        tank.capacitySlider = tank.tankList[0];
        // The canvas scale of 0.01 turns the offset of 80 into 0.8 units above the tank. With the
        // tank at y = 1 the button is at y = 1.8, where the tests click, so moving it means
        // changing them.
        tank.upgradeBtn = UiBuilder.Button(ui.Transform, "Upgrade", UiLayout.Center(new(0, 80), new(40, 40)), "^", tank.OpenUpgradeWin).GameObject;
        tank.upgradeBtn.SetActive(false);
        tank.upgradeWin = UiBuilder.Image(ui.Transform, "Window", UiLayout.Center(new(0, 20), new(160, 100))).GameObject;
        tank.upgradePriceText = UiBuilder.Text(tank.upgradeWin.Transform, "Price", "$500", UiLayout.Center(new(0, 20), new(120, 40)));
        UiBuilder.Button(tank.upgradeWin.Transform, "Confirm", UiLayout.Center(new(0, -25), new(100, 40)), "OK", tank.ConfirmUpgrade);
        // Starts hidden at scale 0; opening the window activates it and grows it to full size. A
        // click meant for its Confirm button therefore has to wait for that.
        tank.upgradeWin.Transform.LocalScale = Vector3.Zero;
        tank.upgradeWin.SetActive(false);
    }

    private static void BuildRig(GameObject obj)
    {
        obj.Tag = "Machine";
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(1.5f, 2f);
        var rig = obj.AddComponent<OilMachine>();
        rig.pipeTemplate = new Template("Pipeline", pipe => pipe.AddComponent<Pipeline>());
        // The marker is a child, so it moves with the rig, and it stays inactive until something
        // switches it on. The pressure slider below starts hidden in the same way.
        var marker = new GameObject(obj.Engine, "EndPoint");
        marker.Transform.SetParent(obj.Transform, false);
        rig.endPoint = marker.AddComponent<EndPoint>();
        marker.SetActive(false);
        rig.pumpAnimation = obj.AddComponent<Animator>();
        rig.oilEffect = Child(obj, "OilEffect");
        rig.oilParticl = Child(obj, "OilParticle");
        var ui = UiBuilder.WorldCanvas("Ui", Vector3.Zero, new Vector2(200, 100), 0.01f, obj.Transform);
        rig.capacitySlider = UiBuilder.Slider(ui.Transform, "Capacity", UiLayout.Center(new(0, -30), new(120, 20)));
        rig.pressureSlider = UiBuilder.Slider(ui.Transform, "Pressure", UiLayout.Center(new(0, 30), new(120, 20)));
        rig.pressureSlider.GameObject.SetActive(false);
    }

    private static void BuildPocket(GameObject obj)
    {
        obj.Tag = "Oil";
        var area = obj.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.5f;
        var oil = obj.AddComponent<Oil>();
        // With 2000 against the 1000 a rig holds without city upgrades, one pocket has more than
        // enough to fill a rig.
        oil.maxCapacity = PocketReserve;
        var ui = UiBuilder.WorldCanvas("Ui", Vector3.Zero, new Vector2(100, 20), 0.01f, obj.Transform);
        oil.capacitySlider = UiBuilder.Slider(ui.Transform, "Capacity", UiLayout.Center(Vector2.Zero, new(100, 20)));
    }

    /// <summary>
    /// Creates the child on the parent's engine and attaches it without keeping its world position,
    /// so it sits at the parent's own origin. It is returned inactive.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(parent.Engine, name);
        child.Transform.SetParent(parent.Transform, false);
        child.SetActive(false);
        return child;
    }
}
