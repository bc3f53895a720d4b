/*
 * Checks how level.Props limits trucks and rigs: the counter text, the shop button's state, the
 * advert lock and the upgrade offer. The truck tests store a CarCount level, call PropsDataInit
 * and assign carPropBtn, then add trucks one at a time through AddTruck and read the results. The
 * rig test calls MachineCountAd directly. Two tests build the level without a HUD, so that
 * UIMainPanel.Exists tells whether the lock was called for.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Level.Tools;

public class TruckLimitTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    public void The_truck_button_stops_working_when_the_trucks_reach_the_allowance(int carCountLevel, int allowance)
    {
        var level = new ToolsLevel();
        // Stored before PropsDataInit runs, since the allowance expected below belongs to this
        // level: 10 trucks for level 1, 15 for level 2.
        SavedState.CarCount.Set(carCountLevel);
        level.Props.PropsDataInit();
        var ghost = level.Ghost("Car", 200);
        var button = level.ShopButton(ghost.GameObject, 200, PropsType.Car);
        level.Props.carPropBtn = button;
        level.SetCash(100000);

        // Counting from 1 adds one truck fewer than the allowance: with 10, nine trucks leave "1"
        // on the counter and the button still enabled.
        for (var i = 1; i < allowance; i++) AddTruck(level);
        Assert.True(button.Enabled);
        Assert.Equal("1", level.Props.carCountText.Content);

        AddTruck(level);
        Assert.Equal("0", level.Props.carCountText.Content);
        Assert.False(button.Enabled);
        Assert.False(button.GetComponent<Button>()!.Interactable);

        // The drag would buy a truck if the button worked. Cash of 100000 far exceeds the price of
        // 200, so the refusal cannot come from lack of money; no ghost appears and nothing is
        // spent.
        level.Driver.PointerDown(ToolsLevel.ScreenOf(button));
        level.Driver.PointerMove(level.ScreenOf(new Vector2(1f, 3f)));
        level.Driver.PointerUp(level.ScreenOf(new Vector2(1f, 3f)));
        Assert.False(ghost.GameObject.ActiveSelf);
        Assert.Equal(100000, GameManager.totalCoin);
    }

    // The level below has no HUD, so the first call to it creates one: that is how the advert lock's call shows.
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    [InlineData(11, true, true)]
    public void The_fifth_truck_puts_up_the_advert_lock_and_the_tenth_offers_the_truck_upgrade(int trucks, bool adLock, bool upgradeOffer)
    {
        var level = new ToolsLevel(hud: false);
        SavedState.CarCount.Set(2);
        level.Props.PropsDataInit();
        level.Props.carPropBtn = level.ShopButton(level.Ghost("Car", 200).GameObject, 200, PropsType.Car);

        for (var i = 0; i < trucks; i++) AddTruck(level);

        Assert.Equal(adLock, UIMainPanel.Exists);
        Assert.Equal(upgradeOffer, level.Props.upgradeCarBtn.GameObject.ActiveSelf);
        // CarCount 2 allows 15 trucks, so the counter shows what is left: "10" after five trucks,
        // "5" after ten.
        Assert.Equal((15 - trucks).ToString(System.Globalization.CultureInfo.InvariantCulture), level.Props.carCountText.Content);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_third_rig_puts_up_the_rig_advert_lock(int rigs, bool adLock)
    {
        var level = new ToolsLevel(hud: false);

        for (var i = 0; i < rigs; i++) level.Props.MachineCountAd();

        Assert.Equal(rigs, level.Props.machineCount);
        Assert.Equal(adLock, UIMainPanel.Exists);
    }

    // A truck joins the level's list and reports itself, as a placed truck does when it starts.
    private static void AddTruck(ToolsLevel level)
    {
        var truck = new GameObject("Car(Clone)");
        // Switched off before Car is added, so that the truck does not start and report itself;
        // the CarCountLimit call below is then its one report.
        truck.SetActive(false);
        level.Manager.carList.Add(truck.AddComponent<Car>());
        level.Props.CarCountLimit();
    }
}
