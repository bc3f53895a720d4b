/*
 * Pins down the arithmetic of a chart axis: fitting a range to data, choosing a round step,
 * listing the ticks and placing a value between the ends. Fit turns raw data ends into a scale,
 * while the tests of Normalize and Ticks construct scales directly, which lets them use ranges and
 * steps that Fit would not choose. No host is needed, as these are plain calculations.
 */
using Gusher.Engine.UI;

namespace Gusher.Engine.Tests.UI;

public class ChartScaleTests
{
    // Data from min to max fitted with about `intervals` intervals, a least step and a margin: the range, the step and the ticks.
    [Theory]
    [InlineData(50f, 149f, 4, 1f, 0f, 50f, 149f, 50f, new[] { 50f, 100f })]
    [InlineData(149f, 50f, 4, 1f, 0f, 50f, 149f, 50f, new[] { 50f, 100f })]
    [InlineData(0f, 180f, 6, 1f, 0f, 0f, 180f, 50f, new[] { 0f, 50f, 100f, 150f })]
    [InlineData(0f, 1f, 6, 1f, 0f, 0f, 1f, 1f, new[] { 0f, 1f })]
    [InlineData(0f, 100f, 5, 0f, 0.1f, -10f, 110f, 50f, new[] { 0f, 50f, 100f })]
    [InlineData(-3000f, 2000f, 4, 1f, 0f, -3000f, 2000f, 2000f, new[] { -2000f, 0f, 2000f })]
    [InlineData(0.2f, 0.9f, 4, 0f, 0f, 0.2f, 0.9f, 0.2f, new[] { 0.2f, 0.4f, 0.6f, 0.8f })]
    public void A_range_gets_round_ticks_inside_it(float min, float max, int intervals, float minStep, float margin,
        float expectedMin, float expectedMax, float expectedStep, float[] ticks)
    {
        // The step fits the rows as range / intervals rounded up to 1, 2 or 5 times a power of
        // ten, then raised to the least step: 99 / 4 = 24.75 gives 50. The margin widens the range
        // first, so 0 to 100 becomes -10 to 110, and 120 / 5 = 24 gives 50 as well.
        var scale = ChartScale.Fit(min, max, intervals, minStep, margin);

        Assert.Equal(expectedMin, scale.Min, 3);
        Assert.Equal(expectedMax, scale.Max, 3);
        Assert.Equal(expectedStep, scale.Step, 4);
        // Zip stops at the shorter list, so the counts are compared first to catch a missing or
        // extra tick.
        Assert.Equal(ticks.Length, scale.Ticks().Count);
        Assert.All(ticks.Zip(scale.Ticks()), pair => Assert.Equal(pair.First, pair.Second, 3));
    }

    // Flat data: a tenth of the value either side (one around zero, at least the least step), so it sits mid-height.
    [Theory]
    [InlineData(80f, 1f, 72f, 88f)]
    [InlineData(2000f, 1f, 1800f, 2200f)]
    [InlineData(-500f, 1f, -550f, -450f)]
    [InlineData(0f, 0f, -1f, 1f)]
    [InlineData(3f, 1f, 2f, 4f)]
    public void A_single_value_is_widened_around_itself(float value, float minStep, float expectedMin, float expectedMax)
    {
        // For 3 a tenth is only 0.3, so the least step of 1 takes over and gives 2 to 4.
        var scale = ChartScale.Fit(value, value, 4, minStep);

        Assert.Equal(expectedMin, scale.Min, 3);
        Assert.Equal(expectedMax, scale.Max, 3);
        Assert.Equal(0.5f, scale.Normalize(value), 4);
        Assert.NotEmpty(scale.Ticks());
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity, float.NaN)]
    public void Values_that_are_not_finite_give_the_unit_scale(float min, float max) => Assert.Equal(ChartScale.Unit, ChartScale.Fit(min, max));

    /// <summary>
    /// The result is (value - min) / (max - min) without clamping, so 0 on a scale from 10 to 30
    /// gives -10 / 20 = -0.5.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(20f, 0.5f)]
    [InlineData(30f, 1f)]
    [InlineData(0f, -0.5f)]
    [InlineData(40f, 1.5f)]
    public void Normalizing_places_a_value_between_the_ends_and_beyond_them_outside(float value, float expected) =>
        Assert.Equal(expected, new ChartScale(10f, 30f, 5f).Normalize(value), 5);

    /// <summary>
    /// Dividing by a range of zero would give no usable position, so the middle is returned
    /// instead.
    /// </summary>
    [Fact]
    public void A_flat_or_reversed_scale_puts_every_value_in_the_middle()
    {
        Assert.Equal(0.5f, new ChartScale(5f, 5f, 1f).Normalize(123f));
        Assert.Equal(0.5f, new ChartScale(5f, 1f, 1f).Normalize(3f));
    }

    /// <summary>
    /// A step of 1 over a million would list 1,000,001 ticks, so the count stops at the maximum.
    /// NaN has its own row because it fails every ordering comparison, including a test for zero or
    /// less.
    /// </summary>
    [Theory]
    [InlineData(0f, 1_000_000f, 1f, ChartScale.MaxTickCount)]
    [InlineData(0f, 10f, 0f, 0)]
    [InlineData(0f, 10f, -1f, 0)]
    [InlineData(0f, 10f, float.NaN, 0)]
    public void Ticks_are_bounded_and_a_step_that_is_not_positive_gives_none(float min, float max, float step, int count) =>
        Assert.Equal(count, new ChartScale(min, max, step).Ticks().Count);
}
