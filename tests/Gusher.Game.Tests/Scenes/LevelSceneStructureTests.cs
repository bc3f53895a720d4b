/*
 * Checks the make-up of level scenes as their builder leaves them: registration, camera, pockets,
 * prop templates, interface and drag aids. No test steps a frame itself, so objects that the
 * running level shows or creates later are expected hidden or absent. Templates are examined
 * through the dormant copies of LevelObjects, the rest through LevelSceneHost. Much of what is
 * pinned here is found by name, tag or layer, where a mismatch would break no build.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Game.Tests.Scenes;

public class LevelSceneStructureTests
{
    [Fact]
    public void The_game_registers_the_five_level_scenes()
    {
        var level = new LevelSceneHost(LevelScenes.DesertName);

        // Other registered scenes are allowed, but these five must be there. Their names are
        // spelled out, so a changed constant in LevelScenes fails here.
        Assert.Superset(new HashSet<string> { "Desert", "Sea", "DesertChallenge", "SeaChallenge", "Guide" },
            level.Engine.SceneManager.RegisteredNames.ToHashSet());
    }

    [Fact]
    public void A_level_builder_refuses_a_scene_of_another_name()
    {
        var level = new LevelSceneHost(LevelScenes.DesertName);
        var sea = LevelScenes.All(LevelContent.Default).Single(d => d.Name == LevelScenes.SeaName);
        // Registering the sea builder under a wrong name succeeds; the builder compares names only
        // when the scene is loaded.
        level.Engine.SceneManager.Register("Elsewhere", new LevelSceneBuilder(sea, LevelContent.Default).Build);

        var error = Assert.Throws<ArgumentException>(() => level.Host.LoadScene("Elsewhere"));

        // The message has to name the scene the builder was made for, not just the one asked for.
        Assert.Contains("\"Sea\"", error.Message);
    }

    [Fact]
    public void The_main_camera_sits_at_depth_minus_ten_with_its_fit_brain_and_the_two_views()
    {
        var level = new LevelSceneHost(LevelScenes.DesertName);

        var camera = level.Engine.MainCamera!;
        Assert.Equal(Camera.MainCameraTag, camera.GameObject.Tag);
        Assert.Equal(-10f, camera.Transform.Position.Z);
        Assert.NotNull(camera.GetComponent<GameCamera>());
        Assert.NotNull(camera.GetComponent<CameraBrain>());
        var rig = level.Find<CameraManager>();
        Assert.Same(camera, rig.mainCamera);
        Assert.True(rig.mainCM.GameObject.ActiveSelf);
        Assert.False(rig.oilMachineCM.GameObject.ActiveSelf, "the close view waits until a rig is looked at");
        // The close view outranks the main one, which is why it has to stay inactive until it is
        // wanted.
        Assert.True(rig.oilMachineCM.Priority > rig.mainCM.Priority);
    }

    [Fact]
    public void Pockets_are_oil_triggers_on_the_oil_layer_drawn_under_the_ground_cover()
    {
        var level = new LevelSceneHost(LevelScenes.DesertName);
        var objects = new LevelObjects(level);
        var cover = level.Find<GameManager>().landMask;

        var pockets = objects.OfType<Oil>().ToList();

        // No pocket has been created yet, so the list holds just the template copies, the small
        // ones before the big ones, in the order LevelObjects made them.
        Assert.Equal(LevelContent.Default.SmallPocketReserves.Concat(LevelContent.Default.BigPocketReserves), pockets.Select(p => p.maxCapacity));
        // The layer numbers are pinned along with the names, so reordering the layers fails here.
        Assert.Equal(8, Layers.NameToLayer("Oil"));
        Assert.Equal(9, Layers.NameToLayer("FoundOil"));
        Assert.All(pockets, pocket =>
        {
            Assert.Equal("Oil", pocket.GameObject.Tag);
            Assert.Equal(LevelLayers.Oil, pocket.GameObject.Layer);
            Assert.True(pocket.GetComponent<CircleCollider2D>()!.IsTrigger);
            // A lower sorting order is drawn first, so the ground cover hides the pockets that lie
            // behind it.
            Assert.True(pocket.GetComponent<SpriteRenderer>()!.SortingOrder < cover.SortingOrder);
        });
    }

    [Fact]
    public void The_prop_templates_carry_the_tags_and_areas_their_partners_look_for()
    {
        var objects = new LevelObjects(new LevelSceneHost(LevelScenes.DesertName));

        var rig = objects.OfType<OilMachine>().Single();
        Assert.Equal("Machine", rig.GameObject.Tag);
        // Inactive objects are included because the copy lies under a hidden holder. The rig's own
        // node must already point back to its rig, unlike a pipe's tip node, which learns its rig
        // once laid.
        Assert.Same(rig, rig.GameObject.GetComponentsInChildren<Node>(includeInactive: true).Single().machine);
        // A trigger reports what enters its area without pushing it away; the rig's end point, the
        // pipe's bit and the tank all have to be of that kind.
        Assert.True(rig.endPoint.GetComponent<Collider2D>()!.IsTrigger);
        var pipe = objects.OfType<Pipeline>().Single();
        Assert.Equal("Bit", pipe.bit.Tag);
        Assert.True(pipe.bit.GetComponent<Collider2D>()!.IsTrigger);
        Assert.NotNull(pipe.node.GetComponent<Node>());
        var tank = objects.OfType<OilTank>().Single();
        Assert.Equal("Tank", tank.GameObject.Tag);
        Assert.True(tank.GetComponent<Collider2D>()!.IsTrigger);
        // For the truck any collider will do; it need not be a trigger.
        Assert.NotNull(objects.OfType<Car>().Single().GetComponent<Collider2D>());
        // Instantiate adds "(Clone)" to a template's name. The pocket copies come on top of these
        // seven, hence a superset and not an equal set.
        Assert.Superset(new HashSet<string> { "OilMachine(Clone)", "OilTank(Clone)", "Car(Clone)", "Explorer(Clone)", "Moles(Clone)", "Pipeline(Clone)", "Clear(Clone)" },
            objects.Copies.Select(copy => copy.Name).ToHashSet());
    }

    [Theory]
    [InlineData(LevelScenes.DesertName, false)]
    [InlineData(LevelScenes.GuideName, true)]
    public void The_screen_interface_holds_the_level_panels_as_named_roots(string scene, bool isGuide)
    {
        var level = new LevelSceneHost(scene);

        var uiMain = level.Find<PropsManager>().UIMain;
        Assert.False(uiMain.ActiveSelf, "the level interface shows once the upgrades are read");
        // The panels hang under a root that is still hidden, so these lookups also rely on the
        // search reaching inactive objects.
        Assert.Same(uiMain.Transform, level.Find<UIMainPanel>().Transform.Parent);
        Assert.Same(uiMain.Transform, level.Find<UIControlPanel>().Transform.Parent);
        Assert.Same(uiMain.Transform, level.Find<UISettlePanel>().Transform.Parent);
        Assert.False(level.Find<UISettlePanel>().GameObject.ActiveSelf);
        // Asks the engine directly, because Find throws when there is no such object, and outside
        // the tutorial that is the expected answer.
        Assert.Equal(isGuide, level.Engine.FindObjectOfType<UIGuidePanel>() != null);
        Assert.Equal(CanvasRenderMode.ScreenSpace, level.Find<GameManager>().canvasRect.GetComponent<Canvas>()!.RenderMode);
        // Only images that take the pointer and would show along with the interface are measured:
        // a very wide one would swallow the drags and clicks meant for the level.
        Assert.All(level.Engine.FindObjectsOfType<Image>().Where(i => i.RaycastTarget && ShowsWithInterface(i.Transform, uiMain.Transform)), image =>
            Assert.True(image.RectTransform.Size.X < 1000f, $"\"{image.Name}\" would block the level from the pointer"));
    }

    [Fact]
    public void The_tutorial_shows_none_of_the_shop_and_offers_its_explorer_rig_and_truck_one_at_a_time()
    {
        var level = new LevelSceneHost(LevelScenes.GuideName);

        var guide = level.Find<UIGuidePanel>();
        // The tutorial still has the shop's buttons, only switched off; what it offers comes from
        // propList, in the order its steps need.
        Assert.All(level.Find<GameManager>().propBtnList, button => Assert.False(button.GameObject.ActiveSelf));
        Assert.Equal([PropsType.Explorer, PropsType.OilMachine, PropsType.Car], guide.propList.Select(b => b.GetComponent<DragSpawn>()!.propsType));
        // All three start hidden, since showing each one is left to the running tutorial.
        Assert.All(guide.propList, button => Assert.False(button.ActiveSelf));
        Assert.False(guide.hand.ActiveSelf);
    }

    [Fact]
    public void The_drag_aids_wait_hidden_the_trash_areas_tagged_for_the_marker()
    {
        var level = new LevelSceneHost(LevelScenes.DesertName);

        var marker = level.Find<UIControlPanel>().point;
        Assert.NotNull(marker.GetComponent<Point>());
        Assert.False(marker.ActiveSelf);
        foreach (var name in new[] { "LeftTrash", "RightTrash" })
        {
            // Object throws when the name is unknown, so this also proves that both areas exist;
            // their tag is what tells them apart from other triggers.
            var trash = level.Object(name);
            Assert.Equal("Trash", trash.Tag);
            Assert.True(trash.GetComponent<Collider2D>()!.IsTrigger);
            Assert.False(trash.ActiveSelf);
        }
    }

    // Pop-up windows start hidden and block the level from the pointer only while they are open.
    private static bool ShowsWithInterface(Transform element, Transform uiMain)
    {
        // Stops short of the interface root, which is itself inactive at this point: counting it
        // would make every element below it look hidden and leave the width check with nothing to
        // measure.
        for (var t = element; t != null && t != uiMain; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf) return false;
        }
        // An element outside the interface gets here too, once its own chain of parents has proved
        // active up to the top.
        return true;
    }
}
