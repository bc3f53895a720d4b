/*
 * Builds a small playable oil field in code and gives tests the calls to work on it. The
 * constructor starts a headless host on an empty scene, creates the camera, audio and managers,
 * and then runs one frame. Pockets and rigs come from Templates whose callbacks wire up components
 * and child objects, while trucks are built directly. Tests move time with Seconds or Driver.Step,
 * draw pipes with DrawLine, and read the results from the exposed managers and recorders.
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

namespace Gusher.Game.Tests.Level.Field;

/// <summary>
/// A drilling level cut down to the oil field: a main camera at z −10 with orthographic size 5.4 on a 1920 × 1080
/// screen (so one world unit is 100 pixels and the view spans x −9.6..9.6, y −5.4..5.4), the level manager,
/// the city values, the spending record, the pipe preview, and builders for pockets, rigs and idle trucks.
/// </summary>
internal sealed class FieldWorld
{
    public const float PixelsPerUnit = 100f;
    public const string AddSprite = "node_add";
    public const string EndSprite = "node_end";

    /// <summary>
    /// The configure callback runs once the host's services exist and before the field's components
    /// do, so a value it stores is there when the managers start.
    /// </summary>
    public FieldWorld(string scene = "Desert", long seed = 1, Action? configure = null)
    {
        Host = new HeadlessHost(TestServices.Create(seed));
        Driver = new SceneDriver(Host);
        // Registered with an empty builder: the scene exists by name, and its objects are added by
        // the code below.
        Host.Engine.SceneManager.Register(scene, _ => { });
        Host.LoadScene(scene);
        // A static flag, which would otherwise carry over from an earlier test.
        GameManager.isUpgradeCar = false;
        configure?.Invoke();

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 5.4f;

        new GameObject("audio").AddComponent<BackManager>();
        Props = BuildProps();
        Spend = BuildSpend();
        OilManager = new GameObject("oil field").AddComponent<OilManager>();
        Manager = BuildManager(OilManager);
        // Called by hand once the camera stands, and before a test asks for StartPos or EndPos.
        Manager.Boundary();
        LineDraw = BuildLineDraw();
        Driver.Step();
    }

    public HeadlessHost Host { get; }
    public SceneDriver Driver { get; }
    public GameEngine Engine => Host.Engine;
    public GameManager Manager { get; }
    public OilManager OilManager { get; }
    public PropsManager Props { get; }
    public SpendManager Spend { get; }
    public LineDraw LineDraw { get; }
    public RecordingAudio Audio => (RecordingAudio)Engine.Services.Audio;
    public RecordingHaptics Haptics => (RecordingHaptics)Engine.Services.Haptics;
    public MemoryLog Log => (MemoryLog)Engine.Services.Log;

    /// <summary>Frames of the host's 1/60 s in one second of level time at the engine's time scale.</summary>
    public int FramesPerSecond => (int)MathF.Round(1f / (Host.FrameTime * Engine.Time.TimeScale));

    /// <summary>
    /// Moves the origin from the centre of the view to its lower left corner, then scales to
    /// pixels: (0, 0) becomes (960, 540) and (−9.6, −5.4) becomes (0, 0).
    /// </summary>
    public static Vector2 Screen(float x, float y) => new((x + 9.6f) * PixelsPerUnit, (y + 5.4f) * PixelsPerUnit);

    /// <summary>
    /// Describes a pocket by a callback, so each call gives a separate template with its own
    /// reserve. Just maxCapacity is set here; filling the pocket is left to the Oil component. An
    /// instance's name gets "(Clone)" added.
    /// </summary>
    public static Template PocketTemplate(string name, float reserve, float colliderRadius = 1f) => new(name, obj =>
    {
        obj.Tag = "Oil";
        var area = obj.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = colliderRadius;
        var oil = obj.AddComponent<Oil>();
        oil.maxCapacity = reserve;
        oil.capacitySlider = Child(obj, "gauge").AddComponent<Slider>();
    });

    public Oil PlacePocket(Vector2 at, float reserve, float colliderRadius = 1f) =>
        GameObject.Instantiate(PocketTemplate("Oil", reserve, colliderRadius), new Vector3(at, 0f)).GetComponent<Oil>()!;

    /// <summary>Places a rig standing at <paramref name="x"/> with its node at ground level (x, 0), and runs its placement.</summary>
    public OilMachine PlaceRig(float x)
    {
        var rig = GameObject.Instantiate(RigTemplate, new Vector3(x, 0.5f, 0f)).GetComponent<OilMachine>()!;
        Driver.Step();
        return rig;
    }

    /// <summary>
    /// Relies on the child names given in RigTemplate; after a rename there, Find would return null
    /// and this would throw.
    /// </summary>
    public static Node RigNode(OilMachine rig) => rig.Transform.Find("nodes/node")!.GameObject.GetComponent<Node>()!;

    public static Node TipNode(Pipeline pipeline) => pipeline.node.GetComponent<Node>()!;

    /// <summary>Connects a rig to a pocket the way a node reaching the pocket does.</summary>
    public static void Connect(OilMachine rig, Oil pocket)
    {
        rig.NodePath();
        pocket.AddMachine(rig);
    }

    /// <summary>An idle truck that never drives by itself (its object stays inactive), listed with the level.</summary>
    public Car IdleTruck(float maxCapacity = 100f, CarStatus status = CarStatus.Free)
    {
        var obj = new GameObject("Car(Clone)");
        // Switched off before Car is added, so the component isn't added to an active object.
        obj.SetActive(false);
        var car = obj.AddComponent<Car>();
        car.bodyAnimation = obj.AddComponent<Animator>();
        car.capacitySlider = Child(obj, "gauge").AddComponent<Slider>();
        car.maxCapacity = maxCapacity;
        car.carStatus = status;
        // Listed by hand, as this inactive truck can't be expected to do it; a connected rig calls
        // its trucks from the level.
        Manager.carList.Add(car);
        return car;
    }

    /// <summary>Draws a line with the pointer: press at <paramref name="from"/>, drag to <paramref name="to"/> (world points), release.</summary>
    public void DrawLine(Vector2 from, Vector2 to, int steps = SceneDriver.DragSteps) => Driver.Drag(Screen(from.X, from.Y), Screen(to.X, to.Y), steps);

    /// <summary>Runs a frame, then frames until the rig's latest pipe has stopped growing.</summary>
    public void RunUntilLaid(OilMachine rig)
    {
        // The pipe may not be listed until a frame has run. The count check in the condition keeps
        // the index from throwing on an empty list.
        Driver.Step();
        Assert.True(Driver.RunUntil(() => rig.pipelineList.Count > 0 && !rig.pipelineList[^1].isStretch, maxSeconds: 10f), "the pipe never stopped growing");
    }

    /// <summary>
    /// Converts level time to frames: a second is 60 frames at time scale 1 and 30 at time scale 2,
    /// where Seconds(1.5) steps 45.
    /// </summary>
    public void Seconds(float seconds) => Driver.Step((int)MathF.Round(seconds * FramesPerSecond));

    // A pipe one unit long at scale 1, its bit and tip node at the far end.
    private static Template PipeTemplate { get; } = new("Pipeline", obj =>
    {
        var pipeline = obj.AddComponent<Pipeline>();
        pipeline.bit = Child(obj, "bit", new Vector3(0f, -1f, 0f));
        pipeline.bit.Tag = "Bit";
        pipeline.bit.AddComponent<CircleCollider2D>().Radius = 0.1f;
        pipeline.oil = Child(obj, "fill", active: false);
        // Sits at the same point as the bit but starts inactive, unlike the rig's own node.
        pipeline.node = BuildNode(obj, "tip", new Vector3(0f, -1f, 0f), active: false).GameObject;
    });

    /// <summary>
    /// Static, so the worlds of all tests share it. It keeps a callback and none of the objects
    /// built by it, so it ties no world to another.
    /// </summary>
    private static Template RigTemplate { get; } = new("OilMachine", obj =>
    {
        obj.Tag = "Machine";
        var rig = obj.AddComponent<OilMachine>();
        rig.pipeTemplate = PipeTemplate;
        rig.capacitySlider = Child(obj, "store").AddComponent<Slider>();
        rig.pumpAnimation = obj.AddComponent<Animator>();
        rig.oilEffect = Child(obj, "blob", active: false);
        rig.pressureSlider = Child(obj, "pressure", active: false).AddComponent<Slider>();
        rig.oilParticl = Child(obj, "spill", active: false);
        var end = Child(obj, "end", active: false);
        var marker = end.AddComponent<CircleCollider2D>();
        marker.IsTrigger = true;
        marker.Radius = 0.1f;
        rig.endPoint = end.AddComponent<EndPoint>();
        // The offset and the names both matter: −0.5 brings the node to ground level for a rig
        // placed at 0.5, and RigNode looks it up as nodes/node.
        BuildNode(Child(obj, "nodes", new Vector3(0f, -0.5f, 0f)), "node", Vector3.Zero, active: true);
    });

    /// <summary>
    /// Makes the node of a rig or of a pipe's tip. The pocket tests add its trigger radius of 0.3
    /// when they check the clearance from a node, so the two numbers have to change together.
    /// </summary>
    private static Node BuildNode(GameObject parent, string name, Vector3 localPosition, bool active)
    {
        var obj = Child(parent, name, localPosition, active);
        var area = obj.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.3f;
        var node = obj.AddComponent<Node>();
        var touch = obj.AddComponent<NodeTouch>();
        // Node and touch handler refer to each other, so both directions have to be set.
        touch.node = node;
        node.nodeTouch = touch;
        node.icon = Child(obj, "icon").AddComponent<Image>();
        node.priceText = Child(obj, "price").AddComponent<Text>();
        node.addSprite = AddSprite;
        node.endSprite = EndSprite;
        // Taken from the level content, so the field follows a change of the pipe price.
        node.price = LevelContent.Default.PipePricePerUnit;
        return node;
    }

    private static GameObject Child(GameObject parent, string name, Vector3 localPosition = default, bool active = true)
    {
        // The parent's engine is passed on, so a child can't land in a different world when a test
        // has built two.
        var child = new GameObject(parent.Engine, name);
        child.Transform.SetParent(parent.Transform, false);
        // The position is set after the parent, because it is meant in the parent's coordinates.
        child.Transform.LocalPosition = localPosition;
        child.SetActive(active);
        return child;
    }

    private static PropsManager BuildProps()
    {
        var obj = new GameObject("props");
        var props = obj.AddComponent<PropsManager>();
        props.carCountText = Child(obj, "count").AddComponent<Text>();
        props.UIMain = Child(obj, "main", active: false);
        return props;
    }

    private static SpendManager BuildSpend()
    {
        var spend = new GameObject("spend").AddComponent<SpendManager>();
        // One record per category of the level content, so a category added there appears here
        // without a change.
        foreach (var name in LevelContent.Default.SpendCategories) spend.propSpend.spendList.Add(new PropsData { name = name });
        return spend;
    }

    /// <summary>
    /// Sets by hand the references a scene would supply. This has to be finished before the first
    /// frame, which the constructor runs at its very end.
    /// </summary>
    private static GameManager BuildManager(OilManager oilManager)
    {
        var obj = new GameObject("manager");
        var manager = obj.AddComponent<GameManager>();
        manager.oilManager = oilManager;
        manager.totalCoinText = Child(obj, "cash").AddComponent<Text>();
        manager.transition = Child(obj, "transition");
        manager.props = Child(obj, "shop");
        manager.loanTips = Child(obj, "loan tips", active: false);
        manager.markTips = Child(obj, "mark", active: false);
        manager.loanText = Child(obj, "loan text").AddComponent<Text>();
        manager.loanDialogue = new Dialogue();
        manager.settlePanel = Child(obj, "settle").AddComponent<UISettlePanel>();
        return manager;
    }

    private static LineDraw BuildLineDraw()
    {
        var obj = new GameObject("line draw");
        var draw = obj.AddComponent<LineDraw>();
        var preview = Child(obj, "preview", active: false);
        draw.currentLine = preview.AddComponent<Line>();
        draw.currentLine.lineRenderer = preview.AddComponent<LineRenderer>();
        return draw;
    }
}
