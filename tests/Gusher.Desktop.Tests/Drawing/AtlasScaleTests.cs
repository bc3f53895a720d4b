/*
 * Pins the steps between size classes: 0.72 still counts as 0.71 while 0.75 moves up to 1, and
 * scales outside the range end at 0.5 or 2.
 */
using Gusher.Desktop.Drawing;

namespace Gusher.Desktop.Tests.Drawing;

public class AtlasScaleTests
{
    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.6667f, 0.71f)]
    [InlineData(0.72f, 0.71f)]
    [InlineData(0.75f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1.333f, 1.41f)]
    [InlineData(2f, 2f)]
    [InlineData(4f, 2f)]
    public void A_window_scale_rounds_up_to_the_next_class_within_a_little_slack(float scale, float size)
    {
        Assert.Equal(size, AtlasScale.ClassFor(scale));
    }
}
