/*
 * Converts the four channels independently, alpha included, without premultiplying.
 */
using EngineColor = Gusher.Engine.Core.Color;
using RaylibColor = Raylib_cs.Color;

namespace Gusher.Desktop.Host;

/// <summary>Turns engine colours (0–1 floats) into Raylib colours (bytes).</summary>
public static class ColorConversion
{
    public static RaylibColor ToRaylib(this EngineColor color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// NaN is turned into 0 first because Clamp would return it unchanged; 0.5 becomes 127.5 and
    /// rounds to 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f) * 255f);
}
