/*
 * Checks the geometry of boxes and circles: whether two shapes overlap, whether a point lies
 * inside one, and how their bounds enclose them. Shape pairs are written as text and built by
 * Parse, while shapes with special transforms come from Build. For pairs the direct overlap test
 * and the contacts found by a step must agree, so both paths are held to the same answer. Touching
 * edges count as overlap.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using static Gusher.Engine.Tests.Physics.PhysicsObjects;

namespace Gusher.Engine.Tests.Physics;

public sealed class ShapeOverlapTests
{
    /// <summary>
    /// A side of 2 turned 45 degrees reaches sqrt(2), about 1.414, along x: a box starting at 1.3
    /// overlaps it and one starting at 1.5 does not. The box at (1.6, 1.6) has its near corner at
    /// (1.1, 1.1), inside the diamond's bounds but outside the diamond, so comparing bounds is not
    /// enough. A unit circle at (1.8, 1.8) is 1.13 from the box corner and misses; at 1.7 it is
    /// 0.99 away and overlaps.
    /// </summary>
    [Theory]
    [InlineData("box 0 0 2 2 0", "box 2 0 2 2 0", true)]
    [InlineData("box 0 0 2 2 0", "box 2.01 0 2 2 0", false)]
    [InlineData("box 0 0 2 2 45", "box 2.3 0 2 2 0", true)]
    [InlineData("box 0 0 2 2 45", "box 2.5 0 2 2 0", false)]
    [InlineData("box 0 0 2 2 45", "box 1.6 1.6 1 1 0", false)]
    [InlineData("box 0 0 2 2 45", "box -1.6 1.6 1 1 0", false)]
    [InlineData("box 0 0 4 0.2 45", "box 0 0 4 0.2 -45", true)]
    [InlineData("box 0 0 4 0.2 45", "box 0.5 -0.5 4 0.2 45", false)]
    [InlineData("box 0 0 10 10 30", "box 1 1 1 1 10", true)]
    [InlineData("box 0 0 2 2 0", "circle 2 0 1", true)]
    [InlineData("box 0 0 2 2 0", "circle 1.8 1.8 1", false)]
    [InlineData("box 0 0 2 2 0", "circle 1.7 1.7 1", true)]
    [InlineData("box 0 0 2 2 45", "circle 1.5 0 0.1", true)]
    [InlineData("box 0 0 2 2 45", "circle 1.5 1.5 0.5", false)]
    [InlineData("box 0 0 10 10 0", "circle 0 0 1", true)]
    [InlineData("circle 0 0 1", "circle 2 0 1", true)]
    [InlineData("circle 0 0 1", "circle 1.5 1.5 1", false)]
    [InlineData("circle 0 0 3", "circle 0.5 0 0.5", true)]
    public void Shapes_overlap_when_they_share_any_point_edges_included(string first, string second, bool expected)
    {
        var host = new HeadlessHost();
        var a = Parse("A", first);
        var b = Parse("B", second);
        // A pair is announced only if one side is a trigger, so the step below needs this.
        a.IsTrigger = true;

        Assert.Equal(expected, a.Overlaps(b));
        // Both orders are asked because box against circle must not depend on which one is the
        // receiver.
        Assert.Equal(expected, b.Overlaps(a));
        var entered = a.Log(new List<string>());
        host.Step();
        Assert.Equal(expected, entered.Entries.Count > 0);
    }

    [Theory]
    [InlineData("scaled box", 0.9f, 0f, true)]
    [InlineData("scaled box", 0f, 0.6f, false)]
    [InlineData("flipped box", 0.45f, 0f, true)]
    [InlineData("flipped box", 0.55f, 0f, false)]
    [InlineData("box under turned parent", 5f, 1.9f, true)]
    [InlineData("box under turned parent", 5.3f, 1f, false)]
    [InlineData("turned box with offset", 0f, 1.4f, true)]
    [InlineData("turned box with offset", 1f, 0f, false)]
    [InlineData("stretched circle", 0f, 2.9f, true)]
    [InlineData("stretched circle", 2.9f, 0f, true)]
    [InlineData("stretched circle", 2.2f, 2.2f, false)]
    [InlineData("circle under scaled parent", 3.9f, 0f, true)]
    [InlineData("circle under scaled parent", 4.1f, 0f, false)]
    public void Shapes_follow_their_transform(string setup, float x, float y, bool inside)
    {
        _ = new HeadlessHost();
        var collider = Build(setup);
        Assert.Equal(inside, collider.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Bounds_enclose_a_turned_box()
    {
        _ = new HeadlessHost();
        var box = Box("Diamond", 1f, 2f, 2f, 2f, 45f);
        // Half the diagonal of a 2 by 2 box, which a turn of 45 degrees lays along the axes.
        var reach = MathF.Sqrt(2f);
        Assert.Equal(1f - reach, box.Bounds.Min.X, 4);
        Assert.Equal(2f + reach, box.Bounds.Max.Y, 4);
    }

    [Fact]
    public void Negative_or_invalid_sizes_count_as_zero()
    {
        _ = new HeadlessHost();
        var box = Box("Box", 0f, 0f);
        box.Size = new Vector2(-2f, float.NaN);
        var circle = Circle("Circle", 0f, 0f);
        circle.Radius = -1f;
        Assert.Equal(Vector2.Zero, box.Size);
        Assert.Equal(0f, circle.Radius);
        // A circle of radius zero is still a point and contains its own centre, but nothing even
        // 0.01 away.
        Assert.True(circle.OverlapPoint(Vector2.Zero));
        Assert.False(circle.OverlapPoint(new Vector2(0.01f, 0f)));
    }

    /// <summary>
    /// Builds the collider for a named setup. Names without a case of their own fall to the
    /// default, the circle under a scaled parent.
    /// </summary>
    private static Collider2D Build(string setup)
    {
        switch (setup)
        {
            case "scaled box":
                var scaled = Box("Box", 0f, 0f);
                scaled.Transform.LocalScale = new Vector3(2f, 1f, 1f);
                return scaled;
            case "flipped box":
                var flipped = Box("Box", 0f, 0f, 2f, 2f);
                // The negative scale mirrors the box and the half size becomes 0.5, so x = 0.45 is
                // inside and 0.55 outside.
                flipped.Transform.LocalScale = new Vector3(-0.5f, 0.5f, 1f);
                return flipped;
            case "box under turned parent":
                var parent = new GameObject("Parent");
                parent.Transform.Position = new Vector3(5f, 0f, 0f);
                parent.Transform.LocalRotation = 90f;
                var child = Box("Child", 0f, 0f, 2f, 0.5f);
                child.Transform.SetParent(parent.Transform, false);
                // Set after the parent, so it is relative to it: (1, 0) turned 90 degrees lands at
                // (5, 1). The width of 2 now runs along y, from 0 to 2, and x spans 4.75 to 5.25.
                child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
                return child;
            case "turned box with offset":
                var offset = Box("Box", 0f, 0f, 1f, 1f, 90f);
                // The offset turns with the box, which puts its centre at (0, 1), not (1, 0).
                offset.Offset = new Vector2(1f, 0f);
                return offset;
            case "stretched circle":
                var stretched = Circle("Circle", 0f, 0f, 1f);
                // The radius follows the larger scale without its sign, giving 3 in each
                // direction; (2.2, 2.2) is 3.11 away and so outside.
                stretched.Transform.LocalScale = new Vector3(1f, -3f, 1f);
                return stretched;
            default:
                var big = new GameObject("Big");
                big.Transform.LocalScale = new Vector3(2f, 2f, 1f);
                var inner = Circle("Inner", 0f, 0f, 1f);
                inner.Transform.SetParent(big.Transform, false);
                // The parent's scale doubles both the offset and the radius: centre (2, 0), radius
                // 2, reaching x = 4.
                inner.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
                return inner;
        }
    }
}
