using System.Globalization;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>Colour helpers of the art: hex colours, shades (outlines are one shade darker, highlights one lighter), mixes.</summary>
internal static class Ink
{
    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        var digits = hex.AsSpan(1);
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (digits.Length == 6) value = value << 8 | 0xFF;
        return new Color((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>Darker towards black for negative <paramref name="amount"/> (−1 is black), lighter towards white for positive.</summary>
    public static Color Shade(Color color, float amount) =>
        amount < 0f ? Mix(color, new Color(20, 14, 10, (int)color.A), -amount) : Mix(color, new Color(255, 255, 255, (int)color.A), amount);

    /// <summary>The outline shade of a fill.</summary>
    public static Color Outline(Color fill) => Shade(fill, -0.38f);

    public static Color Mix(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));
    }

    public static Color Alpha(Color color, float alpha) => color with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f) };

    private static byte Lerp(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
}
