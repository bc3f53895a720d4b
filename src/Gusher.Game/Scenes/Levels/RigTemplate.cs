using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The rig, standing on the ground line: the derrick and pump, store and pressure gauges, the "+" node on the ground
/// below it, the end marker of the pipe being laid, the oil blob, the spill effect with its warning sign and tip.
/// </summary>
public static class RigTemplate
{
    public const string Name = nameof(PropsType.OilMachine);
    public const string MachineTag = "Machine";

    /// <summary>The rig's footprint, from the ground line up; ghosts are blocked by it.</summary>
    public static readonly Vector2 Footprint = new(1.4f, 2.2f);

    /// <summary>Radius of the end marker's area.</summary>
    public const float EndPointRadius = 0.2f;

    /// <summary>The label of the tip a spilling rig shows once a level.</summary>
    public const string SpillTipLabel = "Spill tip";

    /// <summary>The spill tip's bubble, in canvas units.</summary>
    public static readonly Vector2 SpillTipSize = new(460f, 170f);

    /// <summary>Room the bubble's art keeps on either side for its tail, in canvas units.</summary>
    private const float SpillTipTail = 24f;

    /// <summary>Where the spill bursts out: the derrick's top, under its gauges.</summary>
    private const float SpillHeight = 1.9f;

    private static readonly Color SpillInk = Color.FromHex("#2B2118");

    public static Template Create(LevelContent content)
    {
        var pipe = PipeTemplate.Create(content);
        return new Template(Name, obj => Build(obj, content, pipe));
    }

    private static void Build(GameObject obj, LevelContent content, Template pipe)
    {
        obj.Tag = MachineTag;
        SceneParts.Box(obj, Footprint, new Vector2(0f, Footprint.Y / 2f), trigger: false);
        var t = obj.Transform;
        SceneParts.Sprite(t, "Derrick", LevelSprites.RigBase, Vector3.Zero, Footprint, LevelSorting.World, LevelSorting.Rig, new Vector2(0.5f, 0f));
        var pump = SceneParts.Sprite(t, "Pump", LevelSprites.RigPump1, new Vector3(-0.1f, 0.55f, 0f), new Vector2(1.3f, 0.7f),
            LevelSorting.World, LevelSorting.Rig + 1).GameObject.AddComponent<Animator>();
        pump.Controller = LevelAnimations.RigPump();
        pump.Speed = 0f;
        var blob = SceneParts.Sprite(t, "OilBlob", LevelSprites.OilBlob, Vector3.Zero, new Vector2(0.3f, 0.3f), LevelSorting.World, LevelSorting.OilBlob);
        blob.GameObject.SetActive(false);
        var spill = SpillEffect(t);
        var sign = SceneParts.Sprite(t, "SpillSign", LevelSprites.SpillSign, new Vector3(0f, 1.5f, 0f), new Vector2(0.72f, 0.65f),
            LevelSorting.World, LevelSorting.Effect + 1).GameObject;
        var store = WorldUi.Gauge(t, "StoreCanvas", new Vector3(0f, Footprint.Y + 0.25f, 0f), new Vector2(130f, 18f), Color.FromHex("#F2A63B"));
        store.SetValueWithoutNotify(0f);
        var pressure = WorldUi.Gauge(t, "PressureCanvas", new Vector3(0f, Footprint.Y + 0.5f, 0f), new Vector2(130f, 14f), Color.FromHex("#E0483A"));
        pressure.SetValueWithoutNotify(0f);
        pressure.GameObject.SetActive(false);
        var nodes = SceneParts.Child(t, "Nodes", new Vector3(0f, -1f, 0f));
        var node = NodeBuilder.Build(nodes.Transform, "+", Vector3.Zero, content.PipePricePerUnit);
        var endPoint = EndMarker(t);
        var machine = obj.AddComponent<OilMachine>();
        machine.pipeTemplate = pipe;
        machine.endPoint = endPoint;
        machine.capacitySlider = store;
        machine.pumpAnimation = pump;
        machine.oilEffect = blob.GameObject;
        machine.pressureSlider = pressure;
        machine.oilParticl = spill;
        node.machine = machine;
        var warning = obj.AddComponent<SpillWarning>();
        warning.Machine = machine;
        warning.Sign = sign;
        (warning.Tip, warning.TailLeftBubble, warning.TailRightBubble) = SpillTip(t);
    }

    // A bubble by the rig, at the height of its derrick; the warning puts it on the side of the level's middle.
    private static (CanvasGroup Tip, GameObject TailLeft, GameObject TailRight) SpillTip(Transform parent)
    {
        var canvas = WorldUi.Canvas(parent, "SpillTip", new Vector3(SpillWarning.TipReach, 1.55f, 0f), SpillTipSize);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var tailLeft = Bubble(canvas.Transform, LevelSprites.SpillTipTailLeft);
        var tailRight = Bubble(canvas.Transform, LevelSprites.SpillTipTailRight);
        var textSize = SpillTipSize - new Vector2(2f * SpillTipTail + 28f, 26f);
        var text = UiBuilder.Text(canvas.Transform, "Text", SpillTipLabel, UiLayout.Center(Vector2.Zero, textSize), 27f, color: SpillInk);
        text.RaycastTarget = false;
        text.GameObject.AddComponent<LocalizedText>().label = SpillTipLabel;
        canvas.GameObject.SetActive(false);
        return (group, tailLeft, tailRight);
    }

    private static GameObject Bubble(Transform canvas, string sprite)
    {
        var bubble = UiBuilder.Image(canvas, sprite, UiLayout.Center(Vector2.Zero, SpillTipSize), sprite);
        bubble.RaycastTarget = false;
        return bubble.GameObject;
    }

    private static GameObject SpillEffect(Transform parent)
    {
        var obj = SceneParts.Child(parent, "Spill", new Vector3(0f, SpillHeight, 0f), active: false);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.Kind = LevelSprites.SpillParticle;
        // A gusher: oil bursts from the derrick's top, under its gauges, and rains down over the rig and either side of it.
        effect.EmissionRate = 70f;
        effect.StartLifetime = 1f;
        effect.StartSpeed = 2.6f;
        effect.StartSize = 0.2f;
        effect.StartColor = Color.FromHex("#4A3C38");
        effect.Gravity = new Vector2(0f, -9f);
        effect.Spread = 90f;
        effect.SortingLayer = LevelSorting.World;
        effect.SortingOrder = LevelSorting.Effect;
        return obj;
    }

    private static EndPoint EndMarker(Transform parent)
    {
        var obj = SceneParts.Child(parent, "EndPoint", Vector3.Zero, active: false);
        SceneParts.AddSprite(obj, LevelSprites.EndMarker, new Vector2(0.3f, 0.3f), LevelSorting.World, LevelSorting.Bit + 1);
        SceneParts.Circle(obj, EndPointRadius, trigger: true);
        return obj.AddComponent<EndPoint>();
    }
}
