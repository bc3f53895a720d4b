/*
 * Sets up rigs, tanks and trucks through the bot, then steps the level and checks how oil and
 * money move. The tests keep the amounts from before a frame and compare them after it, so each
 * unloading, top-up, sale or price step is caught singly and held to its rule. The truck tests
 * start from a producing or drilled rig, since trucks have nothing to carry before that; the price
 * test needs no props.
 */
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>Oil on the surface of the real level scenes: trucks, tanks and the two buyers, set up through the pointer.</summary>
public class LogisticsScenarioTests
{
    [Fact]
    public void A_truck_without_a_buyer_carries_full_loads_from_the_rig_into_the_emptier_of_two_tanks_by_turns()
    {
        var bot = Scenario.Level();
        var rig = Scenario.ProducingRig(bot, Scenario.Richest(bot));
        var x = rig.Transform.Position.X;
        // Both tanks go on the side of the rig towards the middle of the field, 2.5 and 5 units
        // away, which keeps them inside the view wherever the richest pocket lies.
        var first = bot.BuyTank(x + (x < 0f ? 2.5f : -2.5f))!;
        var second = bot.BuyTank(x + (x < 0f ? 5f : -5f))!;
        var truck = bot.BuyTruck(x)!;
        var tanks = new[] { first, second };
        var unloads = new List<int>();
        var stored = tanks.Select(t => t.capacity).ToArray();

        while (unloads.Count < 4)
        {
            // Waits for either tank's content to change, so each pass of the loop is one unloading
            // by the only truck.
            Scenario.FramesUntil(bot, () => tanks[0].capacity != stored[0] || tanks[1].capacity != stored[1], 60f);
            var index = tanks[0].capacity != stored[0] ? 0 : 1;
            Assert.Equal(LevelContent.Default.CarMaxCapacity, tanks[index].capacity - stored[index]);
            Assert.Equal(CarStatus.Save, truck.carStatus);
            unloads.Add(index);
            stored = tanks.Select(t => t.capacity).ToArray();
        }

        // Equal tanks send the truck to the first one; that makes the second the emptier, and its
        // load evens them out again, which gives the turns 0, 1, 0, 1.
        Assert.Equal([0, 1, 0, 1], unloads);
        Assert.Null(truck.targetInc);
    }

    [Fact]
    public void Trucks_sent_to_a_buyer_top_up_at_a_tank_on_their_way_and_are_paid_their_load_times_the_price_in_whole_dollars()
    {
        var bot = Scenario.Level();
        // The pocket nearest to x = −5 is picked because the rig is placed there and its pipe has
        // to be drawn to it.
        var pocket = bot.Pockets.OrderBy(p => MathF.Abs(p.Transform.Position.X + 5f)).First();
        var rig = bot.BuyRig(-5f)!;
        bot.Session.Step(2);
        Assert.True(bot.Drill(rig, pocket));
        var tank = bot.BuyTank(-1.5f)!;
        var selling = bot.BuyTruck(-5f)!;
        var storing = bot.BuyTruck(-5f)!;
        var right = bot.Right;
        // + takes the first truck without a buyer, − the one assigned last.
        Assert.True(bot.Pointer.PressAdd(right));
        Assert.Same(right, selling.targetInc);
        // The second + takes the storing truck and − gives it back. It stays without a buyer, free
        // to fill the tank from which the selling truck tops up.
        Assert.True(bot.Pointer.PressAdd(right));
        Assert.True(bot.Pointer.PressReduce(right));
        Assert.Null(storing.targetInc);
        Assert.Equal(1, bot.Manager.rightIncCount);
        Assert.Equal("1", right.countText.Content);

        var cash = GameManager.totalCoin;
        var topUps = 0;
        var sales = new List<(float Load, int Pay)>();
        for (var frame = 0; frame < 150 * 60; frame++)
        {
            // Everything is read before the step, because a sale empties the truck and may
            // coincide with a price change; the load sold and the old price would be lost
            // afterwards.
            var (load, inTank, earned, price) = (selling.capacity, tank.capacity, LevelWallet.SalesOf(right.incSpend).Money, right.unitPrice);
            bot.Session.Step();
            if (tank.capacity < inTank)
            {
                topUps++;
                Assert.Equal(CarStatus.Sell, selling.carStatus);
                // A top-up moves the smaller of the truck's free room and the tank's content: with
                // room for 30 and 20 in the tank, 20 moves.
                Assert.Equal(Math.Min(LevelContent.Default.CarMaxCapacity - load, inTank), inTank - tank.capacity);
                Assert.Equal(load + inTank - tank.capacity, selling.capacity);
            }
            // The money earned in this one frame. The price is in cents and the cast drops the
            // fraction, so a load of 75 at 133 pays 99, not 99.75.
            var pay = LevelWallet.SalesOf(right.incSpend).Money - earned;
            if (pay == 0) continue;
            // The price may take its step in the very frame of the sale.
            Assert.Contains(pay, new[] { (int)(load * price / 100f), (int)(load * right.unitPrice / 100f) });
            Assert.Equal(0f, selling.capacity);
            sales.Add((load, pay));
        }

        Assert.True(topUps > 0, "a selling truck with room tops up as it drives through the tank");
        Assert.True(sales.Count >= 3);
        // The ledger's litres and the player's cash must both equal the sums of the single sales,
        // so nothing is booked twice or left out.
        Assert.Equal(sales.Sum(s => (int)s.Load), LevelWallet.SalesOf(right.incSpend).Litres);
        Assert.Equal(cash + sales.Sum(s => s.Pay), GameManager.totalCoin);
        Assert.Null(storing.targetInc);
    }

    // Scene → the range its buyers draw prices from; over a whole level both buyers reach near both ends of it.
    [Theory]
    [InlineData(LevelScenes.DesertName, 50, 149)]
    [InlineData(LevelScenes.SeaName, 60, 139)]
    public void Over_a_level_both_buyers_prices_drift_a_cent_a_second_within_the_range_of_their_scene(string scene, int min, int max)
    {
        var bot = Scenario.Level(scene);
        var buyers = bot.Manager.Incs;
        var prices = buyers.Select(b => b.unitPrice).ToArray();
        var lastStep = new long[2];
        var targets = new List<int>();

        // 540 s at 60 frames a second, 32,400 frames, about the length of a half-year level.
        for (var frame = 0; frame < 540 * 60; frame++)
        {
            bot.Session.Step();
            for (var i = 0; i < 2; i++)
            {
                var buyer = buyers[i];
                Assert.InRange(buyer.unitPrice, min, max);
                Assert.InRange(buyer.targetPrice, min, max);
                // Both buyers' targets go into one list, where a value may occur repeatedly; that
                // does no harm, as only the lowest and highest are used.
                if (targets.Count == 0 || targets[^1] != buyer.targetPrice) targets.Add(buyer.targetPrice);
                if (buyer.unitPrice == prices[i]) continue;
                Assert.Equal(1, Math.Abs(buyer.unitPrice - prices[i]));
                // A second is 60 frames; 59 leaves one frame for rounding in the level's clock.
                Assert.True(bot.Session.Frames - lastStep[i] >= 59, "at most a cent a second");
                Assert.Equal(Inc.PriceLabel(buyer.unitPrice), buyer.priceText.Content);
                (prices[i], lastStep[i]) = (buyer.unitPrice, bot.Session.Frames);
            }
        }

        // The targets must come within ten cents of both ends of the range: for the desert, a
        // lowest of 50 to 60 and a highest of 139 to 149.
        Assert.InRange(targets.Min(), min, min + 10);
        Assert.InRange(targets.Max(), max - 10, max);
    }
}
