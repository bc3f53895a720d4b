/*
 * Builds level scenes on a headless engine and checks how their objects are wired to each other,
 * without stepping a frame itself. The broadest test gathers the scene's components and the
 * dormant template copies through LevelObjects and passes them to Missing, which reflects over
 * public fields and reports required references left null. The other tests follow single links and
 * compare them with LevelContent: shop button to ghost, buyer to ledger, tank to gauges, oil field
 * to pocket templates. Every test opens its own level, so none depends on another's order.
 */
using System.Collections;
using System.Reflection;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenes;

public class LevelSceneReferenceTests
{
    // Set by the code when a node first shows: the rig two levels up, which a pipe's tip node only has once laid.
    private static readonly HashSet<(Type, string)> SetWhenShown = [(typeof(Node), nameof(Node.machine))];

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    [InlineData(LevelScenes.GuideName)]
    public void Every_designer_reference_of_every_level_object_and_template_is_set(string scene)
    {
        // The copies bring in props that stand in no scene until they are bought, so a reference
        // missing on a template fails here and not in the middle of a game.
        var objects = new LevelObjects(new LevelSceneHost(scene));

        // The namespaces are matched whole: engine components stay out, and so would a level
        // component moved to a nested namespace.
        var levelComponents = objects.Components.Where(c => c.GetType().Namespace is "Gusher.Game.Level" or "Gusher.Game.LevelUi").ToList();

        // Proof that the templates were gathered: without a rig and a pipe in the list, the empty
        // result below could pass with nothing checked.
        Assert.Contains(levelComponents, c => c is OilMachine);
        Assert.Contains(levelComponents, c => c is Pipeline);
        Assert.Empty(levelComponents.SelectMany(Missing));
    }

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    [InlineData(LevelScenes.GuideName)]
    public void The_level_manager_holds_two_buyers_left_first_and_the_six_shop_buttons(string scene)
    {
        var level = new LevelSceneHost(scene);
        var manager = level.Find<GameManager>();

        // The sequence is compared whole, so there are exactly two buyers and index 0 is the left
        // one, as other tests assume when they read Incs[0].
        Assert.Equal([true, false], manager.Incs.Select(inc => inc.isLeft));
        // Both sides are sorted: the buttons may come in any order, but a missing or doubled type
        // fails.
        Assert.Equal(Enum.GetValues<PropsType>().Order(), manager.propBtnList.Select(b => b.propsType).Order());
        Assert.Same(manager.propBtnList.Single(b => b.propsType == PropsType.Car), level.Find<PropsManager>().carPropBtn);
        Assert.All(manager.propBtnList, button => Assert.True(button.isCanTouch, "a button is usable until the first change of money"));
    }

    [Theory]
    [InlineData(PropsType.OilMachine)]
    [InlineData(PropsType.OilTank)]
    [InlineData(PropsType.Car)]
    [InlineData(PropsType.Explorer)]
    [InlineData(PropsType.Moles)]
    [InlineData(PropsType.Radar)]
    public void A_shop_button_drags_a_ghost_of_its_prop_at_the_same_price_charged_under_its_category(PropsType type)
    {
        var level = new LevelSceneHost(LevelScenes.DesertName);
        var button = level.Find<GameManager>().propBtnList.Single(b => b.propsType == type);
        var price = LevelContent.Default.PriceOf(type);

        Assert.Equal(price, button.price);
        Assert.Equal("$" + price, button.priceText.Content);
        Assert.False(button._objDragSpawning.ActiveSelf, "a ghost hides until dragged");
        Assert.Equal(type == PropsType.Radar, button.isRadar);
        // The radar differs from the other five: what it drags is a Radar that stamps the ground
        // cover, while theirs is a PropPrefab holding the template to place.
        if (type == PropsType.Radar)
        {
            var radar = button._objDragSpawning.GetComponent<Radar>()!;
            Assert.Equal(price, radar.price);
            Assert.Same(button.GetComponent<Engine.UI.Button>(), radar.propBtn);
            Assert.Same(level.Find<GameManager>().landMask, radar.stamp.Cover);
        }
        else
        {
            var ghost = button._objDragSpawning.GetComponent<PropPrefab>()!;
            Assert.Equal(price, ghost.price);
            // The template's name doubles as its spend category: the ghost of PropsType.Car must
            // hold a template named "Car", and "Car" must be among SpendCategories.
            Assert.Equal(type.ToString(), ghost.prefab.Name);
            Assert.Contains(ghost.prefab.Name, LevelContent.Default.SpendCategories);
            Assert.Equal(type is PropsType.OilMachine or PropsType.OilTank, ghost.isCollision);
        }
    }

    [Fact]
    public void The_buyers_keep_their_ledgers_in_the_spend_managers_records()
    {
        var level = new LevelSceneHost(LevelScenes.SeaName);
        var manager = level.Find<GameManager>();
        var spend = level.Find<SpendManager>();

        // The same object is demanded, not an equal one: what a buyer writes into its ledger has
        // to show in the spend manager's record.
        Assert.Same(spend.leftSpend, manager.Incs[0].incSpend);
        Assert.Same(spend.rightSpend, manager.Incs[1].incSpend);
        Assert.All([spend.leftSpend, spend.rightSpend], ledger => Assert.Equal(2, ledger.spendList.Count));
        Assert.Equal(LevelContent.Default.SpendCategories, spend.propSpend.spendList.Select(entry => entry.name));
    }

    [Fact]
    public void Every_tank_level_the_city_sells_has_its_gauge_and_only_the_first_shows()
    {
        var objects = new LevelObjects(new LevelSceneHost(LevelScenes.DesertName));
        var tank = objects.OfType<OilTank>().Single();

        Assert.Equal(LevelContent.Default.TankGaugeLevels, tank.tankList.Count);
        Assert.Same(tank.tankList[0], tank.capacitySlider);
        // Five flags also fix the number of gauges at five. ActiveSelf is read because the copy
        // hangs under an inactive holder, where nothing counts as active in the hierarchy.
        Assert.Equal([true, false, false, false, false], tank.tankList.Select(g => g.GameObject.ActiveSelf));
        Assert.Equal(LevelContent.Default.TankUpgradePrice, tank.upgradePrice);
        Assert.Equal(LevelContent.Default.TankMaxCapacity, tank.maxCapacity);
    }

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    [InlineData(LevelScenes.GuideName)]
    public void The_oil_field_creates_the_scenes_pocket_counts_from_enough_templates(string scene)
    {
        var oilManager = new LevelSceneHost(scene).Find<OilManager>();
        var counts = LevelContent.Default.PocketsByScene[scene];

        Assert.Equal(counts, new PocketCounts(oilManager.smallOilCount, oilManager.bigOilCount));
        // The tutorial asks for 0 small and 0 big pockets, so it would pass even with empty
        // template lists.
        Assert.InRange(oilManager.smallOilCount, 0, oilManager.smallTemplateList.Count);
        Assert.InRange(oilManager.bigOilCount, 0, oilManager.bigTemplateList.Count);
    }

    /// <summary>
    /// Yields one line for each public instance field, inherited ones included, that is declared
    /// non-nullable but holds null, or holds a list with a null entry. An empty list passes, and
    /// private fields are not looked at.
    /// </summary>
    private static IEnumerable<string> Missing(Component component)
    {
        var context = new NullabilityInfoContext();
        var type = component.GetType();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A value type cannot be null. The exemption is looked up by the component's runtime
            // type, so it would not cover a class derived from Node.
            if (field.FieldType.IsValueType || SetWhenShown.Contains((type, field.Name))) continue;
            // Reads the nullable annotation: a field declared with a question mark may stay empty
            // and is skipped.
            if (context.Create(field).ReadState != NullabilityState.NotNull) continue;
            var value = field.GetValue(component);
            var where = $"{type.Name}.{field.Name} on \"{Path(component.GameObject)}\"";
            if (value == null) yield return where;
            else if (value is IList list && list.Cast<object?>().Any(item => item == null)) yield return where + " (an empty entry)";
        }
    }

    /// <summary>
    /// Climbs to the root and joins the names on the way back, root first, as in
    /// "DormantCopies/OilTank(Clone)".
    /// </summary>
    private static string Path(GameObject obj) =>
        obj.Transform.Parent == null ? obj.Name : Path(obj.Transform.Parent.GameObject) + "/" + obj.Name;
}
