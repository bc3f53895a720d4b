/*
 * Follows a truck through its states in a running level: Free (idle), Get (driving to a rig and
 * loading), Save (driving to a tank) and Sell (driving to a buyer). LogisticsLevel starts the
 * scene and places the objects, and its Driver steps frames, so positions and amounts are read
 * after a known simulated time. The order of placing matters: a producing rig placed later calls
 * an idle truck, while a truck placed later looks for a rig itself. Tests that call
 * LogisticsLevel.Load skip the loading stage and start with oil on board.
 */
using System.Numerics;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Logistics;

public class CarTests
{
    /// <summary>
    /// Starting the level sets the static GameManager.totalCoin to 2000, so the payment tests can
    /// expect 2000 plus the pay whatever ran before them.
    /// </summary>
    private readonly LogisticsLevel _level = new LogisticsLevel().Start();

    private GameManager Manager => _level.Manager;

    [Fact]
    public void A_new_truck_without_a_producing_rig_stays_idle_where_it_was_placed()
    {
        var car = _level.PlaceCar(-4f);
        _level.Seconds(5f);

        Assert.Contains(("Audio/Car", 0.8f), _level.Sounds);
        Assert.Contains((0.1f, 0.1f), _level.Haptics.Taps);
        Assert.Equal(CarStatus.Free, car.carStatus);
        Assert.Equal(0f, car.capacity);
        Assert.Equal(0f, car.capacitySlider.Value);
        Assert.Equal([car], Manager.carList);
        Assert.Equal(new Vector3(-4f, 1f, 0f), car.Transform.Position);
        // One unassigned truck is enough to enable plus, while minus stays disabled because this
        // buyer has no truck to give back.
        Assert.Equal(LogisticsLevel.ButtonColor, _level.Left.addBtnImg!.Color);
        Assert.Equal(Inc.DisabledColor, _level.Left.reduceBtnImg!.Color);
    }

    [Fact]
    public void A_rig_that_starts_producing_calls_an_idle_truck_which_drives_to_it_at_its_speed()
    {
        var car = _level.PlaceCar(-4f);

        _level.PlaceRig(2f, 250f);

        Assert.Equal(CarStatus.Get, car.carStatus);
        Assert.True(car.isMove);
        Assert.True(car.bodyAnimation.GetBool("isMove"));
        Assert.Equal(Vector3.UnitX, car.direction);
        // A scale of -1 mirrors the picture for driving right; driving left uses 1.
        Assert.Equal(-1f, car.Transform.LocalScale.X);
        _level.Seconds(1f);
        Assert.Equal(-4f + LogisticsLevel.CarSpeed, car.Transform.Position.X, 3);
    }

    /// <summary>
    /// A rig with 250 fills the truck to 100 and keeps 150, and the full truck has nowhere to go,
    /// so it idles. With 60 the truck is only partly full, so it stays in Get and waits at the rig
    /// for more.
    /// </summary>
    [Theory]
    [InlineData(250f, 100f, 150f, CarStatus.Free)]
    [InlineData(100f, 100f, 0f, CarStatus.Free)]
    [InlineData(60f, 60f, 0f, CarStatus.Get)]
    public void A_truck_without_buyer_or_tank_loads_what_the_rig_holds_and_idles_once_full(float stored, float load, float left, CarStatus after)
    {
        var car = _level.PlaceCar(-4f);
        var rig = _level.PlaceRig(2f, stored);

        Assert.True(_level.Driver.RunUntil(() => car.capacity > 0f, maxSeconds: 5f));
        // Loading 100 takes 2 s on the gauge, so 3 s lets the animation finish before the state is
        // read.
        _level.Seconds(3f);

        Assert.Equal(load, car.capacity);
        Assert.Equal(left, rig.capacity);
        Assert.Equal(after, car.carStatus);
        Assert.False(car.isMove);
        Assert.Equal(load / LogisticsLevel.CarMaxCapacity, car.capacitySlider.Value, 4);
        Assert.InRange(car.Transform.Position.X, 1.5f, 2f);
    }

    [Fact]
    public void Loading_100_animates_the_gauge_for_2_s_before_the_truck_moves_on()
    {
        var car = _level.PlaceCar(-4f);
        // The tank gives the full truck a destination, so the end of loading shows as Save instead
        // of Free.
        _level.PlaceTank(-6f);
        _level.PlaceRig(2f, 250f);
        Assert.True(_level.Driver.RunUntil(() => car.capacity > 0f, maxSeconds: 5f));

        // The gauge animation advances in the frame the truck arrives, so 119 more frames make the 2 s.
        _level.Driver.Step(118);
        Assert.Equal(CarStatus.Get, car.carStatus);
        // By now 119 of the 120 gauge frames have run, so the gauge is almost full, and the next
        // step completes it and releases the truck.
        Assert.InRange(car.capacitySlider.Value, 0.9f, 0.99999f);
        _level.Driver.Step();

        Assert.Equal(CarStatus.Save, car.carStatus);
        Assert.True(car.isMove);
    }

    [Fact]
    public void Without_a_buyer_a_truck_shuttles_between_the_rig_and_the_emptiest_tank_until_the_rig_is_empty()
    {
        var far = _level.PlaceTank(-7f, 750f);
        var near = _level.PlaceTank(-5f, 700f);
        var car = _level.PlaceCar(0f);
        var rig = _level.PlaceRig(3f, 250f);

        // The rig's 250 goes in three loads. The first 100 goes to near (700 is less than 750) and
        // makes it 800, the second goes to far (750 is less than 800) and makes it 850. The last
        // 50 doesn't fill the truck, so it waits at the empty rig in Get.
        _level.Seconds(40f);

        Assert.Equal(0f, rig.capacity);
        Assert.Equal(800f, near.capacity);
        Assert.Equal(850f, far.capacity);
        Assert.Equal(50f, car.capacity);
        Assert.Equal(CarStatus.Get, car.carStatus);
        Assert.InRange(car.Transform.Position.X, 2.5f, 3.5f);
    }

    [Fact]
    public void An_empty_truck_heads_for_the_fullest_producing_rig()
    {
        _level.PlaceRig(3f, 300f);
        var fullest = _level.PlaceRig(-3f, 600f);
        // This rig holds the most but is idle, so it must lose to the producing 600.
        _level.PlaceRig(5f, 900f, producing: false);

        var car = _level.PlaceCar(0f);

        Assert.Equal(CarStatus.Get, car.carStatus);
        Assert.Same(fullest.GameObject, car.target);
        Assert.Equal(-Vector3.UnitX, car.direction);
        Assert.Equal(1f, car.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(new[] { 300f, 100f, 100f }, 1)]
    [InlineData(new[] { 300f, 300f }, 0)]
    [InlineData(new[] { 0f, 1000f }, 0)]
    public void A_full_truck_without_a_buyer_drives_to_the_first_tank_holding_the_least(float[] stored, int chosen)
    {
        var tanks = stored.Select((amount, i) => _level.PlaceTank(-6f + (2f * i), amount)).ToList();
        var car = _level.PlaceCar(5f);

        LogisticsLevel.Load(car, 100f);
        // A full truck has no use for a rig, so asking it to load sends it on to store instead.
        car.ToGetOil();

        Assert.Equal(CarStatus.Save, car.carStatus);
        Assert.Same(tanks[chosen].GameObject, car.target);
    }

    [Fact]
    public void A_full_truck_with_no_tank_stops_and_idles()
    {
        var car = _level.PlaceCar(0f);
        // The truck is set moving first; otherwise isMove could be false without ToSaveOil having
        // stopped anything.
        car.MoveToTarget(_level.Right.GameObject);
        LogisticsLevel.Load(car, 100f);

        car.ToSaveOil();

        Assert.Equal(CarStatus.Free, car.carStatus);
        Assert.False(car.isMove);
        Assert.False(car.bodyAnimation.GetBool("isMove"));
    }

    /// <summary>
    /// Pay and litres are both cut down, not rounded: 95.5 at 50 cents is 47.75, paid as 47 and
    /// booked as 95 litres; 33.3 at 99 cents is 32.967, paid as 32.
    /// </summary>
    [Theory]
    [InlineData(100f, 137, 137, 100)]
    [InlineData(95.5f, 50, 47, 95)]
    [InlineData(33.3f, 99, 32, 33)]
    [InlineData(100f, 149, 149, 100)]
    public void A_truck_assigned_to_a_buyer_is_paid_its_load_times_the_price_in_whole_dollars(float load, int cents, int pay, int litres)
    {
        var car = _level.PlaceCar(0f);
        // The price must hold still during the drive, since a drifting one would change the pay.
        LogisticsLevel.FixPrice(_level.Right, cents);
        LogisticsLevel.Load(car, load);

        // Plus picks the only unassigned truck and sends it off to the buyer in the same call.
        _level.Right.AddCount();
        Assert.Equal(CarStatus.Sell, car.carStatus);
        Assert.Same(_level.Right.GameObject, car.target);
        _level.Seconds(5f);

        Assert.Equal(2000 + pay, GameManager.totalCoin);
        Assert.Equal((pay, litres), LevelWallet.SalesOf(_level.Spend.rightSpend));
        Assert.Equal(0, LevelWallet.SalesOf(_level.Spend.leftSpend).Money);
        Assert.Equal(0f, car.capacity);
        Assert.InRange(car.Transform.Position.X, 8f, 8.6f);
        // Money and oil change hands on arrival, but the truck is free again only after the gauge
        // has emptied; with no rig it then idles.
        _level.Seconds(2f);
        Assert.Equal(CarStatus.Free, car.carStatus);
        Assert.Equal(0f, car.capacitySlider.Value);
    }

    [Fact]
    public void A_sold_truck_is_nudged_towards_the_outer_edge()
    {
        var car = _level.PlaceCar(0f);
        LogisticsLevel.Load(car, 50f);
        _level.Left.AddCount();
        // The load drops to zero on arrival, so this stops where the truck sold, before the nudge
        // has moved it far.
        Assert.True(_level.Driver.RunUntil(() => car.capacity == 0f, maxSeconds: 6f));
        var arrived = car.Transform.Position.X;

        _level.Seconds(0.5f);

        // The nudge goes left for the left buyer and is limited twice: by MaxNudge from the place
        // of arrival and by the level edge at -8.6.
        Assert.InRange(car.Transform.Position.X, Math.Max(-8.6f, arrived - Inc.MaxNudge), arrived);
    }

    [Fact]
    public void An_empty_truck_arriving_at_its_buyer_is_not_paid_and_goes_to_load()
    {
        var car = _level.PlaceCar(7f);
        // The rig starts idle so that it doesn't call the truck, which must reach its buyer empty.
        // It is switched to producing and listed by hand after the truck has set off.
        var rig = _level.PlaceRig(-3f, 0f, producing: false);
        car.JoinIncList(_level.Right);
        car.carStatus = CarStatus.Sell;
        car.MoveToTarget(_level.Right.GameObject);
        rig.isTransport = true;
        Manager.AddToMachineList(rig);

        _level.Seconds(1f);

        Assert.Equal(2000, GameManager.totalCoin);
        Assert.Equal(CarStatus.Get, car.carStatus);
        Assert.Same(rig.GameObject, car.target);
    }

    /// <summary>
    /// The truck takes the smaller of its free room and the tank's oil. With 20 aboard, a tank of
    /// 50 gives everything, making 70; a tank of 200 gives 80 and keeps 120. A full truck takes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(20f, 50f, 70f, 0f)]
    [InlineData(20f, 200f, 100f, 120f)]
    [InlineData(100f, 50f, 100f, 50f)]
    public void A_selling_truck_tops_up_at_a_tank_it_drives_through(float load, float stored, float loadAfter, float storedAfter)
    {
        var tank = _level.PlaceTank(0f, stored);
        var car = _level.PlaceCar(-6f);
        LogisticsLevel.FixPrice(_level.Right, 100);
        LogisticsLevel.Load(car, load);
        _level.Right.AddCount();

        // The tank stands at 0, so beyond 1.5 the truck has passed it and the top-up is over.
        Assert.True(_level.Driver.RunUntil(() => car.Transform.Position.X > 1.5f, maxSeconds: 6f));

        Assert.Equal(loadAfter, car.capacity);
        Assert.Equal(storedAfter, tank.capacity);
        Assert.Equal(CarStatus.Sell, car.carStatus);
        _level.Seconds(5f);
        // At 100 cents a unit earns one coin, so the pay equals the topped-up load.
        Assert.Equal(2000 + (int)loadAfter, GameManager.totalCoin);
    }

    [Fact]
    public void A_second_selling_truck_finds_the_tank_emptied_by_the_first()
    {
        var tank = _level.PlaceTank(0f, 50f);
        var first = _level.PlaceCar(-6f);
        var second = _level.PlaceCar(-7.5f);
        LogisticsLevel.Load(first, 20f);
        LogisticsLevel.Load(second, 20f);
        // Trucks are assigned in placement order, and the first also starts 1.5 ahead, so it
        // reaches the tank before the second and takes all 50.
        _level.Right.AddCount();
        _level.Right.AddCount();

        Assert.True(_level.Driver.RunUntil(() => second.Transform.Position.X > 1.5f, maxSeconds: 8f));

        Assert.Equal(70f, first.capacity);
        Assert.Equal(20f, second.capacity);
        Assert.Equal(0f, tank.capacity);
    }

    [Fact]
    public void A_truck_shows_its_buyer_and_goes_back_to_loading_when_taken_off()
    {
        var car = _level.PlaceCar(0f);
        // A producing rig is a valid target even with nothing stored, which lets the truck return
        // to it without loading on the way.
        var rig = _level.PlaceRig(-3f, 0f);
        Assert.Equal(Car.NoBuyerSkin, car.skinSprite.GetLabel());

        _level.Right.AddCount();
        Assert.Equal(Car.RightBuyerSkin, car.skinSprite.GetLabel());
        Assert.Same(_level.Right, car.targetInc);
        // Taking the truck off clears its buyer and skin and then chooses new work by load: this
        // one is empty, so it goes to a rig; a full one goes to a tank.
        _level.Right.ReduceCount();

        Assert.Equal(Car.NoBuyerSkin, car.skinSprite.GetLabel());
        Assert.Null(car.targetInc);
        Assert.Equal(CarStatus.Get, car.carStatus);
        Assert.Same(rig.GameObject, car.target);
        _level.Left.AddCount();
        Assert.Equal(Car.LeftBuyerSkin, car.skinSprite.GetLabel());
    }

    [Fact]
    public void A_full_truck_taken_off_its_buyer_goes_to_store()
    {
        var tank = _level.PlaceTank(-5f);
        var car = _level.PlaceCar(0f);
        LogisticsLevel.Load(car, 100f);
        _level.Left.AddCount();

        _level.Left.ReduceCount();

        Assert.Equal(CarStatus.Save, car.carStatus);
        Assert.Same(tank.GameObject, car.target);
    }

    [Fact]
    public void Joining_a_buyer_twice_changes_nothing()
    {
        var car = _level.PlaceCar(0f);

        car.JoinIncList(_level.Left);
        car.JoinIncList(_level.Left);
        // Leaving a buyer the truck doesn't belong to must not break its link with the left one.
        car.LeaveIncList(_level.Right);

        Assert.Equal([car], _level.Left.carList);
        Assert.Same(_level.Left, car.targetInc);
    }

    [Theory]
    [InlineData(20f, 1f, 8.6f)]
    [InlineData(-30f, 4f, -8.6f)]
    [InlineData(3f, -2f, 3f)]
    public void A_truck_keeps_to_the_ground_line_inside_the_level(float x, float y, float expectedX)
    {
        var car = _level.PlaceCar(0f);

        car.Transform.Position = new Vector3(x, y, 2f);
        // The position is corrected in the frame update, so a step is needed: x is clamped to 8.6
        // either side, y is set to 1 and z to 0.
        _level.Driver.Step();

        Assert.Equal(new Vector3(expectedX, 1f, 0f), car.Transform.Position);
    }

    [Fact]
    public void The_load_tank_picture_rides_the_body_bounce()
    {
        var car = _level.PlaceCar(0f);

        car.bones.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        // The picture's height is worked out again from the bone in the frame update, so moving
        // the bone shows after one step.
        _level.Driver.Step();

        Assert.Equal(-29.5f, car.tank.Transform.LocalPosition.Y);
    }
}
