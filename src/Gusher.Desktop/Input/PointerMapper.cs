using System.Numerics;

namespace Gusher.Desktop.Input;

/// <summary>
/// Turns a window mouse position (logical pixels from the top-left, y down) into the engine's pointer
/// (render pixels from the bottom-left, y up).
/// </summary>
public static class PointerMapper
{
    public static Vector2 ToEngine(Vector2 mouse, Vector2 windowSize, Vector2 renderSize)
    {
        var scaleX = windowSize.X > 0f ? renderSize.X / windowSize.X : 1f;
        var scaleY = windowSize.Y > 0f ? renderSize.Y / windowSize.Y : 1f;
        return new Vector2(mouse.X * scaleX, renderSize.Y - mouse.Y * scaleY);
    }
}
