using System.Numerics;
using Gusher.Desktop.Host;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// The look of a waiting spinner: a round badge in the image's colour with a white rim and a ring of dots that fade
/// behind the brightest one. The ring follows the image's rotation, so a spinner that is turned turns on screen.
/// </summary>
internal static class SpinnerDrawing
{
    private const int Dots = 8;
    private const float RimWidth = 0.08f;
    private const float RingRadius = 0.56f;
    private const float DotRadius = 0.15f;

    /// <summary>Corners in window pixels: bottom-left, bottom-right, top-right, top-left of the image.</summary>
    public static void Draw(ReadOnlySpan<Vector2> corners, EngineColor color)
    {
        if (color.A <= 0f) return;
        var center = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
        var bottom = corners[1] - corners[0];
        var radius = MathF.Min(bottom.Length(), Vector2.Distance(corners[0], corners[3])) / 2f;
        if (radius < 1f) return;
        var white = EngineColor.White.WithAlpha(color.A);
        Raylib.DrawCircleV(center, radius, white.ToRaylib());
        Raylib.DrawCircleV(center, radius * (1f - RimWidth), color.ToRaylib());
        // Window y points down, so a growing angle runs clockwise on screen, the way the spinner turns: the dots
        // behind the head lie at smaller angles.
        var head = MathF.Atan2(bottom.Y, bottom.X);
        for (var i = 0; i < Dots; i++)
        {
            var angle = head - i * MathF.Tau / Dots;
            var at = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * RingRadius;
            var fade = 1f - (float)i / Dots;
            Raylib.DrawCircleV(at, radius * DotRadius * (0.6f + 0.4f * fade), white.WithAlpha(color.A * fade).ToRaylib());
        }
    }
}
