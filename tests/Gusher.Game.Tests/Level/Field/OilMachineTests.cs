/*
 * Exercises a placed rig from placement through pumping, filling, pressure and spilling to running
 * dry. The tests place rigs, pockets and trucks in a FieldWorld, join rig to pocket directly with
 * FieldWorld.Connect instead of drawing a pipe, then advance frames with Driver.Step or whole
 * seconds with Seconds and read the public fields. Oil moves on a one-second tick, either into the
 * store or to a truck that was handed over through OilToCar and is waiting. Saved upgrade levels
 * go in through configure, before the rig is placed, and the rig takes its size, speed and
 * pressure delay from them.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Level.Field;

public class OilMachineTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a case starts with its own
    /// world at the default levels: 1000 litres of store and 20 litres a second.
    /// </summary>
    private readonly FieldWorld _world = new();

    [Fact]
    public void A_placed_rig_sounds_taps_and_takes_the_city_values_with_its_pump_still()
    {
        var world = new FieldWorld(configure: () =>
        {
            SavedState.MachinePressure.Set(3);
            SavedState.MachineSpeed.Set(2);
        });

        // Pressure level 3 gives a 1400-litre store and a 15-second delay, and speed level 2 gives
        // 30 litres a second. The asserts below would fail if the rig kept the default 1000 and
        // 20.
        var rig = world.PlaceRig(0f);

        Assert.Contains(("Audio/OilMachine", 0.6f), world.Audio.OneShots);
        Assert.Contains((0.1f, 0.1f), world.Haptics.Taps);
        Assert.Equal(0f, rig.pumpAnimation.Speed);
        Assert.Equal(1400f, rig.maxCapacity);
        Assert.Equal(15f, rig.pressureTimer);
        Assert.Equal(30f, rig.transportSpeed);
        Assert.Equal([rig], world.Manager.oilMachineList);
        Assert.Equal(1, world.Props.machineCount);
        Assert.False(rig.isTransport);
    }

    [Fact]
    public void Placing_a_rig_sends_idle_trucks_to_the_fullest_producing_rig()
    {
        var producing = _world.PlaceRig(-4f);
        FieldWorld.Connect(producing, _world.PlacePocket(new Vector2(-4f, -3f), 1000f));
        var truck = _world.IdleTruck();
        var busy = _world.IdleTruck(status: CarStatus.Sell);

        // The new rig has no pocket, so placing it only triggers the dispatch: the idle truck
        // heads for the older, producing rig, while the truck already selling keeps its task.
        _world.PlaceRig(4f);

        Assert.Equal(CarStatus.Get, truck.carStatus);
        Assert.Same(producing.GameObject, truck.target);
        Assert.Equal(CarStatus.Sell, busy.carStatus);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_producing_rig_moves_its_speed_from_the_pocket_into_its_store_once_a_second(float timeScale)
    {
        _world.Engine.Time.TimeScale = timeScale;
        var rig = _world.PlaceRig(0f);
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 5000f);
        FieldWorld.Connect(rig, pocket);
        var second = _world.FramesPerSecond;

        Assert.Equal(1f, rig.pumpAnimation.Speed);
        for (var tick = 1; tick <= 3; tick++)
        {
            // Stopping one frame short of the second proves that the oil moves in one step, not a
            // little each frame: just before tick 2 completes, the store still reads 20.
            _world.Driver.Step(second - 1);
            Assert.Equal(20f * (tick - 1), rig.capacity);
            _world.Driver.Step();
            Assert.Equal(20f * tick, rig.capacity);
            Assert.Equal(5000f - 20f * tick, pocket.capacity);
            Assert.Equal(20f * tick / 1000f, rig.capacitySlider.Value, 5);
        }
    }

    // The rig fills in ceil(store / speed) ticks, shows the pressure gauge at 0 on the next tick, and spills
    // pressureTimer ticks later: 30 dollars and speed litres per tick from then on.
    [Theory]
    [InlineData(1, 0, 1f, 51, 56)]
    [InlineData(1, 0, 3f, 51, 56)]
    [InlineData(2, 1, 1f, 49, 59)]
    [InlineData(3, 2, 3f, 48, 63)]
    public void A_full_rig_with_nobody_loading_builds_pressure_then_spills_every_second(int pressure, int speed, float timeScale,
        int gaugeTick, int spillTick)
    {
        var world = new FieldWorld(configure: () =>
        {
            SavedState.MachinePressure.Set(pressure);
            SavedState.MachineSpeed.Set(speed);
        });
        world.Engine.Time.TimeScale = timeScale;
        var rig = world.PlaceRig(0f);
        var pocket = world.PlacePocket(new Vector2(0f, -3f), 100000f);
        FieldWorld.Connect(rig, pocket);
        var second = world.FramesPerSecond;

        // Worked for levels 3 and 2: 1400 / 30 rounds up to 47 ticks, leaving 1410 in the store,
        // so the gauge appears on tick 48 and the spill begins 15 ticks later, on tick 63.
        world.Driver.Step(second * (gaugeTick - 1));
        Assert.True(rig.capacity >= rig.maxCapacity);
        Assert.False(rig.pressureSlider.GameObject.ActiveSelf);
        var filled = rig.capacity;

        world.Driver.Step(second);
        Assert.True(rig.pressureSlider.GameObject.ActiveSelf);
        Assert.Equal(0f, rig.pressureSlider.Value);
        // A full store takes no more oil, so the level reached here holds through the pressure
        // build-up and the spill.
        Assert.Equal(filled, rig.capacity);

        world.Driver.Step(second * (spillTick - gaugeTick) - 1);
        Assert.Equal(0, world.Spend.GetPropSpendPrice("Spillage"));
        Assert.False(rig.oilParticl.ActiveSelf);
        Assert.False(rig.IsSpilling);
        var beforeSpill = pocket.capacity;

        world.Driver.Step();
        Assert.Equal(30, world.Spend.GetPropSpendPrice("Spillage"));
        Assert.True(rig.oilParticl.ActiveSelf);
        Assert.True(rig.IsSpilling);
        // Spilled oil is charged to the pocket and not to the store, so the pocket falls by one
        // tick's speed while rig.capacity stays put.
        Assert.Equal(beforeSpill - rig.transportSpeed, pocket.capacity);

        // Two more seconds bring the total to three spill ticks, hence 3 * 30 = 90 dollars.
        world.Driver.Step(second * 2);
        Assert.Equal(90, world.Spend.GetPropSpendPrice("Spillage"));
        Assert.Equal(beforeSpill - 3 * rig.transportSpeed, pocket.capacity);
        Assert.Equal(filled, rig.capacity);
    }

    [Theory]
    [InlineData(990f, 1010f)]
    [InlineData(980f, 1000f)]
    public void The_store_is_not_clamped_and_the_tick_after_reaching_the_size_shows_the_gauge(float stored, float afterTick)
    {
        var rig = _world.PlaceRig(0f);
        FieldWorld.Connect(rig, _world.PlacePocket(new Vector2(0f, -3f), 5000f));
        rig.capacity = stored;

        _world.Seconds(1f);
        // With room for only 10, the tick still adds the whole 20 and gives 1010; from 980 it
        // lands exactly on 1000. Either way the rig reacts to being full only on the next tick,
        // which adds nothing and shows the gauge.
        Assert.Equal(afterTick, rig.capacity);
        Assert.False(rig.pressureSlider.GameObject.ActiveSelf);

        _world.Seconds(1f);
        Assert.Equal(afterTick, rig.capacity);
        Assert.True(rig.pressureSlider.GameObject.ActiveSelf);
        Assert.True(rig.isFull);
    }

    [Fact]
    public void A_truck_takes_what_the_store_holds_then_waits_and_gets_the_next_seconds_oil_without_draining_the_pocket()
    {
        var rig = _world.PlaceRig(0f);
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 5000f);
        FieldWorld.Connect(rig, pocket);
        var truck = _world.IdleTruck(status: CarStatus.Get);
        rig.capacity = 60f;

        // The hand-over happens inside the call: the truck holds up to 100, takes the 60 in store
        // and joins carList to wait for the missing 40.
        rig.OilToCar(truck);
        Assert.Equal(60f, truck.capacity);
        Assert.Equal(0f, rig.capacity);
        Assert.Equal([truck], rig.carList);

        _world.Seconds(1f);
        Assert.Equal(80f, truck.capacity);
        Assert.Equal(0f, rig.capacity);
        Assert.Equal(5000f, pocket.capacity);

        // Two more ticks bring 40 litres: 20 fill the truck to 100 and 20 stay in the store, with
        // the pocket still at 5000.
        _world.Seconds(2f);
        Assert.Equal(100f, truck.capacity);
        Assert.Equal(5000f, pocket.capacity);
        Assert.Equal(20f, rig.capacity);
    }

    [Fact]
    public void A_truck_with_less_room_than_the_store_takes_its_room_and_the_rest_stays()
    {
        var rig = _world.PlaceRig(0f);
        var truck = _world.IdleTruck(status: CarStatus.Get);
        truck.capacity = 30f;
        rig.capacity = 500f;

        rig.OilToCar(truck);

        // The room is 100 - 30 = 70, so the store keeps 500 - 70 = 430.
        Assert.Equal(100f, truck.capacity);
        Assert.Equal(430f, rig.capacity);
        // This rig has no pocket, so the tick adds no oil and the slider shows 430 / 1000.
        _world.Seconds(1f);
        Assert.Equal(0.43f, rig.capacitySlider.Value, 5);
    }

    [Theory]
    [InlineData(CarStatus.Save, 0f)]
    [InlineData(CarStatus.Sell, 0f)]
    [InlineData(CarStatus.Get, 100f)]
    public void A_truck_that_is_not_loading_or_has_no_room_is_dropped_without_oil(CarStatus status, float load)
    {
        var rig = _world.PlaceRig(0f);
        FieldWorld.Connect(rig, _world.PlacePocket(new Vector2(0f, -3f), 5000f));
        var truck = _world.IdleTruck(status: status);
        truck.capacity = load;
        rig.capacity = 200f;

        // Two reasons to refuse are covered: a status other than Get, even with an empty truck,
        // and a Get truck already holding its 100. A truck left in carList would be served by
        // later ticks.
        rig.OilToCar(truck);

        Assert.Empty(rig.carList);
        Assert.Equal(load, truck.capacity);
        Assert.Equal(200f, rig.capacity);
    }

    [Fact]
    public void A_truck_at_an_idle_rig_with_an_empty_store_goes_on_to_sell()
    {
        var rig = _world.PlaceRig(0f);
        var buyerless = _world.IdleTruck(status: CarStatus.Get);
        buyerless.capacity = 100f;
        var tank = new GameObject("OilTank(Clone)").AddComponent<OilTank>();
        _world.Manager.oilTankList.Add(tank);

        // With no pocket and nothing in store, the rig has no oil to offer, so the full truck is
        // sent on at once and the tank registered above becomes its target.
        rig.OilToCar(buyerless);

        Assert.Equal(CarStatus.Save, buyerless.carStatus);
        Assert.Same(tank.GameObject, buyerless.target);
    }

    [Fact]
    public void A_rig_on_two_pockets_drains_them_in_turn_and_stops_for_good_when_both_are_dry()
    {
        var rig = _world.PlaceRig(0f);
        var first = _world.PlacePocket(new Vector2(-3f, -3f), 40f);
        var second = _world.PlacePocket(new Vector2(3f, -3f), 60f);
        FieldWorld.Connect(rig, first);
        FieldWorld.Connect(rig, second);

        // Ticks take 20 from the first pocket in the list. Its 40 litres last two ticks, then it
        // is marked exhausted and drops out of oilList; the 60 in the second pocket last three
        // more.
        _world.Seconds(1f);
        Assert.Equal((20f, 60f), (first.capacity, second.capacity));
        _world.Seconds(1f);
        Assert.True(first.isExhaustion);
        Assert.Equal([second], rig.oilList);
        Assert.True(rig.isTransport);

        _world.Seconds(2f);
        Assert.Equal(20f, second.capacity);
        Assert.True(rig.isTransport);
        _world.Seconds(1f);
        Assert.True(second.isExhaustion);
        Assert.False(rig.isTransport);
        // The dry rig also leaves the manager's list, but its 100 litres stay in the store and
        // later ticks add nothing.
        Assert.Empty(_world.Manager.oilMachineList);
        Assert.False(rig.oilEffect.ActiveSelf);

        _world.Seconds(3f);
        Assert.Equal(100f, rig.capacity);
    }

    [Fact]
    public void Oil_left_in_a_dry_rig_can_still_be_collected()
    {
        var rig = _world.PlaceRig(0f);
        FieldWorld.Connect(rig, _world.PlacePocket(new Vector2(0f, -3f), 40f));
        // Two ticks of 20 empty the 40-litre pocket, so production has ended before the truck
        // arrives and OilToCar has to serve from the store alone.
        _world.Seconds(2f);
        Assert.False(rig.isTransport);
        var truck = _world.IdleTruck(status: CarStatus.Get);

        rig.OilToCar(truck);

        Assert.Equal(40f, truck.capacity);
        Assert.Equal(0f, rig.capacity);
    }

    [Fact]
    public void Trucks_waiting_at_a_rig_that_runs_dry_through_another_rig_are_sent_on()
    {
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 1000f);
        var draining = _world.PlaceRig(-4f);
        var waiting = _world.PlaceRig(4f);
        FieldWorld.Connect(draining, pocket);
        FieldWorld.Connect(waiting, pocket);
        var truck = _world.IdleTruck(status: CarStatus.Get);
        truck.capacity = 40f;
        waiting.OilToCar(truck);
        Assert.Equal([truck], waiting.carList);

        // Emptying the pocket directly involves no tick of either rig: the news has to travel from
        // the pocket to the connected rigs, and the waiting one must then release its truck. No
        // tank is added in this test, and the truck ends up Free.
        pocket.ReduceOil(1000f);

        Assert.False(waiting.isTransport);
        Assert.Empty(waiting.carList);
        Assert.Equal(CarStatus.Free, truck.carStatus);
    }

    [Fact]
    public void The_tutorial_rig_is_handed_to_the_tutorial_until_the_tutorial_is_finished()
    {
        var guide = new FieldWorld(scene: "Guide");
        var rig = guide.PlaceRig(0f);
        Assert.Same(rig.GameObject, UIGuidePanel.Instance.machine);

        // The panel is reached through a static Instance, so the assertion above has to come
        // before this second world is built. With GameGuide set, the rig is not handed over even
        // in the Guide scene.
        var done = new FieldWorld(scene: "Guide", configure: () => SavedState.GameGuide.Set());
        done.PlaceRig(0f);
        Assert.Null(UIGuidePanel.Instance.machine);
    }
}
