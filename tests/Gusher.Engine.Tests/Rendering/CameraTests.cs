/*
 * Checks the orthographic camera's conversions between screen pixels and world units, its visible
 * extent, and how Camera.Main is found. MainCamera builds a tagged camera on a headless host whose
 * width and height set the aspect ratio. The expected numbers follow from one rule: the
 * orthographic size is half the visible height, and that times the aspect is half the visible
 * width.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MainCamera(HeadlessHost host, float size, Vector3 position)
    {
        var obj = new GameObject(host.Engine, "Main Camera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = position;
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>
    /// Screen points start at the lower left. For (480, 810) at the first resolution, x is (480 /
    /// 1920 - 0.5) × 19.2 = -4.8 and y is (810 / 1080 - 0.5) × 10.8 = 2.7, both relative to the
    /// camera.
    /// </summary>
    [Theory]
    // 16:9 at size 5.4: 19.2 × 10.8 world units visible.
    [InlineData(1920, 1080, 5.4f, 0f, 0f, 0f, 0f, -9.6f, -5.4f)]
    [InlineData(1920, 1080, 5.4f, 0f, 0f, 1920f, 1080f, 9.6f, 5.4f)]
    [InlineData(1920, 1080, 5.4f, 0f, 0f, 960f, 540f, 0f, 0f)]
    [InlineData(1920, 1080, 5.4f, 0f, 0f, 480f, 810f, -4.8f, 2.7f)]
    [InlineData(1920, 1080, 5.4f, 2f, 1f, 960f, 540f, 2f, 1f)]
    // 4:3 at the size that keeps the same width: 5.4 × 1.78 × 3 / 4.
    [InlineData(1440, 1080, 7.209f, 0f, 0f, 0f, 0f, -9.612f, -7.209f)]
    [InlineData(1440, 1080, 7.209f, 0f, 1f, 1440f, 540f, 9.612f, 1f)]
    [InlineData(2048, 1536, 7.209f, 0f, 0f, 1024f, 1536f, 0f, 7.209f)]
    public void Screen_points_map_to_the_expected_world_points_and_back(
        int width, int height, float size, float camX, float camY, float sx, float sy, float wx, float wy)
    {
        var host = new HeadlessHost(width: width, height: height);
        var camera = MainCamera(host, size, new Vector3(camX, camY, -10f));

        // The input z is the distance from the camera, so 10 units ahead of z = -10 lands on the
        // plane z = 0, and the way back must return 10.
        var world = camera.ScreenToWorldPoint(new Vector3(sx, sy, 10f));
        var back = camera.WorldToScreenPoint(world);

        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        Assert.Equal(0f, world.Z, 4);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
        Assert.Equal(10f, back.Z, 4);
    }

    [Fact]
    public void Visible_width_stays_the_same_when_the_size_is_fitted_to_the_aspect()
    {
        // Dividing by the aspect cancels the multiplication inside HalfWidth, leaving 5.4 × 1.78 =
        // 9.612 for both screens. On the 4:3 one the half height grows to 9.612 × 0.75 = 7.209.
        var wide = MainCamera(new HeadlessHost(width: 1920, height: 1080), 5.4f * 1.78f / (1920f / 1080f), new Vector3(0, 0, -10));
        var square = MainCamera(new HeadlessHost(width: 1024, height: 768), 5.4f * 1.78f / (1024f / 768f), new Vector3(0, 0, -10));

        Assert.Equal(2f * 5.4f * 1.78f, 2f * wide.HalfWidth, 3);
        Assert.Equal(2f * 5.4f * 1.78f, 2f * square.HalfWidth, 3);
        var (min, max) = square.VisibleBounds();
        Assert.Equal(-5.4f * 1.78f * 0.75f, min.Y, 3);
        Assert.Equal(5.4f * 1.78f, max.X, 3);
    }

    [Fact]
    public void The_ray_through_a_screen_point_reaches_z_minus_one_nine_units_along()
    {
        var host = new HeadlessHost();
        var camera = MainCamera(host, 5.4f, new Vector3(1f, 2f, -10f));

        // The expected offsets rest on the host's default size being 1920 × 1080: a quarter screen
        // right is 4.8 and a quarter down is 2.7.
        var ray = camera.ScreenPointToRay(new Vector2(1440f, 270f));
        var point = ray.GetPoint(9f);

        Assert.Equal(new Vector3(1f + 4.8f, 2f - 2.7f, -1f), point, new Vector3Tolerance(1e-4f));
        Assert.Equal(Vector3.UnitZ, ray.Direction);
    }

    [Fact]
    public void Main_is_the_active_camera_tagged_main()
    {
        var host = new HeadlessHost();
        // The untagged camera is created first and stays active, so Main must go by the tag, and
        // must give null rather than fall back to it once the tagged one is off.
        new GameObject(host.Engine, "Other").AddComponent<Camera>();
        var main = MainCamera(host, 5f, new Vector3(0, 0, -10));

        Assert.Same(main, Camera.Main);
        main.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
