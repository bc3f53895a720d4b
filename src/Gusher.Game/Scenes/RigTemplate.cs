/*
 * Assembles the rig as a reusable template. Create prepares the pipe template once and captures it
 * with the level content in a callback, which passes both to Build. Build then works from the
 * object's origin on the ground line: first the body, pictures, gauges, node and end marker, then
 * the OilMachine that receives references to them. The parts that start hidden are handed over
 * inactive.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes;

/// <summary>
/// The rig, standing on the ground line: the derrick and pump, store and pressure gauges, the "+" node on the ground
/// below it, the end marker of the pipe being laid, the oil blob and the spill effect.
/// </summary>
public static class RigTemplate
{
    public const string Name = nameof(PropsType.OilMachine);
    public const string MachineTag = "Machine";

    /// <summary>The rig's footprint, from the ground line up; ghosts are blocked by it.</summary>
    public static readonly Vector2 Footprint = new(1.4f, 2.2f);

    /// <summary>Radius of the end marker's area.</summary>
    public const float EndPointRadius = 0.2f;

    public static Template Create(LevelContent content)
    {
        var pipe = PipeTemplate.Create(content);
        return new Template(Name, obj => Build(obj, content, pipe));
    }

    private static void Build(GameObject obj, LevelContent content, Template pipe)
    {
        obj.Tag = MachineTag;
        // The offset is half the height, 2.2 / 2 = 1.1, so the box spans y 0 to 2.2 and matches
        // the derrick, whose pivot is its bottom middle.
        SceneParts.Box(obj, Footprint, new Vector2(0f, Footprint.Y / 2f), trigger: false);
        var t = obj.Transform;
        SceneParts.Sprite(t, "Derrick", LevelSprites.RigBase, Vector3.Zero, Footprint, LevelSorting.World, LevelSorting.Rig, new Vector2(0.5f, 0f));
        var pump = SceneParts.Sprite(t, "Pump", LevelSprites.RigPump1, new Vector3(-0.1f, 0.55f, 0f), new Vector2(1.3f, 0.7f),
            LevelSorting.World, LevelSorting.Rig + 1).GameObject.AddComponent<Animator>();
        pump.Controller = LevelAnimations.RigPump();
        // The pump stands still until its speed is raised.
        pump.Speed = 0f;
        var blob = SceneParts.Sprite(t, "OilBlob", LevelSprites.OilBlob, Vector3.Zero, new Vector2(0.3f, 0.3f), LevelSorting.World, LevelSorting.OilBlob);
        blob.GameObject.SetActive(false);
        var spill = SpillEffect(t);
        // At 0.01 world units per canvas unit the bar is 1.3 by 0.18, centred at y 2.45; the
        // pressure bar, centred at 2.7, clears it.
        var store = WorldUi.Gauge(t, "StoreCanvas", new Vector3(0f, Footprint.Y + 0.25f, 0f), new Vector2(130f, 18f), Color.FromHex("#F2A63B"));
        // Gauges are built full, so the store is emptied here, without raising a change event.
        store.SetValueWithoutNotify(0f);
        var pressure = WorldUi.Gauge(t, "PressureCanvas", new Vector3(0f, Footprint.Y + 0.5f, 0f), new Vector2(130f, 14f), Color.FromHex("#E0483A"));
        pressure.SetValueWithoutNotify(0f);
        // Only the slider is hidden, its canvas stays active, so activating the slider's own
        // object is enough to show it.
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
        // The link back to the machine has to wait until here, because the node is built before
        // the machine exists.
        node.machine = machine;
    }

    private static GameObject SpillEffect(Transform parent)
    {
        var obj = SceneParts.Child(parent, "Spill", new Vector3(0f, Footprint.Y, 0f), active: false);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.Kind = LevelSprites.SpillParticle;
        effect.EmissionRate = 40f;
        effect.StartLifetime = 1.2f;
        effect.StartSpeed = 2.5f;
        effect.StartSize = 0.14f;
        effect.StartColor = Color.FromHex("#1B1B1F");
        // A particle thrown straight up at 2.5 peaks after about 0.42 s and ends its 1.2 s about
        // 1.3 below its start, still above the ground line.
        effect.Gravity = new Vector2(0f, -6f);
        effect.Spread = 40f;
        effect.SortingLayer = LevelSorting.World;
        effect.SortingOrder = LevelSorting.Effect;
        return obj;
    }

    private static EndPoint EndMarker(Transform parent)
    {
        var obj = SceneParts.Child(parent, "EndPoint", Vector3.Zero, active: false);
        SceneParts.AddSprite(obj, LevelSprites.EndMarker, new Vector2(0.3f, 0.3f), LevelSorting.World, LevelSorting.Bit + 1);
        // A trigger reports overlaps without blocking, unlike the rig's solid box.
        SceneParts.Circle(obj, EndPointRadius, trigger: true);
        return obj.AddComponent<EndPoint>();
    }
}
