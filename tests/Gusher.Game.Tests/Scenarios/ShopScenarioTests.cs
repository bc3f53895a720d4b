/*
 * Buys props through the bot and its pointer and checks what the shop then shows, charges or
 * refuses. The tests set cash, truck count or advert lock to the point where one rule decides,
 * then try a drag beyond it and check that it returns null and is not charged. Sales go on while
 * frames run, so once trucks are selling the cash is compared with bounds instead of exact sums.
 * AssertAffordability holds the rule that ties every shop button to the current cash.
 */
using System.Globalization;
using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>The prop shop of the real level scenes, used through the pointer: prices, limits, upgrades and the view's edges.</summary>
public class ShopScenarioTests
{
    [Fact]
    public void After_every_purchase_the_shop_shows_what_the_cash_still_pays_for_and_a_prop_it_does_not_cannot_be_dragged()
    {
        var bot = Scenario.Level();
        var buttons = bot.Manager.propBtnList.Where(b => b.GameObject.ActiveInHierarchy).ToList();

        // Five tanks, 2.4 units apart, are meant to leave exactly the price of one rig. If the
        // starting cash or a price changes, this list must change with it.
        foreach (var x in new[] { -7f, -4.6f, -2.2f, 0.2f, 2.6f })
        {
            Assert.NotNull(bot.BuyTank(x));
            AssertAffordability(buttons);
        }
        Assert.Equal(LevelContent.Default.OilMachinePrice, GameManager.totalCoin);
        // The rig costs all that is left, which also shows that cash equal to the price is enough.
        Assert.NotNull(bot.BuyRig(6f));
        AssertAffordability(buttons);

        Assert.Equal(0, GameManager.totalCoin);
        Assert.Null(bot.Pointer.DragProp(PropsType.Car, 0f));
        Assert.Null(bot.Pointer.DragProp(PropsType.Explorer, 0f));
        Assert.Equal(0, GameManager.totalCoin);
        // The refused drags must not be booked as spending either, so both categories still stand
        // at zero.
        Assert.Equal(0, SpendManager.Instance.GetPropSpendPrice("Car") + SpendManager.Instance.GetPropSpendPrice("Explorer"));
        Assert.Equal(5 * LevelContent.Default.OilTankPrice, SpendManager.Instance.GetPropSpendPrice("OilTank"));
    }

    [Fact]
    public void The_tenth_truck_spends_the_allowance_and_brings_the_offer_that_upgrades_every_truck_to_the_city_speed_and_load()
    {
        var bot = Scenario.Level(upgrades: CityUpgrades.None with { CarSpeed = 1, CarCapacity = 2 }, tutorialDone: false);
        var rig = Scenario.ProducingRig(bot, Scenario.Richest(bot));
        var x = rig.Transform.Position.X;
        // The label counts down from an allowance of ten, so seven trucks leave the 3 checked
        // below.
        for (var i = 0; i < 7; i++) Assert.NotNull(bot.BuyTruck(x));
        bot.Session.Step(2);
        // All trucks go to the buyer paying more, the left one on a tie, to earn the money for the
        // last three trucks.
        bot.AssignAll(bot.Left.unitPrice >= bot.Right.unitPrice ? bot.Left : bot.Right);
        var props = PropsManager.Instance;
        Assert.Equal("3", props.carCountText.Content);

        while (bot.Trucks.Count < 10)
        {
            Assert.True(bot.Session.RunUntil(() => bot.CanBuy(PropsType.Car), 120f), "sales pay for the next truck");
            Assert.NotNull(bot.BuyTruck(x));
        }
        bot.Session.Step(2);

        Assert.Equal("0", props.carCountText.Content);
        var button = bot.Pointer.ShopButton(PropsType.Car)!;
        Assert.False(button.Enabled);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        // Waits until the cash covers another truck, so that the refusal below comes from the
        // spent allowance and not from a lack of money.
        bot.Session.RunUntil(() => GameManager.totalCoin >= LevelContent.Default.CarPrice, 60f);
        var cash = GameManager.totalCoin;
        Assert.Null(bot.Pointer.DragProp(PropsType.Car, x));
        Assert.Equal(10, bot.Manager.carList.Count);
        Assert.True(GameManager.totalCoin >= cash, "a refused truck is not charged");

        var offer = props.upgradeCarBtn;
        Assert.True(offer.GameObject.ActiveInHierarchy, "the tenth truck brings the upgrade offer");
        Assert.Equal("$1000", offer.upgradeCarPriceText.Content);
        // The upgrade has to be affordable before it is tried, and the cash is read again since
        // sales have raised it meanwhile.
        Assert.True(bot.Session.RunUntil(() => GameManager.totalCoin >= offer.upgradeCarPrice, 120f));
        cash = GameManager.totalCoin;
        Assert.True(bot.UpgradeTrucks());

        Assert.False(offer.GameObject.ActiveSelf);
        Assert.Equal(1000, SpendManager.Instance.GetPropSpendPrice(UpgradeCar.UpgradeSpendCategory));
        Assert.True(GameManager.totalCoin <= cash - 1000 + 200, "the upgrade is charged (sales may land meanwhile)");
        // A speed of 3 and a load of 200 belong to the city levels 1 and 2 chosen at the top;
        // other levels there need other numbers here. The gauge grows along with the load.
        Assert.All(bot.Manager.carList, truck =>
        {
            Assert.Equal(3f, truck.speed);
            Assert.Equal(200f, truck.maxCapacity);
            Assert.Equal(Car.UpgradedGaugeSize, truck.capacitySlider.RectTransform.SizeDelta);
        });
    }

    // Kind → the placed count that puts the advert lock over its shop button.
    [Theory]
    [InlineData(PropsType.Car, 5)]
    [InlineData(PropsType.OilMachine, 3)]
    public void Once_the_free_allowance_is_placed_the_advert_lock_holds_the_next_one_back_and_offers_the_unlock_window(PropsType type, int free)
    {
        var bot = Scenario.Level();
        var main = UIMainPanel.Instance;
        var advertLock = type == PropsType.Car ? main.carAdBtn : main.machineAdBtn;
        // Places props at −6, −3, 0 and so on. The lock must still be down before each one, so it
        // goes up with the last free prop and no sooner.
        for (var i = 0; i < free; i++)
        {
            Assert.False(advertLock.ActiveInHierarchy);
            Assert.NotNull(bot.Pointer.DragProp(type, -6f + 3f * i));
            bot.Session.Step(2);
        }
        Assert.True(advertLock.ActiveInHierarchy, "the lock goes up over the shop button");
        var cash = GameManager.totalCoin;
        // With enough cash in hand, the refusal that follows can only be due to the lock.
        Assert.True(cash >= LevelContent.Default.PriceOf(type));

        Assert.Null(bot.Pointer.DragProp(type, 6f));

        Assert.Equal(cash, GameManager.totalCoin);
        var unlock = UIUnlockPropsPanel.Instance;
        Assert.True(unlock.GameObject.ActiveInHierarchy, "the unlock window offers the advert");
        Assert.Equal(type == PropsType.Car, unlock.isCar);
        bot.Pointer.CloseUnlockOffer();
        Assert.False(unlock.GameObject.ActiveInHierarchy);
    }

    // Screen width × height: the view is always 2 × 5.4 × 1.78 units wide, so the edges sit at ±9.612 on every screen.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    [InlineData(2048, 1536)]
    public void Props_dropped_at_the_screen_edges_stand_two_units_inside_the_view_and_a_pipe_may_end_only_inside_it(int width, int height)
    {
        var bot = Scenario.Level(width: width, height: height);
        var manager = bot.Manager;
        const float halfWidth = 5.4f * 1.78f;
        Assert.Equal(-halfWidth, manager.StartPos.X, 3);
        Assert.Equal(halfWidth, manager.EndPos.X, 3);
        // The width is fixed, so the depth follows the screen's shape: 1920 × 1080 reaches down to
        // about −5.41, 2048 × 1536 to about −7.21.
        Assert.Equal(-halfWidth * height / width, manager.StartPos.Y, 3);

        // Dropped 0.01 inside the edges at ±9.612, the props are moved inwards to stand at −7.612
        // and 7.612.
        var left = bot.Pointer.DragProp(PropsType.OilMachine, manager.StartPos.X + 0.01f)!;
        var right = bot.Pointer.DragProp(PropsType.OilTank, manager.EndPos.X - 0.01f)!;
        Assert.Equal(manager.StartPos.X + 2f, left.Transform.Position.X, 3);
        Assert.Equal(manager.EndPos.X - 2f, right.Transform.Position.X, 3);
        Assert.Equal(Car.GroundY, left.Transform.Position.Y);

        var rig = left.GetComponent<OilMachine>()!;
        bot.Session.Step(2);
        var node = LevelBot.FreeNode(rig)!;
        var cash = GameManager.totalCoin;
        // The end point must lie strictly inside: exactly on the edge is refused without charge,
        // 0.05 further in is accepted.
        Assert.False(bot.Pointer.DrawPipe(node, new Vector2(manager.StartPos.X, -2f)), "a pipe ending on the view's edge is refused");
        Assert.Equal(cash, GameManager.totalCoin);
        Assert.True(bot.Pointer.DrawPipe(node, new Vector2(manager.StartPos.X + 0.05f, -2f)), "just inside it is laid");
        // The length is measured from the surface, y = 0, below the node's x and not from the
        // node's own height. The charge may be up to a dollar under the computed price.
        var price = LevelBot.PipePrice(new Vector2(node.Transform.Position.X, 0f), new Vector2(manager.StartPos.X + 0.05f, -2f));
        Assert.InRange(cash - GameManager.totalCoin, price - 1, price);
    }

    private static void AssertAffordability(List<DragSpawn> buttons)
    {
        foreach (var button in buttons)
        {
            // Cash equal to the price counts as affordable. The touch flag and the label's colour
            // must both follow this one comparison, or the shop would show one thing and allow
            // another.
            var affordable = GameManager.totalCoin >= button.price;
            Assert.Equal(affordable, button.isCanTouch);
            Assert.Equal(affordable ? LevelContent.Default.ShopTextColor : Color.Red, button.priceText.Color);
            Assert.Equal("$" + button.price.ToString(CultureInfo.InvariantCulture), button.priceText.Content);
        }
    }
}
