/*
 * Checks the world geometry and the default values of SpriteRenderer. The corner test sets
 * transform, size and pivot, then compares two opposite corners from GetWorldCorners.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class SpriteRendererTests
{
    /// <summary>
    /// The pivot is a fraction of the size and lands on the object's position. In the second row a
    /// 4 × 2 sprite with a central pivot spans (-2, -1) to (2, 1), and moving it by (2, 1) gives
    /// (0, 0) to (4, 2). In the fifth, a 90 degree turn takes (2, 1) to (-1, 2).
    /// </summary>
    [Theory]
    // position, rotation, scale, size, pivot → bottom-left and top-right corners
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 0.5f, 0.5f, -0.5f, -0.5f, 0.5f, 0.5f)]
    [InlineData(2f, 1f, 0f, 1f, 4f, 2f, 0.5f, 0.5f, 0f, 0f, 4f, 2f)]
    [InlineData(0f, 0f, 0f, 1f, 2f, 1f, 0f, 0f, 0f, 0f, 2f, 1f)]
    [InlineData(0f, 0f, 0f, 2f, 1f, 1f, 0.5f, 0f, -1f, 0f, 1f, 2f)]
    [InlineData(0f, 0f, 90f, 1f, 2f, 1f, 0f, 0f, 0f, 0f, -1f, 2f)]
    [InlineData(0f, 0f, 0f, -1f, 2f, 2f, 0.5f, 0.5f, 1f, 1f, -1f, -1f)]
    public void World_corners_follow_size_pivot_and_transform(
        float x, float y, float rotation, float scale, float width, float height, float px, float py,
        float minX, float minY, float maxX, float maxY)
    {
        var host = new HeadlessHost();
        var obj = new GameObject(host.Engine, "sprite");
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.Transform.LocalRotation = rotation;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(width, height);
        sprite.Pivot = new Vector2(px, py);
        Span<Vector2> corners = stackalloc Vector2[4];

        sprite.GetWorldCorners(corners);

        // Corners keep their index when the sprite is turned or flipped. At scale -1 corner 0 is
        // (1, 1) and corner 2 is (-1, -1), so the min and max names hold only for upright sprites.
        Assert.Equal(minX, corners[0].X, 4);
        Assert.Equal(minY, corners[0].Y, 4);
        Assert.Equal(maxX, corners[2].X, 4);
        Assert.Equal(maxY, corners[2].Y, 4);
    }

    [Fact]
    public void Defaults_are_a_white_unit_square_without_art()
    {
        var sprite = new GameObject(new HeadlessHost().Engine, "s").AddComponent<SpriteRenderer>();

        Assert.Null(sprite.Sprite);
        Assert.Equal(Color.White, sprite.Color);
        Assert.Equal(Vector2.One, sprite.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal("Default", sprite.SortingLayer);
    }
}
