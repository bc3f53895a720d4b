/*
 * Checks how a LineRenderer stores its points and turns them into world positions. Each test gets
 * a line on its own object in a new headless engine and works on it directly, without stepping a
 * frame. A new line already has two points, which the tests rely on when they set index 1 without
 * setting a count.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class LineRendererTests
{
    private static LineRenderer Line(Vector3 objectPosition)
    {
        var obj = new GameObject(new HeadlessHost().Engine, "line");
        obj.Transform.Position = objectPosition;
        return obj.AddComponent<LineRenderer>();
    }

    [Theory]
    [InlineData(true, 1f, 2f, 1f, 2f)]
    [InlineData(false, 1f, 2f, 4f, 2f)]
    public void World_positions_depend_on_the_space(bool worldSpace, float px, float py, float wx, float wy)
    {
        var line = Line(new Vector3(3f, 0f, 0f));
        // In local space the object's position is added, so x becomes 3 + 1 = 4; in world space
        // the point comes back as given.
        line.UseWorldSpace = worldSpace;

        line.SetPosition(1, new Vector3(px, py, -1f));

        Assert.Equal(new Vector3(wx, wy, -1f), line.GetWorldPosition(1));
    }

    [Fact]
    public void Resizing_keeps_the_first_points_and_zeroes_new_ones()
    {
        var line = Line(Vector3.Zero);
        line.SetPosition(0, new Vector3(1f, 1f, 0f));
        line.SetPosition(1, new Vector3(2f, 2f, 0f));

        // Shrinking discards the second point, so growing again must give zero there and not the
        // old (2, 2, 0).
        line.PositionCount = 1;
        line.PositionCount = 3;

        Assert.Equal(new[] { new Vector3(1f, 1f, 0f), Vector3.Zero, Vector3.Zero }, line.Positions.ToArray());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Points_outside_the_count_are_refused(int index)
    {
        // The count is 2 here, so index 2 is the first one past the end.
        var line = Line(Vector3.Zero);

        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(index, Vector3.One));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(index));
    }
}
