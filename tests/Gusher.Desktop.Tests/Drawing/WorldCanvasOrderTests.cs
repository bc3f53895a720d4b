using System.Numerics;
using Gusher.Desktop.Drawing;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Desktop.Tests.Drawing;

public class WorldCanvasOrderTests
{
    private const string World = SortingLayerList.DefaultLayer;
    private const string Front = "Foreground";

    [Theory]
    // A load window lying on its truck's tank goes right after that tank, so the truck drawn in front hides it.
    [InlineData("FarLoad", "FarTank")]
    [InlineData("NearLoad", "NearTank")]
    // A gauge floating above its rig, and the rig's node below it on a holder without pictures, go over the whole
    // world layer, under the prop held in the layer in front.
    [InlineData("RigGauge", "Walker")]
    [InlineData("NodeBadge", "Walker")]
    // A badge at the tip of a pipe is not wholly on the pipe's picture: it floats too.
    [InlineData("TipBadge", "Walker")]
    // A label whose object has no pictures at all goes after everything.
    [InlineData("LooseLabel", "Ghost")]
    public void A_world_canvas_is_drawn_after_the_picture_it_lies_on_or_else_at_the_end_of_its_objects_layer(string canvas, string after)
    {
        var (order, renderers) = Plan();

        var index = Enumerable.Range(0, order.Count).Single(i => order[i].GameObject.Name == canvas);
        Assert.Equal(after, renderers[order.SlotOf(index)].GameObject.Name);
    }

    [Fact]
    public void Hidden_canvases_are_left_out_and_canvases_sharing_a_place_keep_the_interface_order()
    {
        var (order, _) = Plan();

        var names = Enumerable.Range(0, order.Count).Select(i => order[i].GameObject.Name).ToList();
        Assert.DoesNotContain("HiddenLabel", names);
        Assert.True(names.IndexOf("RigGauge") < names.IndexOf("NodeBadge"), string.Join(", ", names));
    }

    // Built as a scene, as the level's builders build theirs: every object wakes once the whole scene is made.
    private static (WorldCanvasOrder Order, Renderer[] Renderers) Plan()
    {
        var host = new HeadlessHost();
        RenderQueue.Of(host.Engine).SortingLayers.Set("Background", World, Front);
        host.Engine.SceneManager.Register("Works", _ => Build());
        host.LoadScene("Works");
        host.Step();

        var renderers = RenderQueue.Of(host.Engine).GetDrawOrder().ToArray();
        var order = new WorldCanvasOrder();
        order.Plan(host.Engine.EventSystem.Canvases, renderers);
        return (order, renderers);
    }

    // Two trucks, the second drawn in front; a rig with its gauge and node, a pipe with a tip badge; a walker; a prop
    // held in the layer in front; a label with no pictures and a hidden one.
    private static void Build()
    {
        SceneParts.Sprite(null, "Sky", "bg", Vector3.Zero, new Vector2(20f, 10f), "Background", 0);
        Truck("Far", 0f);
        Truck("Near", 0.8f);
        var rig = SceneParts.Child(null, "Rig", new Vector3(4f, 1f, 0f)).Transform;
        SceneParts.Sprite(rig, "Derrick", "rig_base", Vector3.Zero, new Vector2(1.4f, 2.2f), World, 32, new Vector2(0.5f, 0f));
        WorldUi.Gauge(rig, "RigGauge", new Vector3(0f, 2.45f, 0f), new Vector2(130f, 18f), Color.White);
        var node = SceneParts.Child(SceneParts.Child(rig, "Nodes", new Vector3(0f, -1f, 0f)).Transform, "+").Transform;
        WorldUi.Canvas(node, "NodeBadge", Vector3.Zero, new Vector2(70f, 70f));
        var pipe = SceneParts.Child(null, "Pipe", new Vector3(4f, 0f, 0f)).Transform;
        SceneParts.AddSprite(pipe.GameObject, "pipe", new Vector2(0.16f, 0.3f), World, 20, new Vector2(0.5f, 1f));
        WorldUi.Canvas(SceneParts.Child(pipe, "Tip", new Vector3(0f, -0.3f, 0f)).Transform, "TipBadge", Vector3.Zero, new Vector2(70f, 70f));
        SceneParts.Sprite(null, "Walker", "explorer", new Vector3(-3f, 1f, 0f), new Vector2(0.6f, 1f), World, 36);
        SceneParts.Sprite(null, "Ghost", "rig_base", new Vector3(4f, 2f, 0f), new Vector2(1.4f, 2.2f), Front, 10);
        WorldUi.Canvas(SceneParts.Child(null, "Loose").Transform, "LooseLabel", new Vector3(-6f, 3f, 0f), new Vector2(100f, 40f));
        WorldUi.Canvas(rig, "HiddenLabel", new Vector3(0f, 3f, 0f), new Vector2(100f, 40f)).GameObject.SetActive(false);
    }

    // A truck as the level builds it: a body, a tank on top in front of it and the load window on the tank.
    private static void Truck(string name, float x)
    {
        var truck = SceneParts.Child(null, name + "Truck", new Vector3(x, 1f, 0f)).Transform;
        SceneParts.Sprite(truck, name + "Body", "truck_body", new Vector3(0f, 0.9f, 0f), new Vector2(2f, 0.6f), World, 34, new Vector2(0.5f, 1f));
        SceneParts.Sprite(truck, name + "Tank", "truck_tank", new Vector3(0f, 0.37f, 0f), new Vector2(1.2f, 0.68f), World, 35, new Vector2(0.5f, 0f));
        WorldUi.Gauge(truck, name + "Load", new Vector3(0f, 0.71f, 0f), new Vector2(80f, 44f), Color.Black);
    }
}
