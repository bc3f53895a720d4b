/*
 * Checks the random source that is built from a seed. The tests compare whole sequences for equal
 * and different seeds, then draw many values to see that ranges keep their bounds and are filled.
 * As the seeds are fixed, a test gives the same result on every run.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class SeededRandomTests
{
    /// <summary>
    /// Takes 50 draws, integers and floats in turn, so the comparison also covers how the two kinds
    /// of call share one sequence.
    /// </summary>
    private static List<float> Draws(IRandomSource random) =>
        Enumerable.Range(0, 50).Select(i => i % 2 == 0 ? random.Range(-1000, 1000) : random.Range(0f, 10f)).ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(long.MaxValue)]
    public void TheSameSeedGivesTheSameSequence(long seed)
    {
        Assert.Equal(Draws(new SeededRandom(seed)), Draws(new SeededRandom(seed)));
    }

    [Fact]
    public void DifferentSeedsGiveDifferentSequences()
    {
        Assert.NotEqual(Draws(new SeededRandom(1)), Draws(new SeededRandom(2)));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 2)]
    [InlineData(-10, -7)]
    [InlineData(30, 50)]
    public void IntegerRangesExcludeTheUpperBoundAndReachEveryOtherValue(int min, int maxExclusive)
    {
        var random = new SeededRandom(5);

        // The widest case, 30 to 50, has 20 values. With 2000 draws each is expected about 100
        // times, so a missing value points to a fault in the range and not to chance.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(min, maxExclusive)).ToHashSet();

        Assert.Equal(Enumerable.Range(min, maxExclusive - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 3)]
    [InlineData(-2, -5)]
    public void AnEmptyIntegerRangeGivesItsMinimum(int min, int maxExclusive)
    {
        Assert.Equal(min, new SeededRandom(9).Range(min, maxExclusive));
    }

    [Fact]
    public void TheWidestIntegerRangeStaysInsideIt()
    {
        var random = new SeededRandom(3);

        // The width of this range is 4294967295, which does not fit in an int, so computing it in
        // 32 bits would spoil the draws.
        var draws = Enumerable.Range(0, 1000).Select(_ => random.Range(int.MinValue, int.MaxValue)).ToList();

        Assert.DoesNotContain(int.MaxValue, draws);
        Assert.Contains(draws, d => d < 0);
        Assert.Contains(draws, d => d > 0);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-0.1f, 0.3f)]
    [InlineData(-5f, -4.5f)]
    [InlineData(2f, 2f)]
    [InlineData(3f, 1f)]
    public void FloatRangesStayWithinBothEnds(float a, float b)
    {
        var random = new SeededRandom(11);
        // The ends may be given in either order, as in 3 to 1, so they are sorted before the
        // check.
        var (low, high) = a <= b ? (a, b) : (b, a);

        var draws = Enumerable.Range(0, 2000).Select(_ => random.Range(a, b)).ToList();

        Assert.All(draws, d => Assert.InRange(d, low, high));
        // A range of zero width has no spread to measure. For -0.1 to 0.3 the draws must cover
        // more than 0.36 of the 0.4.
        Assert.True(high - low == 0 || draws.Max() - draws.Min() > (high - low) * 0.9f, "draws should spread over the range");
    }

    [Fact]
    public void PointsInsideTheUnitCircleAreInsideIt()
    {
        var random = new SeededRandom(13);

        Assert.All(Enumerable.Range(0, 500).Select(_ => random.InsideUnitCircle), p => Assert.True(p.Length() <= 1f));
    }
}
