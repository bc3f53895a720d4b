using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z. <see cref="OrthographicSize"/> is half the visible height in world
/// units; the visible width follows from the screen's aspect. Screen points are pixels from the bottom-left, y up.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => OrthographicSize * Engine.Screen.Aspect;

    /// <summary>The first camera tagged "MainCamera" in the loaded scenes, inactive ones excluded.</summary>
    public static Camera? Main => GameEngine.Current?.MainCamera;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var screenSize = Engine.Screen;
        var center = Transform.Position;
        var x = center.X + (screen.X / screenSize.Width - 0.5f) * 2f * HalfWidth;
        var y = center.Y + (screen.Y / screenSize.Height - 0.5f) * 2f * OrthographicSize;
        return new Vector3(x, y, center.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screenSize = Engine.Screen;
        var center = Transform.Position;
        var x = ((world.X - center.X) / (2f * HalfWidth) + 0.5f) * screenSize.Width;
        var y = ((world.Y - center.Y) / (2f * OrthographicSize) + 0.5f) * screenSize.Height;
        return new Vector3(x, y, world.Z - center.Z);
    }

    /// <summary>The ray from the camera's plane through a screen point, along the view direction.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Ray(origin, Vector3.UnitZ);
    }

    /// <summary>The visible world rectangle: bottom-left and top-right corners.</summary>
    public (Vector2 Min, Vector2 Max) VisibleBounds()
    {
        var center = Transform.Position;
        var half = new Vector2(HalfWidth, OrthographicSize);
        var c = new Vector2(center.X, center.Y);
        return (c - half, c + half);
    }
}
