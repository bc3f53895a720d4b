/*
 * Tests how pockets drain and how OilManager fills a field, both on a FieldWorld. The draining
 * tests place a single pocket and call ReduceOil directly. The placement tests mostly fill the
 * manager's template lists and counts, call CreateOilList, and inspect the pockets, the templates
 * left over and the reserve, which is kept as a running total and stored in whole thousands.
 * Blocker takes up room to make placement fail, which shows as a warning in the log and not as an
 * exception.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Field;

public class OilFieldTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's field.
    /// </summary>
    private readonly FieldWorld _world = new();

    /// <summary>
    /// Each row: the reserve, the amount per call, the calls until empty, what is left. In the
    /// third, three calls of 33 leave 1 of 100, and the fourth takes it to −32.
    /// </summary>
    [Theory]
    [InlineData(1000f, 25f, 40, 0f)]
    [InlineData(20f, 30f, 1, -10f)]
    [InlineData(100f, 33f, 4, -32f)]
    public void A_pocket_runs_dry_on_the_call_that_empties_it_and_ignores_later_calls(float reserve, float amount, int callsToEmpty, float left)
    {
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), reserve);
        var rig = _world.PlaceRig(0f);
        FieldWorld.Connect(rig, pocket);

        for (var i = 1; i < callsToEmpty; i++) pocket.ReduceOil(amount);
        Assert.False(pocket.isExhaustion);
        Assert.True(rig.isTransport);

        pocket.ReduceOil(amount);
        Assert.True(pocket.isExhaustion);
        Assert.Equal(left, pocket.capacity, 3);
        // The capacity may end below zero, but the gauge stops at 0.
        Assert.Equal(0f, pocket.capacitySlider.Value);
        // Running dry also stops the connected rig's transport, with no call on the rig itself.
        Assert.False(rig.isTransport);

        // If a dry pocket still drained, the third row would now read −65.
        pocket.ReduceOil(amount);
        Assert.Equal(left, pocket.capacity, 3);
    }

    /// <summary>
    /// A negative amount must not fill the pocket: subtracting −5 would otherwise make 1005 of the
    /// full 1000.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    public void Draining_nothing_or_less_leaves_the_pocket_as_it_is(float amount)
    {
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 1000f);
        _world.Driver.Step();

        pocket.ReduceOil(amount);

        Assert.Equal(1000f, pocket.capacity);
        Assert.Equal(1f, pocket.capacitySlider.Value);
        Assert.False(pocket.isExhaustion);
    }

    [Fact]
    public void A_new_pocket_is_full()
    {
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 2500f);

        Assert.Equal(2500f, pocket.capacity);
        Assert.Equal(1f, pocket.capacitySlider.Value);
        Assert.False(pocket.isExhaustion);
    }

    [Fact]
    public void A_rig_connected_twice_is_listed_once_everywhere_and_idle_trucks_are_called_to_it()
    {
        // The truck is free when the rig gets connected, and no frame runs before the checks, so
        // connecting alone has to send it.
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 1000f);
        var rig = _world.PlaceRig(0f);
        var truck = _world.IdleTruck();

        FieldWorld.Connect(rig, pocket);
        FieldWorld.Connect(rig, pocket);

        Assert.Equal([rig], pocket.oilMachineList);
        Assert.Equal([pocket], rig.oilList);
        Assert.Equal([rig], _world.Manager.oilMachineList);
        Assert.Equal(CarStatus.Get, truck.carStatus);
        Assert.Same(rig.GameObject, truck.target);
    }

    [Fact]
    public void The_stored_reserve_in_thousands_is_rewritten_after_every_pocket()
    {
        _world.OilManager.RandomCreateOil(FieldWorld.PocketTemplate("small", 3000f, 0.5f), OilManager.SmallRadius);
        Assert.Equal(3, SavedState.OilStorage.Get());

        _world.OilManager.RandomCreateOil(FieldWorld.PocketTemplate("big", 4500f, 0.5f), OilManager.BigRadius);
        // The total of 7500 is cut to 7 and not rounded up to 8.
        Assert.Equal(7, SavedState.OilStorage.Get());
        Assert.Equal(7500f, _world.OilManager.oilStorage);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Pockets_use_each_template_once_and_lie_underground_inside_the_view_clear_of_each_other(long seed)
    {
        // A world of its own, because the seed decides where the pockets go and _world is built
        // with the default one.
        var world = new FieldWorld(seed: seed);
        var field = world.OilManager;
        // A rig's node already stands in the field: pockets keep clear of it too.
        world.PlaceRig(0f);
        // Different names make a template used twice show up as a repeated name, and different
        // reserves make the total depend on which ones were drawn.
        var small = Enumerable.Range(0, 6).Select(i => FieldWorld.PocketTemplate($"small{i}", 1000f * (i + 1), 0.6f)).ToList();
        var big = Enumerable.Range(0, 3).Select(i => FieldWorld.PocketTemplate($"big{i}", 10000f, 1.2f)).ToList();
        field.smallTemplateList.AddRange(small);
        field.bigTemplateList.AddRange(big);
        field.smallOilCount = 4;
        field.bigOilCount = 2;

        field.CreateOilList();

        Assert.Equal(6, field.oilList.Count);
        // Used templates leave their lists: 6 − 4 small ones and 3 − 2 big ones remain.
        Assert.Equal(2, field.smallTemplateList.Count);
        Assert.Single(field.bigTemplateList);
        var used = field.oilList.Select(oil => oil.Name).ToList();
        Assert.Equal(used.Count, used.Distinct().Count());
        // Small pockets are created before big ones; the choice of clearance by i < 4 below relies
        // on this order too.
        Assert.All(used.Take(4), name => Assert.StartsWith("small", name, StringComparison.Ordinal));
        Assert.All(used.Skip(4), name => Assert.StartsWith("big", name, StringComparison.Ordinal));
        Assert.Equal(field.oilList.Sum(oil => oil.maxCapacity), field.oilStorage);
        Assert.Equal((int)(field.oilStorage / 1000f), SavedState.OilStorage.Get());

        var start = world.Manager.StartPos;
        var end = world.Manager.EndPos;
        var node = FieldWorld.RigNode(world.Manager.oilMachineList[0]);
        for (var i = 0; i < field.oilList.Count; i++)
        {
            var oil = field.oilList[i];
            var at = oil.Transform.Position;
            Assert.Same(field.Transform, oil.Transform.Parent);
            Assert.Equal(0f, oil.Transform.LocalPosition.Z);
            // Centres keep 1 unit from the side edges, so with the view at ±9.6 they lie within
            // ±8.6.
            Assert.InRange(at.X, start.X + 1f, end.X - 1f);
            Assert.InRange(at.Y, start.Y, OilManager.TopY);
            var clearance = i < 4 ? OilManager.SmallRadius : OilManager.BigRadius;
            Assert.True(Distance(at, node.Transform.Position) > clearance + 0.3f);
            // A pocket is compared with the earlier ones, since those were there when its spot was
            // chosen. The distance has to exceed its own clearance plus the earlier pocket's
            // collider radius.
            for (var j = 0; j < i; j++)
            {
                var earlier = field.oilList[j];
                Assert.True(Distance(at, earlier.Transform.Position) > clearance + earlier.GetComponent<CircleCollider2D>()!.Radius,
                    $"pocket {i} overlaps pocket {j}");
            }
        }
    }

    /// <summary>
    /// The rock covers x −7.2 to 11.2 and y −6 to 2. As centres start at −8.6, 1 unit inside the
    /// view's edge, a strip 1.4 wide is left, less the clearance a pocket needs from the rock.
    /// </summary>
    [Fact]
    public void In_a_crowded_field_a_pocket_with_no_free_spot_is_left_out_with_a_warning_and_not_counted()
    {
        // Only a strip at the left edge stays free: room for a small pocket, none for a big one.
        Blocker(new Vector2(2f, -2f), new Vector2(18.4f, 8f));
        var field = _world.OilManager;
        field.smallTemplateList.Add(FieldWorld.PocketTemplate("small", 3000f, 0.2f));
        field.bigTemplateList.Add(FieldWorld.PocketTemplate("big", 9000f, 0.2f));
        field.smallOilCount = 1;
        field.bigOilCount = 1;

        field.CreateOilList();
        _world.Driver.Step();

        var pocket = Assert.Single(field.oilList);
        Assert.Equal("small(Clone)", pocket.Name);
        Assert.Equal(3000f, field.oilStorage);
        Assert.Equal(3, SavedState.OilStorage.Get());
        // The big template is used up even though no pocket came of it.
        Assert.Empty(field.bigTemplateList);
        Assert.True(_world.Log.Contains("\"big\""));
        Assert.Contains(_world.Log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_field_with_no_room_at_all_creates_nothing_and_leaves_the_stored_reserve_alone()
    {
        // Covers x −15 to 15 and y −7 to 3, so the underground part of the view has no free spot.
        Blocker(new Vector2(0f, -2f), new Vector2(30f, 10f));
        var field = _world.OilManager;
        field.smallTemplateList.AddRange([FieldWorld.PocketTemplate("a", 3000f), FieldWorld.PocketTemplate("b", 3000f)]);
        field.smallOilCount = 2;

        field.CreateOilList();

        Assert.Empty(field.oilList);
        Assert.Equal(0f, field.oilStorage);
        // Not even a 0 is written when no pocket was made.
        Assert.False(SavedState.OilStorage.Exists);
        // One warning for each pocket that found no place.
        Assert.Equal(2, _world.Log.Entries.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void Asking_for_more_pockets_than_templates_creates_what_there_is_and_warns()
    {
        var field = _world.OilManager;
        field.smallTemplateList.AddRange([FieldWorld.PocketTemplate("a", 1000f, 0.3f), FieldWorld.PocketTemplate("b", 2000f, 0.3f)]);
        field.smallOilCount = 3;

        field.CreateOilList();

        Assert.Equal(2, field.oilList.Count);
        Assert.Equal(3000f, field.oilStorage);
        Assert.Contains(_world.Log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_level_start_creates_the_pockets_and_starts_the_reserve_count_afresh()
    {
        var world = new FieldWorld(configure: () => SavedState.OilStorage.Set(99));
        Assert.Equal(99, SavedState.OilStorage.Get());
        var field = world.OilManager;
        // Together with the stored 99, this stands for the leftovers of an earlier level. Adding
        // to it would give 14345 and a stored 14 instead of 2000 and 2.
        field.oilStorage = 12345f;
        field.smallTemplateList.Add(FieldWorld.PocketTemplate("a", 2000f, 0.3f));
        field.smallOilCount = 1;

        world.Manager.GameInit();

        Assert.Single(field.oilList);
        Assert.Equal(2000f, field.oilStorage);
        Assert.Equal(2, SavedState.OilStorage.Get());
    }

    /// <summary>
    /// Leaves out z, since clearance is a matter of the field's plane.
    /// </summary>
    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    /// <summary>
    /// Puts a solid box in the way of pockets. The size is the full width and height around the
    /// centre, so a width of 18.4 reaches 9.2 to either side.
    /// </summary>
    private static void Blocker(Vector2 center, Vector2 size)
    {
        var obj = new GameObject("rock");
        obj.Transform.Position = new Vector3(center, 0f);
        obj.AddComponent<BoxCollider2D>().Size = size;
    }
}
