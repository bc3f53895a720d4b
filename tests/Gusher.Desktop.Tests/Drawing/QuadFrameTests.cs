/*
 * Pins down how QuadFrame reads a quad's four corners as centre, size, turn and mirroring, and how
 * PointAt maps fractions of the quad to a point.
 */
using System.Numerics;
using Gusher.Desktop.Drawing;

namespace Gusher.Desktop.Tests.Drawing;

public class QuadFrameTests
{
    // Corners in window pixels (y down): bottom-left, bottom-right, top-right, top-left of the art.
    [Theory]
    [InlineData(new[] { 0f, 10f, 4f, 10f, 4f, 0f, 0f, 0f }, 2f, 5f, 4f, 10f, 0f, false)]
    [InlineData(new[] { 4f, 10f, 0f, 10f, 0f, 0f, 4f, 0f }, 2f, 5f, 4f, 10f, 0f, true)]
    [InlineData(new[] { 0f, 0f, 0f, 4f, 10f, 4f, 10f, 0f }, 5f, 2f, 4f, 10f, 90f, false)]
    [InlineData(new[] { 4f, 0f, 4f, 10f, 0f, 10f, 0f, 0f }, 2f, 5f, 10f, 4f, 270f, true)]
    [InlineData(new[] { 4f, 0f, 0f, 0f, 0f, 10f, 4f, 10f }, 2f, 5f, 4f, 10f, 180f, false)]
    public void Corners_give_centre_size_turn_and_mirroring(float[] c, float cx, float cy, float width, float height, float angle, bool mirrored)
    {
        // The order carries the meaning: in the fourth case the bottom edge runs down from (4, 0)
        // to (4, 10), so the width is 10 although the quad is only 4 wide on screen.
        Vector2[] corners = [new(c[0], c[1]), new(c[2], c[3]), new(c[4], c[5]), new(c[6], c[7])];

        var frame = QuadFrame.From(corners);

        Assert.Equal(cx, frame.Center.X, 3);
        Assert.Equal(cy, frame.Center.Y, 3);
        Assert.Equal(width, frame.Width, 3);
        Assert.Equal(height, frame.Height, 3);
        // Angles are compared within one turn, so -90 and 270 both pass as 270.
        Assert.Equal(angle, (frame.Angle + 360f) % 360f, 2);
        Assert.Equal(mirrored, frame.Mirrored);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(1f, 1f, 4f, 10f)]
    [InlineData(0.5f, 0.25f, 2f, 2.5f)]
    public void Points_run_from_the_top_left_across_and_down(float u, float v, float x, float y)
    {
        Vector2[] corners = [new(0f, 10f), new(4f, 10f), new(4f, 0f), new(0f, 0f)];

        // With v measured downwards from the top edge, (0.5, 0.25) on this 4 by 10 quad gives (2,
        // 2.5).
        Assert.Equal(new Vector2(x, y), QuadFrame.PointAt(corners, u, v));
    }
}
