/*
 * Checks how many whole pixels an outline extends on each side of a line of text once positions
 * are rounded.
 */
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Text;

public sealed class OutlineReachTests
{
    /// <summary>
    /// Sides can differ: x 10.3 rounds to 10, while 10.3 - 1.33 rounds to 9 and 10.3 + 1.33 to 12,
    /// so left is 1 and right is 2.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 2f, 2, 2, 2, 2)]
    [InlineData(10.3f, 20.6f, 1.33f, 1, 2, 2, 1)]
    [InlineData(10.45f, 20f, 0.4f, 0, 1, 0, 0)]
    [InlineData(10f, 20f, 0.3f, 0, 0, 0, 0)]
    [InlineData(-3.7f, 5.5f, 6.5f, 6, 7, 7, 6)]
    public void Each_side_reaches_as_far_as_the_rounded_shift_of_the_line(float x, float y, float width, int left, int right, int up, int down)
    {
        var reach = OutlineReach.Around(x, y, width);

        Assert.Equal(new OutlineReach(left, right, up, down), reach);
        Assert.Equal(MathF.Round(x) - reach.Left, MathF.Round(x - width));
        Assert.Equal(MathF.Round(y) + reach.Down, MathF.Round(y + width));
    }
}
