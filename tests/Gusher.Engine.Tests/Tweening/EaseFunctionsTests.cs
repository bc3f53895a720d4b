/*
 * Checks the easing curves that EaseFunctions.Evaluate computes from a progress of 0 to 1. Two
 * theories run over each value of the Ease enum for the rules that all curves share, while the
 * others compare chosen curves with known values or look at the highest and lowest points found by
 * Sample.
 */
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Tests.Tweening;

public class EaseFunctionsTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_is_exactly_0_at_the_start_and_1_at_the_end_and_clamps_outside(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f));
        // NaN compares false with everything, so it can slip through a clamp made of comparisons;
        // the rule is that it counts as the start.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, float.NaN));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_moves_smoothly_without_jumps(Ease ease)
    {
        const int steps = 1000;
        var previous = 0f;
        for (var i = 1; i <= steps; i++)
        {
            var value = EaseFunctions.Evaluate(ease, (float)i / steps);
            // With steps of 0.001, the limit of 0.05 allows a slope of up to 50, which leaves room
            // for steep curves but not for a break between two pieces of one.
            Assert.True(MathF.Abs(value - previous) < 0.05f, $"{ease} jumps from {previous} to {value} at step {i}");
            previous = value;
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710677f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    public void Known_points(Ease ease, float t, float expected)
    {
        // Compared to five decimals. For example InOutQuad at 0.25 is 2 * 0.25 * 0.25 = 0.125, and
        // InBounce at 0.5 mirrors OutBounce: 1 - 0.765625 = 0.234375.
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 5);
    }

    [Theory]
    [InlineData(Ease.OutBack, 1.0995f, 1.1005f)]
    [InlineData(Ease.InOutBack, 1.0995f, 1.1005f)]
    [InlineData(Ease.OutElastic, 1.03f, 1.5f)]
    public void Overshooting_eases_peak_above_the_end_back_eases_by_a_tenth(Ease ease, float atLeast, float below)
    {
        // The back eases must peak at 1.1 give or take 0.0005, while the elastic one only has to
        // overshoot within a wide range.
        var peak = Sample(ease).Max();
        Assert.InRange(peak, atLeast, below);
    }

    [Theory]
    [InlineData(Ease.InBack, -0.1005f, -0.0995f)]
    [InlineData(Ease.InOutBack, -0.1005f, -0.0995f)]
    [InlineData(Ease.InElastic, -0.5f, -0.03f)]
    public void Pulling_back_eases_dip_below_the_start_back_eases_by_a_tenth(Ease ease, float above, float atMost)
    {
        var dip = Sample(ease).Min();
        Assert.InRange(dip, above, atMost);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    public void Plain_eases_stay_between_start_and_end(Ease ease)
    {
        // The bounds are inclusive and have no tolerance, so even a rounding error beyond 0 or 1
        // fails.
        Assert.All(Sample(ease), v => Assert.InRange(v, 0f, 1f));
    }

    /// <summary>
    /// Takes 1001 points so that both ends, 0 and exactly 1000 / 1000f = 1, are among them.
    /// </summary>
    private static float[] Sample(Ease ease)
    {
        var values = new float[1001];
        for (var i = 0; i < values.Length; i++) values[i] = EaseFunctions.Evaluate(ease, i / 1000f);
        return values;
    }
}
