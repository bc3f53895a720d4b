/*
 * Covers a storage tank from placement to its last upgrade: joining the level, calling waiting
 * trucks, exchanging oil with them, moving its gauge, and its upgrade window. Tests place a tank
 * in a started LogisticsLevel and then either call the tank directly or click at screen points
 * worked out from the tank's layout. The highest level allowed comes from saved state, which is
 * written before Start. Oil amounts change at once while gauges and windows take time, so checks
 * on the latter let seconds pass first.
 */
using System.Numerics;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Logistics;

public class OilTankTests
{
    private readonly LogisticsLevel _level = new();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_placed_tank_joins_the_level_at_level_1_and_offers_an_upgrade_below_the_city_level(int cityLevel, bool offered)
    {
        // The highest tank level is stored before the level starts, so that it is in place when
        // the tank is set up.
        SavedState.OilTankMaxLevel.Set(cityLevel);
        _level.Start();

        var tank = _level.PlaceTank(2f);

        Assert.Contains(("Audio/Tank", 0.6f), _level.Sounds);
        Assert.Contains((0.1f, 0.1f), _level.Haptics.Taps);
        Assert.Equal(1, tank.level);
        Assert.Equal(cityLevel, tank.maxLevel);
        Assert.Equal([tank], _level.Manager.oilTankList);
        Assert.Equal(offered, tank.upgradeBtn.ActiveSelf);
    }

    [Fact]
    public void A_new_tank_calls_over_the_full_trucks_that_had_nowhere_to_unload()
    {
        _level.Start();
        var full = _level.PlaceCar(-4f);
        var empty = _level.PlaceCar(-6f);
        LogisticsLevel.Load(full, 100f);
        // With no tank in the level the full truck finds nowhere to go and stays Free. This is the
        // waiting state that the new tank must pick up; the empty truck beside it shows that only
        // a loaded one is called.
        full.ToSaveOil();
        Assert.Equal(CarStatus.Free, full.carStatus);

        var tank = _level.PlaceTank(2f);

        Assert.Equal(CarStatus.Save, full.carStatus);
        Assert.Same(tank.GameObject, full.target);
        Assert.Equal(CarStatus.Free, empty.carStatus);
        Assert.Null(empty.target);
    }

    /// <summary>
    /// What moves is the smaller of the load and the free room. With 700 of 1000 stored there is
    /// room for 300, so a load of 500 leaves 200 on the truck. The last two rows are the edges: a
    /// load that fits exactly, and a full tank that takes nothing.
    /// </summary>
    [Theory]
    [InlineData(700f, 500f, 500f, 1000f, 200f)]
    [InlineData(200f, 100f, 100f, 300f, 0f)]
    [InlineData(900f, 100f, 100f, 1000f, 0f)]
    [InlineData(1000f, 100f, 100f, 1000f, 100f)]
    public void A_storing_truck_unloads_as_much_as_the_tank_has_room_for(float stored, float truckSize, float load, float storedAfter, float loadAfter)
    {
        _level.Start();
        var tank = _level.PlaceTank(2f, stored);
        var car = _level.PlaceCar(-4f);
        // The size is changed before loading because Load divides by it to set the truck's gauge.
        car.maxCapacity = truckSize;
        LogisticsLevel.Load(car, load);
        car.carStatus = CarStatus.Save;

        tank.ActionByCar(car);
        _level.Seconds(2f);

        Assert.Equal(storedAfter, tank.capacity);
        Assert.Equal(loadAfter, car.capacity);
        Assert.Equal(storedAfter / 1000f, tank.capacitySlider.Value, 4);
    }

    /// <summary>
    /// Only two states exchange oil. A selling truck has room for 80 and takes all 50 from the
    /// tank, reaching 70; a storing truck puts its 20 in, making 70. In the other two states both
    /// amounts stay as they were. No time passes here, so the transfer itself is immediate.
    /// </summary>
    [Theory]
    [InlineData(CarStatus.Get, 50f, 20f)]
    [InlineData(CarStatus.Free, 50f, 20f)]
    [InlineData(CarStatus.Sell, 0f, 70f)]
    [InlineData(CarStatus.Save, 70f, 0f)]
    public void A_tank_serves_an_arriving_truck_by_its_state(CarStatus status, float storedAfter, float loadAfter)
    {
        _level.Start();
        var tank = _level.PlaceTank(2f, 50f);
        var car = _level.PlaceCar(-4f);
        LogisticsLevel.Load(car, 20f);
        car.carStatus = status;

        tank.ActionByCar(car);

        Assert.Equal(storedAfter, tank.capacity);
        Assert.Equal(loadAfter, car.capacity);
    }

    /// <summary>
    /// Storing 100 on top of 500 moves the gauge from 0.5 to 0.6; filling an empty truck of 100
    /// moves it to 0.4.
    /// </summary>
    [Theory]
    [InlineData(CarStatus.Save, 2f)]
    [InlineData(CarStatus.Sell, 1f)]
    public void The_tank_gauge_follows_an_unload_in_2_s_and_a_top_up_in_1_s(CarStatus status, float seconds)
    {
        _level.Start();
        var tank = _level.PlaceTank(2f, 500f);
        var car = _level.PlaceCar(-4f);
        LogisticsLevel.Load(car, status == CarStatus.Save ? 100f : 0f);
        car.carStatus = status;

        tank.ActionByCar(car);
        // The capacity already holds its final value after the call, so the target can be read
        // before the gauge gets there. Checking 0.1 s early and again at the end pins the duration
        // from both sides.
        var target = tank.capacity / tank.maxCapacity;
        _level.Seconds(seconds - 0.1f);
        Assert.NotEqual(target, tank.capacitySlider.Value, 4);
        _level.Seconds(0.1f);

        Assert.Equal(target, tank.capacitySlider.Value, 4);
    }

    [Fact]
    public void The_upgrade_window_opens_from_its_button_and_closes_on_a_press_outside_the_tank()
    {
        SavedState.OilTankMaxLevel.Set(2);
        _level.Start();
        var tank = _level.PlaceTank(2f);
        _level.Seconds(1f); // the opening cover takes presses until it has shrunk away

        _level.Driver.Click(_level.ScreenOf(new Vector3(2f, 1.8f, 0f)));
        Assert.True(tank.isOpen);
        Assert.True(tank.upgradeWin.ActiveSelf);
        _level.Seconds(0.3f);
        Assert.Equal(1f, tank.upgradeWin.Transform.LocalScale.X, 3);

        // This point is inside the window, which spans x 1.2 to 2.8 and y 0.7 to 1.7, but above
        // the Confirm button, whose top is at 1.15. The press must therefore neither close the
        // window nor buy anything.
        _level.Driver.PointerMove(_level.ScreenOf(new Vector3(1.5f, 1.4f, 0f)));
        _level.Driver.Click(_level.ScreenOf(new Vector3(1.5f, 1.4f, 0f)));
        Assert.True(tank.isOpen);

        // The pointer is moved first so that the tank registers it leaving; the press then counts
        // as outside. Pressing down is enough to close the window, without a release.
        _level.Driver.PointerMove(_level.ScreenOf(new Vector3(-5f, 3f, 0f)));
        Assert.False(tank.isPointerInside);
        _level.Driver.PointerDown(_level.ScreenOf(new Vector3(-5f, 3f, 0f)));

        Assert.False(tank.isOpen);
        Assert.False(tank.upgradeWin.ActiveSelf);
    }

    [Fact]
    public void Each_upgrade_up_to_the_city_level_adds_1000_swaps_the_gauge_and_is_charged_and_recorded()
    {
        SavedState.OilTankMaxLevel.Set(3);
        _level.Start();
        var tank = _level.PlaceTank(2f, 500f);
        _level.Seconds(1f); // the opening cover takes presses until it has shrunk away
        // Confirm sits 25 below the window's centre, which is 20 above the tank: −5 × 0.01 =
        // −0.05, so y = 1 − 0.05 = 0.95.
        var confirm = _level.ScreenOf(new Vector3(2f, 0.95f, 0f));
        var gauges = tank.tankList;

        tank.OpenUpgradeWin();
        // The window grows from scale 0, so its button can only be hit once it has opened. Buying
        // closes the window, which is why the second upgrade opens it and waits again.
        _level.Seconds(0.3f);
        _level.Driver.Click(confirm);

        Assert.Equal(2, tank.level);
        Assert.Equal(2000f, tank.maxCapacity);
        Assert.Same(gauges[1], tank.capacitySlider);
        Assert.Equal(0.5f, gauges[1].Value);
        Assert.False(gauges[0].GameObject.ActiveSelf);
        Assert.True(gauges[1].GameObject.ActiveSelf);
        Assert.True(tank.upgradeBtn.ActiveSelf);
        Assert.False(tank.isOpen);

        tank.OpenUpgradeWin();
        _level.Seconds(0.3f);
        _level.Driver.Click(confirm);
        // A further confirm at the city level changes nothing.
        tank.ConfirmUpgrade();

        Assert.Equal(3, tank.level);
        Assert.Equal(3000f, tank.maxCapacity);
        Assert.Same(gauges[2], tank.capacitySlider);
        Assert.False(gauges[1].GameObject.ActiveSelf);
        Assert.False(tank.upgradeBtn.ActiveSelf);
        // Two purchases at 500 leave 1000 of the 2000. The extra confirm must not show up in the
        // cash, the records or the sound count.
        Assert.Equal(2000 - (2 * LogisticsLevel.TankUpgradePrice), GameManager.totalCoin);
        Assert.Equal(2 * LogisticsLevel.TankUpgradePrice, _level.Spend.GetPropSpendPrice(OilTank.UpgradeSpendCategory));
        Assert.Equal(2, _level.Sounds.Count(s => s == ("Audio/Upgrade", 0.6f)));
    }

    /// <summary>
    /// The first row has the cash but no higher level to reach. The other two have the level but
    /// only 400 and 499 in cash, the latter one dollar short of the price of 500.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, -1600)]
    [InlineData(3, -1501)]
    public void An_upgrade_is_refused_at_the_city_level_or_without_the_cash(int cityLevel, int spent)
    {
        SavedState.OilTankMaxLevel.Set(cityLevel);
        _level.Start();
        var tank = _level.PlaceTank(2f);
        LevelWallet.Adjust(spent);
        tank.OpenUpgradeWin();

        tank.ConfirmUpgrade();

        Assert.Equal(1, tank.level);
        Assert.Equal(1000f, tank.maxCapacity);
        Assert.Same(tank.tankList[0], tank.capacitySlider);
        Assert.Equal(2000 + spent, GameManager.totalCoin);
        Assert.Equal(0, _level.Spend.GetPropSpendPrice(OilTank.UpgradeSpendCategory));
        Assert.DoesNotContain(("Audio/Upgrade", 0.6f), _level.Sounds);
        // A refusal leaves the window open, unlike a purchase, which closes it.
        Assert.True(tank.isOpen);
    }

    /// <summary>
    /// The adjustment of 500 − 2000 = −1500 leaves exactly 500, and the purchase takes it to 0.
    /// Together with the refusal at 499 this fixes the limit: the price itself is enough.
    /// </summary>
    [Fact]
    public void Cash_exactly_at_the_price_is_enough()
    {
        SavedState.OilTankMaxLevel.Set(2);
        _level.Start();
        var tank = _level.PlaceTank(2f);
        LevelWallet.Adjust(LogisticsLevel.TankUpgradePrice - 2000);

        tank.ConfirmUpgrade();

        Assert.Equal(2, tank.level);
        Assert.Equal(0, GameManager.totalCoin);
    }
}
