/*
 * Checks the buyers: how a price is drawn for the scene and creeps towards a target, and how plus
 * and minus assign trucks and take them back. The tests start the level themselves because the
 * scene name, the seed and the saved tutorial flag must be settled before Start. Both buyers draw
 * on the same unassigned trucks, with their counts kept on GameManager, so a change at one buyer
 * can alter the buttons of the other.
 */
using System.Numerics;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Logistics;

public class IncTests
{
    private readonly LogisticsLevel _level = new();

    [Theory]
    [InlineData("Desert", 50, 149)]
    [InlineData("Sea", 60, 139)]
    [InlineData("DesertChallenge", 50, 149)]
    [InlineData("SeaChallenge", 50, 149)]
    [InlineData(GameManager.GuideScene, 50, 149)]
    public void Prices_are_drawn_over_the_whole_range_of_the_scene(string scene, int min, int max)
    {
        // With the tutorial marked as finished, the guide scene uses moving prices like the other
        // levels instead of its fixed one.
        SavedState.GameGuide.Set();
        _level.Start(scene);

        // The widest range has 100 prices, so if they are drawn evenly, 3000 draws miss a given
        // end with a chance of about 1 in 10 trillion. Both ends are therefore expected, the upper
        // one included.
        var draws = Enumerable.Range(0, 3000).Select(_ => _level.Left.PriceByScene()).ToList();

        Assert.Equal(min, draws.Min());
        Assert.Equal(max, draws.Max());
    }

    [Theory]
    [InlineData("Desert", 11L, 50, 149)]
    [InlineData("Desert", 12L, 50, 149)]
    [InlineData("Sea", 11L, 60, 139)]
    [InlineData("Sea", 12L, 60, 139)]
    public void A_drifting_price_never_leaves_the_range_and_moves_at_most_a_cent_a_second(string scene, long seed, int min, int max)
    {
        // A level of its own takes the seed of the case, so the drift repeats from run to run.
        var level = new LogisticsLevel(seed).Start(scene);
        var inc = level.Right;
        var previous = inc.unitPrice;
        var steps = 0;
        var seen = new HashSet<int>();

        // 300 seconds at 60 frames a second.
        for (var frame = 0; frame < 60 * 300; frame++)
        {
            level.Driver.Step();
            Assert.InRange(inc.unitPrice, min, max);
            Assert.InRange(inc.targetPrice, min, max);
            Assert.InRange(Math.Abs(inc.unitPrice - previous), 0, 1);
            if (inc.unitPrice != previous) steps++;
            previous = inc.unitPrice;
            seen.Add(inc.unitPrice);
        }

        // One step a second allows at most 300. Fewer are expected, because a second passes
        // without a step whenever the target has been reached.
        Assert.InRange(steps, 100, 300);
        // More than 20 different prices show that the drift travels through the range and doesn't
        // swing between a few values.
        Assert.True(seen.Count > 20);
        Assert.Equal(Inc.PriceLabel(inc.unitPrice), inc.priceText.Content);
    }

    [Theory]
    [InlineData(80, 83, "arrow_up", new[] { "$0.81", "$0.82", "$0.83" })]
    [InlineData(80, 78, "arrow_down", new[] { "$0.79", "$0.78" })]
    [InlineData(99, 101, "arrow_up", new[] { "$1", "$1.01" })]
    public void The_price_steps_a_cent_each_second_towards_its_target_then_holds_a_second(int from, int to, string arrow, string[] labels)
    {
        _level.Start();
        var inc = _level.Left;
        inc.unitPrice = from;
        inc.targetPrice = to;
        // Clearing the timer along with setting both prices puts the first step exactly 60 frames
        // away.
        inc.timer = 0f;

        foreach (var label in labels)
        {
            // The label must still differ after 59 frames and change in the 60th. From 80 to 83
            // that gives $0.81, $0.82 and $0.83 after 60, 120 and 180 frames.
            _level.Driver.Step(59);
            Assert.NotEqual(label, inc.priceText.Content);
            _level.Driver.Step();
            Assert.Equal(label, inc.priceText.Content);
            Assert.Equal(arrow, inc.status.Sprite);
        }
        // A marker value shows whether the arrow is written again: during the second spent at the
        // target, neither arrow nor price may change.
        inc.status.Sprite = "untouched";
        _level.Driver.Step(60);

        Assert.Equal(to, inc.unitPrice);
        Assert.Equal(labels[^1], inc.priceText.Content);
        Assert.Equal("untouched", inc.status.Sprite);
    }

    [Fact]
    public void Plus_assigns_the_first_unassigned_trucks_in_placement_order_until_none_is_left()
    {
        _level.Start();
        var cars = new[] { _level.PlaceCar(-2f), _level.PlaceCar(0f), _level.PlaceCar(2f) };
        _level.Seconds(1f); // the opening cover takes presses until it has shrunk away

        _level.Driver.Click(AddButton(left: true));
        _level.Driver.Click(AddButton(left: false));
        _level.Driver.Click(AddButton(left: true));
        // The first three presses used up the trucks, so this one finds none. It must change no
        // count and make no sound, hence three sounds for four presses.
        _level.Driver.Click(AddButton(left: false));

        Assert.Equal([cars[0], cars[2]], _level.Left.carList);
        Assert.Equal([cars[1]], _level.Right.carList);
        Assert.Equal(2, _level.Manager.leftIncCount);
        Assert.Equal(1, _level.Manager.rightIncCount);
        Assert.Equal("2", _level.Left.countText.Content);
        Assert.Equal("1", _level.Right.countText.Content);
        Assert.Equal(3, _level.Sounds.Count(s => s == ("Audio/Inc", 1f)));
        foreach (var inc in new[] { _level.Left, _level.Right })
        {
            // No truck is left for either buyer, so plus is disabled on both, while minus works on
            // both because each has a truck.
            Assert.Equal(Inc.DisabledColor, inc.addBtnImg!.Color);
            Assert.Equal(LogisticsLevel.ButtonColor, inc.reduceBtnImg!.Color);
        }
    }

    [Fact]
    public void Minus_takes_off_the_truck_assigned_last_to_that_buyer()
    {
        _level.Start();
        var cars = new[] { _level.PlaceCar(-2f), _level.PlaceCar(0f), _level.PlaceCar(2f) };
        // Placement order gives the left buyer trucks 0 and 2 and the right buyer truck 1, so the
        // last one on the left is truck 2.
        _level.Left.AddCount();
        _level.Right.AddCount();
        _level.Left.AddCount();

        _level.Left.ReduceCount();

        Assert.Equal([cars[0]], _level.Left.carList);
        Assert.Null(cars[2].targetInc);
        Assert.Equal(1, _level.Manager.leftIncCount);
        Assert.Equal("1", _level.Left.countText.Content);
        // Three assignments and one removal, with one sound apiece.
        Assert.Equal(4, _level.Sounds.Count(s => s == ("Audio/Inc", 1f)));
        Assert.Equal(LogisticsLevel.ButtonColor, _level.Left.addBtnImg!.Color);
        // The truck taken off the left buyer is free for either, so plus comes back on both sides.
        Assert.Equal(LogisticsLevel.ButtonColor, _level.Right.addBtnImg!.Color);
    }

    [Fact]
    public void Minus_with_no_truck_assigned_does_nothing()
    {
        _level.Start();
        // With a truck in the level, the missing assignment is what stops minus, not a lack of
        // trucks.
        _level.PlaceCar(0f);

        _level.Right.ReduceCount();

        Assert.Equal(0, _level.Manager.rightIncCount);
        Assert.Equal("0", _level.Right.countText.Content);
        Assert.DoesNotContain(("Audio/Inc", 1f), _level.Sounds);
        Assert.Equal(Inc.DisabledColor, _level.Right.reduceBtnImg!.Color);
    }

    [Fact]
    public void Plus_without_trucks_does_nothing()
    {
        _level.Start();

        _level.Left.AddCount();

        Assert.Equal(0, _level.Manager.leftIncCount);
        Assert.DoesNotContain(("Audio/Inc", 1f), _level.Sounds);
    }

    [Fact]
    public void Setting_up_a_buyer_clears_its_ledger()
    {
        _level.Start();
        // A sale is booked first, so the zeros after Boundary show that setting up the buyers
        // wiped it.
        LevelWallet.Sell(_level.Spend.leftSpend, 900, 800);

        _level.Manager.Boundary();

        Assert.Equal((0, 0), LevelWallet.SalesOf(_level.Spend.leftSpend));
    }

    [Fact]
    public void In_the_unfinished_tutorial_only_the_left_buyer_shows_at_a_fixed_80_cents_without_buttons()
    {
        _level.Start(GameManager.GuideScene);
        var left = _level.Left;

        // Ten seconds would be enough for a moving price to take several steps, so 80 shows that
        // it is held.
        _level.Seconds(10f);

        Assert.True(left.GameObject.ActiveSelf);
        Assert.False(_level.Right.GameObject.ActiveSelf);
        Assert.Equal(80, left.unitPrice);
        // The fixed price keeps its trailing zero, whereas PriceLabel(80) would give "$0.8".
        Assert.Equal("$0.80", left.priceText.Content);
        Assert.False(left.isStart);
        Assert.False(left.addBtn.GameObject.ActiveSelf);
        Assert.False(left.reduceBtn.GameObject.ActiveSelf);
        Assert.False(left.countText.GameObject.ActiveSelf);

        // The tutorial calls for the buttons and the count later; until GuideStart they stay
        // hidden.
        left.GuideStart();

        Assert.True(left.addBtn.GameObject.ActiveSelf);
        Assert.True(left.reduceBtn.GameObject.ActiveSelf);
        Assert.True(left.countText.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_the_tutorial_both_buyers_of_the_tutorial_level_show_moving_prices()
    {
        SavedState.GameGuide.Set();

        _level.Start(GameManager.GuideScene);

        Assert.All(_level.Manager.Incs, inc =>
        {
            Assert.True(inc.GameObject.ActiveSelf);
            Assert.True(inc.isStart);
            Assert.Equal(Inc.PriceLabel(inc.unitPrice), inc.priceText.Content);
        });
    }

    /// <summary>
    /// Screen position in pixels, measured from the centre (960, 540): the left button is at (260,
    /// 740), the right one at (1660, 740).
    /// </summary>
    private Vector2 AddButton(bool left) => new(960f + ((left ? -1 : 1) * 700f), 540f + 200f);
}
