using Gusher.Engine.Core;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Stands in for sprite art until it is drawn: every sprite name gets its own steady, pleasant colour, so
/// different things look different and the same thing always looks the same.
/// </summary>
internal static class PlaceholderPalette
{
    private static readonly Dictionary<string, Color> Cache = new(StringComparer.Ordinal);

    public static Color ColorOf(string spriteName)
    {
        if (Cache.TryGetValue(spriteName, out var cached)) return cached;
        var hash = Fnv1a(spriteName);
        var hue = (hash % 360u) / 360f;
        var saturation = 0.45f + (hash >> 9) % 30u / 100f;
        var value = 0.7f + (hash >> 17) % 25u / 100f;
        var color = FromHsv(hue, saturation, value);
        Cache[spriteName] = color;
        return color;
    }

    private static uint Fnv1a(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        return hash;
    }

    private static Color FromHsv(float h, float s, float v)
    {
        var sector = h * 6f;
        var i = (int)MathF.Floor(sector) % 6;
        var f = sector - MathF.Floor(sector);
        var p = v * (1f - s);
        var q = v * (1f - s * f);
        var t = v * (1f - s * (1f - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
