/*
 * Draws straight to the screen from the focus rectangle the event system reports, and does nothing
 * when there is none.
 */
using Gusher.Engine.Core;
using Color = Raylib_cs.Color;
using Raylib_cs;

namespace Gusher.Desktop.Drawing;

/// <summary>The keyboard focus ring: a rounded golden frame with a dark rim around the focused element, gently pulsing.</summary>
internal static class FocusRingDrawing
{
    private const float Padding = 6f;
    private const float Thickness = 4f;
    private const float Roundness = 0.3f;
    private const int Segments = 8;
    private const float PulsePerSecond = 4f;

    private static readonly Color Gold = new(255, 194, 58, 255);
    private static readonly Color Rim = new(40, 32, 24, 200);

    public static void Draw(GameEngine engine)
    {
        if (engine.EventSystem.FocusRing is not { } ring) return;
        // The ring's Y grows upwards but Raylib's grows downwards, so its top edge is flipped:
        // height 1080 and YMax 300 give 780.
        var top = engine.Screen.Height - ring.YMax;
        var frame = new Rectangle(ring.X - Padding, top - Padding, ring.Width + 2f * Padding, ring.Height + 2f * Padding);
        // Opacity swings between 0.6 and 1 about every 1.6 seconds, on unscaled time.
        var pulse = 0.8f + 0.2f * MathF.Sin((float)engine.Time.UnscaledElapsedTime * PulsePerSecond);
        var rim = new Rectangle(frame.X - 2f, frame.Y - 2f, frame.Width + 4f, frame.Height + 4f);
        // The wider dark rim goes first so that the gold lies over it.
        Raylib.DrawRectangleRoundedLinesEx(rim, Roundness, Segments, Thickness + 4f, Rim);
        Raylib.DrawRectangleRoundedLinesEx(frame, Roundness, Segments, Thickness, Raylib.ColorAlpha(Gold, pulse));
    }
}
