/*
 * Tests the offer that upgrades the whole truck fleet of a level for one payment. City levels are
 * put in saved state and the level started; ShowProp then prices and reveals the offer, and
 * UpgradeAllCar charges for it and raises the trucks. The purchase is remembered in the static
 * GameManager.isUpgradeCar, which trucks placed later follow too.
 */
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Logistics;

public class UpgradeCarTests
{
    private readonly LogisticsLevel _level = new();

    [Theory]
    [InlineData(0, 1, 500)]
    [InlineData(2, 3, 1500)]
    [InlineData(4, 1, 1500)]
    public void The_offer_is_priced_by_the_truck_levels_bought_in_the_city(int speedLevel, int capacityLevel, int price)
    {
        SavedState.CarSpeed.Set(speedLevel);
        SavedState.CarCapacity.Set(capacityLevel);
        _level.Start();

        _level.Offer.ShowProp();

        Assert.True(_level.Offer.GameObject.ActiveSelf);
        Assert.Equal(price, _level.Offer.upgradeCarPrice);
        Assert.Equal("$" + price, _level.Offer.upgradeCarPriceText.Content);
    }

    [Fact]
    public void With_nothing_to_upgrade_the_offer_stays_hidden()
    {
        _level.Start();
        // Set by hand to the speed and capacity that trucks are built with. Saved state cannot
        // produce this case by being left empty, since the city speed without upgrades is already
        // 2.5, above the trucks' 2.
        _level.Props.carSpeed = 2f;
        _level.Props.carMaxCapacity = 100f;

        _level.Offer.ShowProp();

        Assert.False(_level.Offer.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, 2.5f, 100f, false)]
    [InlineData(2, 3, 3.5f, 300f, true)]
    public void Buying_the_upgrade_upgrades_every_truck_now_and_later(int speedLevel, int capacityLevel, float speed, float capacity, bool enlarged)
    {
        SavedState.CarSpeed.Set(speedLevel);
        SavedState.CarCapacity.Set(capacityLevel);
        _level.Start();
        var cars = new List<Car> { _level.PlaceCar(-2f), _level.PlaceCar(2f) };
        // Read before the purchase, as the first row expects the gauge to keep this size: its
        // capacity stays at 100, while the second row's rises to 300 and brings the larger gauge.
        var gaugeSize = cars[0].capacitySlider.RectTransform.SizeDelta;
        _level.Offer.ShowProp();
        var price = _level.Offer.upgradeCarPrice;

        _level.Offer.UpgradeAllCar();
        // Placed after the purchase to show that a new truck arrives already upgraded, with no
        // second payment.
        cars.Add(_level.PlaceCar(0f));

        Assert.True(GameManager.isUpgradeCar);
        Assert.All(cars, car =>
        {
            Assert.Equal(speed, car.speed);
            Assert.Equal(capacity, car.maxCapacity);
            Assert.Equal(enlarged ? Car.UpgradedGaugeSize : gaugeSize, car.capacitySlider.RectTransform.SizeDelta);
        });
        Assert.Equal(2000 - price, GameManager.totalCoin);
        Assert.Equal(price, _level.Spend.GetPropSpendPrice(UpgradeCar.UpgradeSpendCategory));
        Assert.Contains(("Audio/CarUpgrade", 0.8f), _level.Sounds);
        Assert.False(_level.Offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_upgraded_truck_drives_at_the_city_speed()
    {
        SavedState.CarSpeed.Set(3);
        // Must follow the construction of the level, which clears this flag, and precede the
        // truck.
        GameManager.isUpgradeCar = true;
        _level.Start();
        var car = _level.PlaceCar(-4f);

        _level.PlaceRig(4f, 100f);
        _level.Seconds(1f);

        // Speed level 3 gives 4 units a second, so one second takes the truck from −4 to 0, still
        // short of the rig at 4. At the unupgraded speed of 2 it would only have reached −2.
        Assert.Equal(-4f + 4f, car.Transform.Position.X, 3);
    }

    [Fact]
    public void Without_the_cash_the_upgrade_is_refused()
    {
        SavedState.CarSpeed.Set(2);
        SavedState.CarCapacity.Set(3);
        _level.Start();
        var car = _level.PlaceCar(0f);
        _level.Offer.ShowProp();
        // Leaves the cash one dollar below the price: with an offer of 1500 the adjustment is
        // −501, and 2000 − 501 = 1499.
        LevelWallet.Adjust(_level.Offer.upgradeCarPrice - 2000 - 1);

        _level.Offer.UpgradeAllCar();

        Assert.False(GameManager.isUpgradeCar);
        Assert.Equal(LogisticsLevel.CarSpeed, car.speed);
        Assert.Equal(LogisticsLevel.CarMaxCapacity, car.maxCapacity);
        Assert.Equal(_level.Offer.upgradeCarPrice - 1, GameManager.totalCoin);
        Assert.Equal(0, _level.Spend.GetPropSpendPrice(UpgradeCar.UpgradeSpendCategory));
        Assert.True(_level.Offer.GameObject.ActiveSelf);
    }
}
