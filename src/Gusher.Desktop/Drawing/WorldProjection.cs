/*
 * Copies the camera's centre and half extents and the window's size once, so a projection made
 * before the camera moves keeps mapping by the old view.
 */
using System.Numerics;
using Gusher.Engine.Rendering;

namespace Gusher.Desktop.Drawing;

/// <summary>Maps world points to window pixels (origin top-left, y down) through the main camera.</summary>
internal readonly struct WorldProjection
{
    private readonly Vector2 _center;
    private readonly Vector2 _halfExtent;
    private readonly Vector2 _screen;

    public WorldProjection(Camera camera, int screenWidth, int screenHeight)
    {
        var position = camera.Transform.Position;
        _center = new Vector2(position.X, position.Y);
        _halfExtent = new Vector2(camera.HalfWidth, camera.OrthographicSize);
        _screen = new Vector2(screenWidth, screenHeight);
        PixelsPerUnit = screenHeight / (2f * camera.OrthographicSize);
    }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    public Vector2 ToWindow(Vector2 world)
    {
        // With centre (0, 0) and half extent (8, 4.5), world (4, 4.5) normalises to (0.75, 1),
        // which is pixel (1200, 0) in a 1600 by 900 window.
        var normalized = (world - _center) / (2f * _halfExtent) + new Vector2(0.5f);
        return new Vector2(normalized.X * _screen.X, (1f - normalized.Y) * _screen.Y);
    }

    public Vector2 ToWindow(Vector3 world) => ToWindow(new Vector2(world.X, world.Y));
}
